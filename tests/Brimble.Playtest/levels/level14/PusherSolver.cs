using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Builds the ogre's room anew with its button, and then walks him through a known way of putting all five crates on
/// their plates, a swipe a step.
/// </summary>
static class PusherSolver
{
    /// <summary>The ogre's steps from the room as it is built: Left, Right, Up, Down.</summary>
    public const string SOLUTION = "LLLDULDLURRRRRDDDLDLLULLDRRRRULLRRUURULLLL";

    /// <summary>A swipe goes this far across the ogre's own cell, so that its tap lands where he cannot walk.</summary>
    const float SWIPE_HALF = 20;

    /// <summary>Expects the room open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var room = player.puzzle as MiniGamePusher ?? throw new PlaytestFailure("The ogre's room is not open.");
        var model = player.level<Level14>().modelPusher;
        player.tap(player.inPuzzle(MiniGamePusher.RESET_POSITION));
        foreach (char step in SOLUTION)
        {
            if (model.gameCompleted)
                break;
            var (dx, dy) = direction(step);
            var cell = MiniGamePusher.cellCentre(model.ogrColumn, model.ogrRow);
            var across = new Vector2(dx, dy) * SWIPE_HALF;
            player.drag(player.inPuzzle(cell - across), player.inPuzzle(cell + across), frames: 3);
            player.waitUntil(() => !room.isWalking, what: "the ogre to finish his step");
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure("The ogre took every step and the crates are not on their plates.");
        player.waitUntil(() => player.puzzle != room, what: "the ogre's room to close");
    }

    static (int dx, int dy) direction(char step) => step switch
    {
        'L' => (-1, 0),
        'R' => (1, 0),
        'U' => (0, -1),
        'D' => (0, 1),
        _ => throw new ArgumentException($"No step {step}"),
    };
}
