using com.nelo.brimble2.scenes.game.level11.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Trades padlock 9's balls: the yellow one waits in the bay while the blue one passes to its home, then the yellow one
/// goes the long way round to the blue one's start.
/// </summary>
static class SwapBallsSolver
{
    /// <summary>Where the bay leaves the left shaft, and where a ball waits in it.</summary>
    static readonly Vector2 BAY_MOUTH = new(-155, 280), BAY = new(-64, 280);

    /// <summary>The path's turns from the left shaft's foot to the right shaft's.</summary>
    static readonly Vector2[] ROUND = [new(-155, 400), new(40, 400), new(40, 260), new(152, 260)];

    /// <summary>Expects the maze open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var maze = player.puzzle as MiniGameSwapBalls ?? throw new PlaytestFailure("The maze is not open.");
        if (!maze.isFinished)
        {
            pull(player, maze, 0, [BAY_MOUTH, BAY]);
            pull(player, maze, 1, [ROUND[3], .. ROUND[..3].Reverse(), BAY_MOUTH, home(1)]);
            pull(player, maze, 0, [BAY_MOUTH, .. ROUND, home(0)]);
        }
        player.waitUntil(() => player.puzzle != maze, what: "the maze to close");
    }

    /// <summary>The target, and a point past it in the corner of its pocket that holds the ball there.</summary>
    static Vector2 home(int ball) => ModelSwapBalls.target(ball) + new Vector2(ball == 0 ? 14 : -14, -14);

    /// <summary>Holds the ball and leads it from turn to turn, waiting at each for the ball to catch up.</summary>
    static void pull(ChapterPlayer player, MiniGameSwapBalls maze, int ball, Vector2[] turns)
    {
        player.press(player.inPuzzle(maze.ballAt(ball)));
        if (maze.draggedId != ball)
            throw new PlaytestFailure($"Ball {ball} was not taken.");
        foreach (var turn in turns)
        {
            player.moveTo(player.inPuzzle(turn), frames: 4);
            player.waitUntil(() => maze.isFinished || Vector2.Distance(maze.ballAt(ball), turn) < 22,
                maxFrames: 120, what: $"ball {ball} to reach {turn}");
        }
        player.wait(20);
        player.release();
    }
}
