using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.minigames;

namespace Brimble.Playtest;

/// <summary>Sets the truck's equaliser by drawing circles round its two knobs.</summary>
static class BarsSolver
{
    /// <summary>A little more than the turn that makes a knob step once.</summary>
    const int STEP_DEGREES = 45;

    const int KNOB_RADIUS = 40;

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameBars>(Level5Elements.KIND_TRUCK, "HIT_LOCK_11");
        int[] heights = player.level<Level5>().modelBars.state;
        for (int bar = 0; !puzzle.isFinished; bar++)
        {
            int wanted = Level5Constants.PLAYER_CODE[bar];
            while (puzzle.numberId != bar)
                stepMoving(player, MiniGameBars.HIT_HAND_LEFT, TurnDirection.CLOCKWISE, () => puzzle.numberId);
            while (heights[bar] != wanted)
            {
                var direction = wanted > heights[bar] ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE;
                stepMoving(player, MiniGameBars.HIT_HAND_RIGHT, direction, () => heights[bar]);
            }
        }
    }

    /// <summary>Turns a knob by one step, or that many degrees.</summary>
    public static void step(ChapterPlayer player, int knob, TurnDirection direction, int degrees = STEP_DEGREES) =>
        player.turn(player.inPuzzle(MiniGameBars.KNOBS[knob]), KNOB_RADIUS, degrees, direction);

    static void stepMoving(ChapterPlayer player, int knob, TurnDirection direction, Func<int> shown)
    {
        int before = shown();
        step(player, knob, direction);
        if (shown() == before)
            throw new PlaytestFailure($"A step of knob {knob} changed nothing.");
    }
}
