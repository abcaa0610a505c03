using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPegplate;

namespace Brimble.Playtest;

/// <summary>
/// Walks the peg stick to the last hole: from the two holes it stands in, it follows the one walk through every hole
/// that the plate's grooves allow, swinging the back plug round the front one along the groove to the next hole.
/// </summary>
static class PegplateSolver
{
    /// <summary>The holes in the order the stick walks them.</summary>
    public static readonly int[] WALK = [0, 9, 1, 10, 8, 6, 11, 7, 5, 4, 3, 12, 2, 13, 14];

    /// <summary>The finger goes round this much a frame, a little slower than the stick can follow.</summary>
    const float TURN_PER_FRAME = 0.08f;

    const int SETTLE_FRAMES = 8;

    /// <summary>Expects the plate open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var plate = player.puzzle as MiniGamePegplate ?? throw new PlaytestFailure("The cast plate is not open.");
        var model = player.level<Level10>().modelPegplate;
        player.waitUntil(() => !plate.isSwingingBack, what: "the stick to swing back");
        int step = findStep(plate);
        for (; step + 2 < WALK.Length && !model.gameCompleted; step++)
            swing(player, plate, from: WALK[step], pivot: WALK[step + 1], to: WALK[step + 2]);
        if (!model.gameCompleted)
            throw new PlaytestFailure("The stick walked to the end and the plate is not solved.");
        player.waitUntil(() => player.puzzle != plate, what: "the cast plate to close");
    }

    /// <summary>Where on the walk the stick stands: its plugs in two holes that follow each other.</summary>
    static int findStep(MiniGamePegplate plate)
    {
        int? first = findHole(plate.plugPosition(0)), second = findHole(plate.plugPosition(1));
        for (int step = 0; step + 1 < WALK.Length; step++)
        {
            if ((WALK[step] == first && WALK[step + 1] == second) || (WALK[step] == second && WALK[step + 1] == first))
                return step;
        }
        throw new PlaytestFailure($"The stick stands in holes {first} and {second}, which are not on the walk.");
    }

    static void swing(ChapterPlayer player, MiniGamePegplate plate, int from, int pivot, int to)
    {
        int plug = findHole(plate.plugPosition(0)) == from ? 0 : 1;
        Vector2 centre = HOLE_POSITIONS[pivot], start = plate.plugPosition(plug), end = HOLE_POSITIONS[to];
        float a1 = Common.getAngle(centre, start), a2 = Common.getAngle(centre, end);
        float turn = Common.getAnglesStep(a1, a2);
        int dir = -Common.getAnglesDir(a1, a2);
        int frames = Math.max(1, (int)MathF.Ceiling(turn / TURN_PER_FRAME));

        player.press(player.inPuzzle(start));
        for (int frame = 1; frame <= frames; frame++)
        {
            float angle = a1 + dir * turn * frame / frames;
            player.moveTo(player.inPuzzle(centre + Common.rotatePoint(BONE_LENGTH, 0, angle)));
        }
        player.moveTo(player.inPuzzle(end));
        player.wait(SETTLE_FRAMES);
        player.release();
        if (findHole(plate.plugPosition(plug)) != to)
            throw new PlaytestFailure(
                $"The plug swung from hole {from} round {pivot} stands at {plate.plugPosition(plug)}, not in hole {to}.");
    }
}
