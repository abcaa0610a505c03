/*
 * Plays level 5 and compares the sounds that the headless host recorded with short expected texts.
 * Both tests send the recorded names through describe, which shortens them and drops repeats, so
 * an expectation says which sounds were heard and in what order they first came, not how often.
 * The walkthrough test empties the recording after each step, while the tap test opens the disco
 * with chosen states and listens to a single tap.
 */
using System.Text.RegularExpressions;
using Brimble.Playtest;
using static Brimble.Tests.Disco;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Tests;

/// <summary>What is heard at the disco, and when.</summary>
public sealed class DiscoSoundsTests
{
    /// <summary>What is left out of a sound's name: its prefix, and which one of a group it is.</summary>
    const string LEFT_OUT = @"^snd_|(?<=jump|haha|scratch|note|hop)\d$";

    /// <summary>Each sound once, in order. What falls between two steps is heard in the later one.</summary>
    static readonly (string step, string sounds)[] STEPS =
    [
        ("take the bin's key", "key_pick"),
        ("open padlock 10", "unlock"),
        ("take the cassette", "item_pick"),
        ("put the cassette in", "door_open item_pick"),
        ("take the player's key", "key_drop_down key_pick"),
        ("turn the spotlights and take their key", "click key_pick"),
        ("take the first record", "item_pick"),
        ("put the first record on", "scratch"),
        ("repeat Pemu's tunes", "click note scratch complete"),
        ("take Pemu's key", "key_drop_down key_pick"),
        ("set the equaliser", "click music_in complete music_out"),
        ("empty the mirror ball", "unlock item_jump jump key_drop_down"),
        ("slide the blocks together", "click music_in complete music_out"),
        ("take the loudspeaker's key", "key_pick"),
        ("match the lamps", "click complete burn1"),
        ("take the star key", "key_drop_down key_pick"),
        ("dance with Zubo", "click music_in swap_01 kids_hop complete music_out"),
        ("take the dance key", "key_drop_down key_pick"),
        ("open padlock 12", "click code_click code_unlock"),
        ("lead the cable to the girl", "unlock melody2"),
        ("take the column's key", "key_drop_down key_pick"),
        ("take the gear", "item_pick"),
        ("lift the poster and take the soap", "rotate item_pick"),
        ("put the soap in", "door_open item_pick"),
        ("shut the porthole", "door_open"),
        ("fit the gear", "door_open repair"),
        ("start the foam machine", "power washing_machine"),
        ("pop the foam and take its key", "pop2 key_pick"),
        ("open the truck", "elevator_short swap_01"),
    ];

    /// <summary>
    /// The table is looked up in what was heard, not the other way round: a walkthrough step that
    /// has no row passes unnoticed, but a renamed step or a changed sound fails its row.
    /// </summary>
    [Fact]
    public void everyStepOfTheWalkthroughMakesItsSounds()
    {
        var player = new ChapterPlayer(5);
        var played = player.host.audio.played;
        // Drops whatever was recorded while the chapter opened, so that the first step does not
        // answer for it.
        played.Clear();
        List<(string, string)> heard = [];

        Walkthrough.of(5).play(player, step =>
        {
            // The text must be made before the clear below, since played is the live list that the
            // host goes on filling.
            heard.Add((step, describe(played)));
            played.Clear();
        });

        Assert.All(STEPS, expected => Assert.Contains(expected, heard));
    }

    /// <summary>
    /// An empty expected text means that the tap must be silent. The numbers after it are states to
    /// open the disco with, for answers that depend on progress.
    /// </summary>
    [Theory]
    [InlineData(KIND_TOBO, "HIT_HAT", "item_jump")]
    [InlineData(KIND_TOBO, "HIT_BODY", "tobo_haha")]
    [InlineData(KIND_TRUCK, "HIT_DOOR_2", "door_shake")]
    [InlineData(KIND_GIRL_COLUMN, "HIT_BODY", "girl_haha")]
    [InlineData(KIND_PEMU_TABLE, "HIT_HAT", "item_jump")]
    [InlineData(KIND_PEMU_TABLE, "HIT_BODY", "pemu_haha")]
    [InlineData(KIND_PEMU_TABLE, "HIT_LIGHTS", "")]
    [InlineData(KIND_POSTER_1, "HIT_POSTER", "")]
    [InlineData(KIND_PLATFORM, "HIT_LAMPS_LEFT", "click")]
    [InlineData(KIND_PLATFORM, "HIT_BODY", "zhubo_haha", STATE_DANCE_COMPLETED)]
    [InlineData(KIND_AUDIO, "HIT_GAME", "", STATE_PUZZLE_COMPLETED, STATE_KEY_AUDIO_TAKEN)]
    [InlineData(KIND_FOAMMACHINE, "HIT_BUTTON", "power")]
    [InlineData(KIND_FOAMMACHINE, "HIT_DOOR_1", "door_shake", STATE_FOAM_MACHINE_ON)]
    public void aTapThatSolvesNothingIsAnswered(int kind, string position, string expected, params int[] states)
    {
        var player = enter(states);

        Assert.Equal(expected, describe(player.hear(() => player.tap(kind, position))));
    }

    /// <summary>
    /// Turns snd_note1, snd_note4, snd_click into "note click": the prefix goes, then the last
    /// digit of a grouped name, and Distinct keeps the first of equal names in order. A digit after
    /// another word stays, as in burn1 or melody2, because there it tells two sounds apart.
    /// </summary>
    static string describe(List<string> played) =>
        string.Join(' ', played.Select(name => Regex.Replace(name, LEFT_OUT, "")).Distinct());
}
