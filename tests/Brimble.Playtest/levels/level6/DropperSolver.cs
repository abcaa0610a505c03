using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.minigames;

namespace Brimble.Playtest;

/// <summary>Sets the heart monitor's wave by turning its two knobs a step at a time, each turn let go on its own.</summary>
static class DropperSolver
{
    /// <summary>A little more than the turn that makes a knob step once.</summary>
    const int STEP_DEGREES = 45;

    const int KNOB_RADIUS = 40;

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameDropper>(Level6Elements.KIND_DROPPER, "HIT_MONITOR");
        int[] state = player.level<Level6>().modelDropper.state;
        int[] target = ModelDropper.TARGET_STATE;
        while (!puzzle.isFinished)
        {
            int setting = state[ModelDropper.LENGTH] != target[ModelDropper.LENGTH]
                ? ModelDropper.LENGTH : ModelDropper.HEIGHT;
            var direction = target[setting] > state[setting] ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE;
            int before = state[setting];
            step(player, setting == ModelDropper.LENGTH ? MiniGameDropper.HIT_HAND_LEFT : MiniGameDropper.HIT_HAND_RIGHT,
                direction);
            if (state[setting] == before && !puzzle.isFinished)
                throw new PlaytestFailure($"A step of knob {setting} changed nothing.");
        }
    }

    public static void step(ChapterPlayer player, int knob, TurnDirection direction) =>
        player.turn(player.inPuzzle(MiniGameDropper.KNOBS[knob]), KNOB_RADIUS, STEP_DEGREES, direction);
}
