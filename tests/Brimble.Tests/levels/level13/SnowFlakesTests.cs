/*
 * Checks the snowflakes of the level in two ways: through the running game, where an open puzzle
 * must halt them, and by calling `move` and `update` on a single flake with set values.
 */
using com.nelo.brimble2.scenes.game.level13;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The snow that falls over the whole park, drifting with the strip and stopping behind a puzzle.</summary>
public sealed class SnowFlakesTests
{
    [Fact]
    public void theSnowStandsStillBehindAnOpenPuzzleAndFallsAgainOnceItCloses()
    {
        var player = enter();
        var level = player.level<Level13>();
        player.tap(KIND_PEMU, "HIT_PAPER");
        Assert.NotNull(player.puzzle);
        // The heights are copied into an array, since a bare `Select` would read the flakes again
        // later and compare them with themselves.
        float[] ys = [.. level.flakes.Select(flake => flake.y)];
        player.wait(10);
        Assert.Equal(ys, level.flakes.Select(flake => flake.y));

        player.leavePuzzle();
        player.wait();
        Assert.NotEqual(ys, level.flakes.Select(flake => flake.y));
    }

    [Fact]
    public void aFlakeMovesWithTheScrollAndComesRoundAtTheOtherEdge()
    {
        var flake = enter().level<Level13>().flakes[0];
        flake.x = 100;
        flake.move(-50);
        Assert.Equal(50, flake.x);
        flake.move(-75);
        // 50 - 75 = -25 is more than twenty beyond the left edge, so one screen width is added.
        Assert.Equal(-25 + GAME_WIDTH, flake.x);
        // Twenty units beyond an edge it still stands there, and further it comes round.
        flake.move(35);
        Assert.Equal(10 + GAME_WIDTH, flake.x);
        flake.move(15);
        Assert.Equal(25, flake.x);
    }

    [Fact]
    public void aFlakeThatFallsBelowTheScreenStartsAgainAtItsTop()
    {
        var flake = enter().level<Level13>().flakes[0];
        (flake.y, flake.speedY) = (655, 8);
        // From 655 at speed 8, one update is enough to send the flake back above the screen.
        flake.update();
        Assert.Equal(-20, flake.y);
        Assert.InRange(flake.speedY, 5, 10);
        Assert.InRange(flake.x, 0, GAME_WIDTH);
    }
}
