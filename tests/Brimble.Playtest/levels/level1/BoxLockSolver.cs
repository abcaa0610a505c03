using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.minigames;

namespace Brimble.Playtest;

/// <summary>Picks the toolbox's lock: a flick under each pin, and a tap while its window is lit.</summary>
static class BoxLockSolver
{
    static readonly int[] STICK_PLACES = [0, 114, 226];

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameBoxLock>(Level1Elements.KIND_BOX_LOCK, "HIT_GAME");
        for (int pin = 0; pin < puzzle.pins.Length; pin++)
        {
            if (!player.level<Level1>().modelBoxLock.isCaught(pin))
                catchPin(player, puzzle, pin);
        }
    }

    public static void catchPin(ChapterPlayer player, MiniGameBoxLock puzzle, int pin)
    {
        lift(player, puzzle, pin, frames: 1);
        player.waitUntil(() => puzzle.pins[pin].allowFix);
        knock(player);
    }

    /// <summary>Slides the pick under a pin, and raises it in that many frames.</summary>
    public static void lift(ChapterPlayer player, MiniGameBoxLock puzzle, int pin, int frames)
    {
        player.press(player.inPuzzle(puzzle.hitAreasList.getMiddle(MiniGameBoxLock.HIT_STICK)));
        int way = STICK_PLACES[pin] - player.level<Level1>().modelBoxLock.stickX;
        player.moveTo(player.pointer + new Vector2(way, 10), frames: 4);
        player.moveTo(player.pointer - new Vector2(0, 30), frames);
        player.release();
    }

    public static void knock(ChapterPlayer player) => player.tap(player.inPuzzle(45, 200));
}
