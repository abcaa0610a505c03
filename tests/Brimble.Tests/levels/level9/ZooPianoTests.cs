/*
 * Plays the zebra's piano in three ways: the whole tune by `ZebraPianoSolver`, a failed try, and a
 * key pressed too early. `activeButtonId` ties them together: it is the index of the note that can
 * be pressed now, or -1 when there is none. A win is stored and frees the key, while a failure
 * closes the puzzle and leaves nothing behind for the next opening.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Tests;

/// <summary>The zebra's song: fifteen notes pressed in time win it; one wrong key or one note let by ends the try.</summary>
public sealed class ZooPianoTests
{
    [Fact]
    public void pressingEachNotesKeyInItsWindowWinsTheTuneAndTheZebraDropsHerKey()
    {
        var player = ZooPuzzle.enter();
        player.openPuzzle<MiniGamePiano>(KIND_ZEBRA, "HIT_ZEBRA");

        var heard = player.hear(() => ZebraPianoSolver.solve(player));

        Assert.True(player.isSet(STATE_PIANO_COMPLETED));
        // Keys count from 0 and their sounds from 1, so key 0 must give snd_horse_1. The order is
        // compared too, and the underscore in the filter keeps the plain snd_horse out.
        Assert.Equal(MiniGamePiano.DIRECTIONS.Select(key => $"snd_horse_{key + 1}"),
            heard.Where(sound => sound.StartsWith("snd_horse_", StringComparison.Ordinal)));
        Assert.Contains("snd_complete", heard);
        Assert.Contains("snd_hark", player.hear(() => player.wait()));
        player.take(KIND_ZEBRA, "itemKey", expect: INVENTORY_KEY_ZEBRA);
        // After the win a tap on the zebra makes her neigh and no longer opens the piano.
        Assert.Equal(["snd_horse"], player.hearTap(KIND_ZEBRA, "HIT_ZEBRA"));
        Assert.Null(player.puzzle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aWrongKeyOrANoteLetByFailsAndTheNextOpeningStartsAfresh(bool pressWrongKey)
    {
        var player = ZooPuzzle.enter();
        var piano = player.openZooPuzzle<MiniGamePiano>(MINI_GAME_PIANO);
        player.waitUntil(() => piano.activeButtonId == 0);
        List<string> heard;
        if (pressWrongKey)
        {
            // The next key, wrapping round after the last, so that the index stays on the
            // keyboard.
            int wrong = (MiniGamePiano.DIRECTIONS[0] + 1) % MiniGamePiano.KEYS;
            heard = player.hear(() => player.tap(player.inPuzzle(MiniGamePiano.getKeyCentre(wrong))));
        }
        else
        {
            heard = player.hear(() => player.waitUntil(() => piano.failTriggered));
        }

        // Both ways of failing sound the same, and the sound comes once.
        Assert.Equal(["snd_horse"], heard);
        player.wait(51);
        Assert.Null(player.puzzle);
        Assert.False(player.isSet(STATE_PIANO_COMPLETED));
        var again = player.openZooPuzzle<MiniGamePiano>(MINI_GAME_PIANO);
        Assert.False(again.failTriggered);
        Assert.Equal(-1, again.activeButtonId);
    }

    [Fact]
    public void aKeyPressedWithNoNoteInTheWindowDoesNothing()
    {
        var player = ZooPuzzle.enter();
        var piano = player.openZooPuzzle<MiniGamePiano>(MINI_GAME_PIANO);

        // Pressed straight after opening, before the first note has reached the window.
        var heard = player.hear(() => player.tap(player.inPuzzle(MiniGamePiano.getKeyCentre(0))));

        Assert.Empty(heard);
        Assert.False(piano.failTriggered);
        Assert.Same(piano, player.puzzle);
    }
}
