using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Leads the arm through the squirrel's hollow: presses on the hand at the mouth and draws the finger along the
/// middle of the passages, right along the bottom lane, back left along the next, up the left side and over into the
/// squirrel's nook, never faster than the arm's tip can follow, and waits at each corner for the tip to catch up.
/// </summary>
static class SquirrelSolver
{
    /// <summary>The middles of the passages, from the mouth to the squirrel, from the middle of the screen.</summary>
    static readonly Vector2[] ROUTE =
    [
        new(0, 576), new(212, 576), new(212, 476), new(-212, 476), new(-212, 298), new(0, 298), MiniGameSquirrel.SQUIRREL,
    ];

    /// <summary>Units a frame, below the tip's own pace.</summary>
    const float PACE = 5;

    const float CAUGHT_UP = 24;

    /// <summary>Expects the hollow open with the hand at rest; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var hollow = player.puzzle as MiniGameSquirrel ?? throw new PlaytestFailure("The squirrel's hollow is not open.");
        var model = player.level<Level9>().modelSquirrel;
        player.waitUntil(() => hollow.isAtRest, what: "the hand to be back at the mouth");
        var at = new Vector2(0, 610);
        player.press(player.inPuzzle(at));
        foreach (var corner in ROUTE)
        {
            int frames = (int)MathF.Ceiling(Vector2.Distance(at, corner) / PACE);
            player.moveTo(player.inPuzzle(corner), Math.max(frames, 1));
            at = corner;
            player.waitUntil(() => model.gameCompleted || Vector2.Distance(hollow.tipPosition, corner) < CAUGHT_UP,
                maxFrames: 60, what: "the arm's tip to catch up");
            if (model.gameCompleted)
                break;
        }
        player.release();
        if (!model.gameCompleted)
            throw new PlaytestFailure($"The arm's tip stopped at {hollow.tipPosition}, short of the squirrel.");
        player.waitUntil(() => player.puzzle != hollow, what: "the hollow to close");
    }
}
