using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.minigames.MiniGameRotateMaze;

namespace Brimble.Playtest;

/// <summary>
/// Brings the ball out of the round maze: the disc is turned a quarter at a time so that one of its grooves joins the
/// groove that the ball is in, and the finger leads the ball along the grooves from point to point.
/// </summary>
static class RotateMazeSolver
{
    /// <summary>
    /// Each stretch of the way turns the disc to its quarter, then leads the ball through runs of groove points. The
    /// ball takes to the disc before the ring's groove ends where the two lie close, and leaves it past the end.
    /// </summary>
    static readonly (int rotation, bool onDisc, int from, int to)[][] WAY =
    [
        [(180, false, 0, 10), (180, true, 16, 41), (180, false, 50, 50)],
        [(270, true, 64, 42), (270, false, 86, 86)],
        [(360, true, 15, 0), (360, false, 89, 100)],
    ];

    static readonly Vector2 MIDDLE = new(0, 320);

    const float GRIP_RADIUS = 90;

    /// <summary>How near a groove point the ball has to come before the finger goes on to the next.</summary>
    const float FOLLOWED = 2;

    /// <summary>Expects the maze open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var maze = player.puzzle as MiniGameRotateMaze ?? throw new PlaytestFailure("The round maze is not open.");
        foreach (var stretch in WAY)
        {
            turnDisc(player, maze, stretch[0].rotation);
            player.press(player.inPuzzle(maze.ballPosition));
            foreach (var (rotation, onDisc, from, to) in stretch)
            {
                int step = to >= from ? 1 : -1;
                for (int point = from; point != to + step; point += step)
                    leadTo(player, maze, onDisc ? discPoint(point, rotation) : STATIC_POINTS[point]);
            }
            player.release();
        }
        player.waitUntil(() => player.puzzle != maze, what: "the round maze to close");
    }

    static void leadTo(ChapterPlayer player, MiniGameRotateMaze maze, Vector2 point)
    {
        if (maze.isFinished)
            return;
        player.moveTo(player.inPuzzle(point));
        player.waitUntil(() => maze.isFinished || Vector2.Distance(maze.ballPosition, point) < FOLLOWED, maxFrames: 10,
            what: $"the ball to follow to {point}");
    }

    /// <summary>Takes the disc on the side away from the ball and turns it clockwise to that quarter.</summary>
    static void turnDisc(ChapterPlayer player, MiniGameRotateMaze maze, int rotation)
    {
        float degrees = rotation - maze.targetRotation;
        if (degrees == 0)
            return;

        var ball = maze.ballPosition - MIDDLE;
        float from = MathF.Atan2(ball.Y, ball.X) * Common.ANGLE_TO_180 + 180;
        player.turn(player.inPuzzle(MIDDLE), GRIP_RADIUS, degrees, TurnDirection.CLOCKWISE, from);
        if (Common.mod(maze.targetRotation, 360) != Common.mod(rotation, 360))
            throw new PlaytestFailure($"The disc came to {maze.targetRotation} instead of {rotation}.");
        player.waitUntil(() => Math.abs(maze.middleRotation - maze.targetRotation) < 0.5f, what: "the disc to settle");
    }
}
