using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Lays the pirate's bones out on the cave floor: the chest first, then what hangs from it, out to the hands and feet.
/// Before a bone goes to its place, any loose bone lying there is pulled aside into an empty corner of the floor.
/// </summary>
static class SkeletonSolver
{
    /// <summary>Each bone after the ones whose joints it goes into.</summary>
    static readonly int[] ORDER = [1, 0, 2, 9, 10, 14, 12, 13, 7, 11, 8, 3, 4, 6, 5];

    /// <summary>How far a loose bone must lie from a place, and from any other ball, to be out of the way.</summary>
    const float CLEARANCE = 48;

    const float PLACED = 8;
    const int TRIES = 6;

    /// <summary>How far from where the finished layout has an end a hole may lie and still be the one it goes into.</summary>
    const float JOINT_REACH = 20;
    const int FIXES = 4;

    /// <summary>Where a held ball can go: the floor inside its rim of rocks.</summary>
    static readonly Vector2 FLOOR_MIN = new(-250, 70), FLOOR_MAX = new(250, 560);

    /// <summary>Expects the bones open; returns once the puzzle has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var floor = player.puzzle as MiniGameSkeleton ?? throw new PlaytestFailure("The pirate's bones are not open.");
        var model = player.level<Level12>().modelSkeleton;
        var placed = new bool[ModelSkeleton.BONES];
        foreach (int bone in ORDER)
        {
            if (floor.isFinished)
                break;
            var (to0, to1) = (joint(model, placed, bone, 0), joint(model, placed, bone, 1));
            for (int attempt = 0; attempt < TRIES && !isInPlace(floor, bone, to0, to1); attempt++)
            {
                clearWay(player, floor, bone, placed);
                carry(player, floor, bone, to0, to1, attempt);
            }
            placed[bone] = true;
        }
        var astray = Enumerable.Range(0, ModelSkeleton.BONES).Where(bone => !isInPlace(floor, bone))
            .Select(bone => $"{bone} at {floor.ballAt(2 * bone)} {floor.ballAt(2 * bone + 1)} for {target(bone, 0)} {target(bone, 1)}");
        model.refreshPlugs();
        var marks = Enumerable.Range(0, ModelSkeleton.BALLS).Select(ball => model.plug(ball).mark);
        player.waitUntil(() => player.puzzle != floor, maxFrames: 200,
            what: $"the skeleton to be finished; astray: {string.Join("; ", astray)}; marks {string.Join("", marks)}");
    }

    static Vector2 target(int bone, int end) => ModelSkeleton.placedBall(2 * bone + end, ModelSkeleton.SKIP_POSITIONS[bone]);

    /// <summary>
    /// Where an end of a bone goes: into the hole of a bone already laid that lies where the finished layout has that
    /// end, or else just there.
    /// </summary>
    static Vector2 joint(ModelSkeleton model, bool[] placed, int bone, int end)
    {
        var place = target(bone, end);
        for (int hole = 0; hole < ModelSkeleton.HOLES; hole++)
        {
            if (placed[model.holeBone(hole)] && Vector2.Distance(model.holePosition(hole), place) < JOINT_REACH)
                return model.holePosition(hole);
        }
        return place;
    }

    static bool isInPlace(MiniGameSkeleton floor, int bone) => isInPlace(floor, bone, target(bone, 0), target(bone, 1));

    static bool isInPlace(MiniGameSkeleton floor, int bone, Vector2 to0, Vector2 to1) =>
        Vector2.Distance(floor.ballAt(2 * bone), to0) < PLACED && Vector2.Distance(floor.ballAt(2 * bone + 1), to1) < PLACED;

    /// <summary>Every bone not yet placed that lies near this one's place, or on its way there, is moved off.</summary>
    static void clearWay(ChapterPlayer player, MiniGameSkeleton floor, int bone, bool[] placed)
    {
        for (int other = 0; other < ModelSkeleton.BONES; other++)
        {
            if (other == bone || placed[other] || !isInTheWay(floor, other, bone))
                continue;
            var (a, b) = freeSpot(floor, other);
            carry(player, floor, other, a, b, 0, exactly: false);
        }
    }

    static bool isInTheWay(MiniGameSkeleton floor, int other, int bone)
    {
        for (int end = 0; end < 2; end++)
        {
            var ball = floor.ballAt(2 * other + end);
            for (int goal = 0; goal < ModelSkeleton.BONES; goal++)
            {
                if (goal == other)
                    continue;
                if (distanceToSegment(ball, target(goal, 0), target(goal, 1)) < CLEARANCE)
                    return true;
            }
            if (distanceToSegment(ball, floor.ballAt(2 * bone), target(bone, 0)) < CLEARANCE
                || distanceToSegment(ball, floor.ballAt(2 * bone + 1), target(bone, 1)) < CLEARANCE)
                return true;
        }
        return false;
    }

    /// <summary>A place for a loose bone, upright or lying, clear of every other ball and of the skeleton's places.</summary>
    static (Vector2, Vector2) freeSpot(MiniGameSkeleton floor, int bone)
    {
        float length = ModelSkeleton.linkDistance(bone);
        for (int y = 75; y <= 555; y += 15)
        {
            foreach (int x in new[] { -250, 250, -225, 225, -200, 200 })
            {
                foreach (var along in new[] { new Vector2(0, 1), new Vector2(1, 0) })
                {
                    var a = new Vector2(x, y);
                    var b = a + along * length;
                    if (isFree(floor, bone, a) && isFree(floor, bone, b) && isFree(floor, bone, (a + b) / 2)
                        && b.X <= 255 && b.Y <= 565)
                        return (a, b);
                }
            }
        }
        throw new PlaytestFailure($"No room on the floor for bone {bone}.");
    }

    static bool isFree(MiniGameSkeleton floor, int bone, Vector2 point)
    {
        for (int ball = 0; ball < ModelSkeleton.BALLS; ball++)
        {
            if (ball / 2 != bone && Vector2.Distance(point, floor.ballAt(ball)) < CLEARANCE)
                return false;
        }
        for (int goal = 0; goal < ModelSkeleton.BONES; goal++)
        {
            if (distanceToSegment(point, target(goal, 0), target(goal, 1)) < CLEARANCE)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Leads a bone by one end along the line of its place, from well behind it, so that the other end trails into its
    /// own place; then pulls whichever end is still out, once the bone has come to rest. A later try leads with the
    /// other end.
    /// </summary>
    static void carry(
        ChapterPlayer player, MiniGameSkeleton floor, int bone, Vector2 to0, Vector2 to1, int attempt, bool exactly = true)
    {
        int lead = attempt % 2 == 0 ? 1 : 0;
        var (leadTo, trailTo) = lead == 1 ? (to1, to0) : (to0, to1);
        int leadBall = 2 * bone + lead, trailBall = 2 * bone + 1 - lead;
        var along = Vector2.Normalize(leadTo - trailTo);
        // Later tries come at the place from one side or the other, round whatever lies in the way.
        var aside = new Vector2(-along.Y, along.X) * (attempt < 2 ? 0 : attempt % 4 < 2 ? 60 : -60);
        var runUp = Vector2.Clamp(trailTo - along * (Vector2.Distance(leadTo, trailTo) + 40) + aside, FLOOR_MIN, FLOOR_MAX);
        drag(player, floor, leadBall, [runUp, leadTo]);
        settle(player, floor, bone);
        if (!exactly)
            return;

        for (int fix = 0; fix < FIXES && !isInPlace(floor, bone, to0, to1); fix++)
        {
            float leadOff = Vector2.Distance(floor.ballAt(leadBall), leadTo);
            float trailOff = Vector2.Distance(floor.ballAt(trailBall), trailTo);
            drag(player, floor, leadOff > trailOff ? leadBall : trailBall, [leadOff > trailOff ? leadTo : trailTo]);
            settle(player, floor, bone);
        }
    }

    static void settle(ChapterPlayer player, MiniGameSkeleton floor, int bone) =>
        player.waitUntil(() => !floor.isSettling, maxFrames: 60, what: $"bone {bone} to rest");

    /// <summary>Presses on a ball's middle, which then follows the finger from place to place, and lets it rest.</summary>
    static void drag(ChapterPlayer player, MiniGameSkeleton floor, int ball, List<Vector2> places)
    {
        player.press(player.inPuzzle(floor.ballAt(ball)));
        if (floor.draggedBallId != ball)
        {
            player.release();
            return;
        }
        foreach (var place in places)
            follow(player, floor, ball, place);
        // Let go only once the ball has all but stopped, or it drifts on for a while after.
        var last = places[^1];
        for (int frame = 0; frame < 20 && Vector2.Distance(floor.ballAt(ball), last) > 0.5f; frame++)
            player.wait();
        player.release();
    }

    /// <summary>Moves the finger so that the held ball heads for the place, and waits for it to get there.</summary>
    static void follow(ChapterPlayer player, MiniGameSkeleton floor, int ball, Vector2 place)
    {
        float way = Vector2.Distance(player.pointer, player.inPuzzle(place));
        player.moveTo(player.inPuzzle(place), frames: Math.max(2, (int)(way / 20)));
        for (int frame = 0; frame < 25 && Vector2.Distance(floor.ballAt(ball), place) > 3; frame++)
            player.wait();
    }

    static float distanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.clamp(Vector2.Dot(point - a, ab) / Math.max(ab.LengthSquared(), 1), 0, 1);
        return Vector2.Distance(point, a + ab * t);
    }
}
