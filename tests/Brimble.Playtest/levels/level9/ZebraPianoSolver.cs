using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Plays the zebra's song: waits for each note to glide into the window round the zebra, and presses the piano key
/// with the note's number, on the press, as a child reading the numbers would.
/// </summary>
static class ZebraPianoSolver
{
    /// <summary>Expects the piano open with no note played yet; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var piano = player.puzzle as MiniGamePiano ?? throw new PlaytestFailure("The piano is not open.");
        var model = player.level<Level9>().modelPiano;
        while (!model.gameCompleted)
        {
            player.waitUntil(() => piano.activeButtonId >= 0 || piano.failTriggered, what: "a note to play");
            if (piano.failTriggered)
                throw new PlaytestFailure("A note went by unplayed.");
            int key = MiniGamePiano.DIRECTIONS[piano.activeButtonId];
            player.tap(player.inPuzzle(MiniGamePiano.getKeyCentre(key)));
        }
        player.waitUntil(() => player.puzzle != piano, what: "the piano to close");
    }
}
