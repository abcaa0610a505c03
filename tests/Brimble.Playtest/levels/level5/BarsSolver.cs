using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.minigames;

namespace Brimble.Playtest;

/// <summary>Sets the truck's equaliser by drawing circles round its two knobs.</summary>
static class BarsSolver
{
    const int DEGREES_PER_FRAME = 15;

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameBars>(Level5Elements.KIND_TRUCK, "HIT_LOCK_11");
        int[] heights = player.level<Level5>().modelBars.state;
        for (int bar = 0; !puzzle.isFinished; bar++)
        {
            int wanted = Level5Constants.PLAYER_CODE[bar];
            turn(player, MiniGameBars.HIT_HAND_LEFT, dir: 1, until: () => puzzle.numberId == bar);
            turn(player, MiniGameBars.HIT_HAND_RIGHT, dir: wanted > heights[bar] ? 1 : -1,
                until: () => heights[bar] == wanted);
        }
    }

    /// <param name="dir">1 for clockwise, -1 against it.</param>
    public static void turn(ChapterPlayer player, int knob, int dir, Func<bool> until)
    {
        Vector2 rim(int degrees) =>
            player.inPuzzle(MiniGameBars.KNOBS[knob] + Common.rotatePoint(40, 0, dir * degrees * Common.ANGLE_TO_PI));

        player.press(rim(0));
        for (int degrees = DEGREES_PER_FRAME; !until(); degrees += DEGREES_PER_FRAME)
        {
            if (degrees > 360)
                throw new PlaytestFailure("A whole turn of the knob did not bring it there.");
            player.moveTo(rim(degrees));
        }
        player.release();
    }
}
