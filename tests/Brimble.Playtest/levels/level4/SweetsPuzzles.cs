using com.nelo.brimble2.scenes.game.level4;
using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.Level4Elements;

namespace Brimble.Playtest;

/// <summary>The gestures that solve the sweets kingdom's wheels, tiles and locks, however they were left.</summary>
static class SweetsPuzzles
{
    /// <summary>Well inside the wheel, and far enough out for the finger's angle to be read finely.</summary>
    const int WHEEL_GRIP = 120;

    /// <summary>A child looks at the wheel, and compares it with its badge, before taking hold of it.</summary>
    const int LOOKING_FRAMES = 12;

    /// <summary>About as long as a child looks at the sheet before putting it away.</summary>
    const int READING_FRAMES = 95;

    /// <summary>Where each wheel stands, by the element and its hit area.</summary>
    public static readonly (int kind, string position)[] WHEELS =
        [(KIND_CAGE, "HIT_GAME"), (KIND_CASTLE, "HIT_GAME"), (KIND_BRIDGE2, "HIT_GAME"), (KIND_BRIDGE3, "HIT_GAME")];

    /// <summary>Turns a wheel the short way to where the ice-cream stand wants it, and puts it down.</summary>
    public static void setWheel(ChapterPlayer player, int wheel)
    {
        var (kind, position) = WHEELS[wheel];
        playWheel(player, player.openPuzzle<MiniGameRotateLock>(kind, position));
        player.leavePuzzle();
    }

    /// <summary>Turns the open wheel right.</summary>
    public static void playWheel(ChapterPlayer player, MiniGameRotateLock puzzle)
    {
        int wheel = puzzle.lockId;
        var model = player.level<Level4>().modelRotateLock;
        player.wait(LOOKING_FRAMES);
        int quarters = Common.mod(ModelRotateLock.TARGET_STATE[wheel] - model.state[wheel], ModelRotateLock.QUARTERS);
        if (quarters != 0)
            turnWheel(player, quarters == 3 ? -1 : quarters);
        if (!model.unlocked(wheel))
            throw new PlaytestFailure($"Wheel {wheel} stands at {model.state[wheel]} after its turn.");
    }

    /// <summary>Goes round the open wheel by that many quarters, clockwise when positive.</summary>
    public static void turnWheel(ChapterPlayer player, int quarters) => player.turn(
        player.inPuzzle(MiniGameRotateLock.CENTRE), WHEEL_GRIP, Math.abs(quarters) * 90,
        quarters > 0 ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE);

    public static void setBallLock(ChapterPlayer player)
    {
        playBallLock(player, player.openPuzzle<MiniGameBallsLock>(KIND_CAGE, "HIT_LOCK_11"));
        player.leavePuzzle();
    }

    public static void playBallLock(ChapterPlayer player, MiniGameBallsLock puzzle)
    {
        int[] balls = player.level<Level4>().modelBallsLock.state;
        for (int ball = 0; ball < balls.Length && !puzzle.isFinished; ball++)
        {
            for (int taps = 0; balls[ball] != ModelBallsLock.TARGET_STATE[ball]; taps++)
            {
                if (taps == ModelBallsLock.COLORS)
                    throw new PlaytestFailure($"Ball {ball} never took its colour.");
                player.tap(player.inPuzzle(MiniGameBallsLock.BALLS[ball]));
            }
        }
    }

    public static void sortTiles(ChapterPlayer player)
    {
        SwapSolver.solve(player, player.openPuzzle<MiniGameCodePuzzle>(KIND_TREE, "HIT_GAME"));
        player.leavePuzzle();
    }

    /// <summary>Sets the discs or types the keys of one of the cage's three code padlocks.</summary>
    public static void enterCode(ChapterPlayer player, string padlock)
    {
        player.enterCode(player.openPuzzle<SMiniGame>(KIND_CAGE, padlock));
        player.leavePuzzle();
    }

    /// <summary>Reads the ice-cream stand's sheet and puts it away; it never closes by itself.</summary>
    public static void readSheet(ChapterPlayer player)
    {
        player.openPuzzle<MiniGameIcecreamCode>(KIND_ICECREAM, "HIT_CODE");
        player.wait(READING_FRAMES);
        player.leavePuzzle();
    }
}
