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
    const int TRIES = 3;
    const int FIXES = 8;

    /// <summary>Expects the bones open; returns once the puzzle has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var floor = player.puzzle as MiniGameSkeleton ?? throw new PlaytestFailure("The pirate's bones are not open.");
        var placed = new bool[ModelSkeleton.BONES];
        foreach (int bone in ORDER)
        {
            if (floor.isFinished)
                break;
            for (int attempt = 0; attempt < TRIES && !isInPlace(floor, bone); attempt++)
            {
                clearWay(player, floor, bone, placed);
                carry(player, floor, bone, target(bone, 0), target(bone, 1), attempt);
            }
            placed[bone] = true;
        }
        var astray = Enumerable.Range(0, ModelSkeleton.BONES).Where(bone => !isInPlace(floor, bone))
            .Select(bone => $"{bone} at {floor.ballAt(2 * bone)} {floor.ballAt(2 * bone + 1)} for {target(bone, 0)} {target(bone, 1)}");
        player.waitUntil(() => player.puzzle != floor, maxFrames: 200,
            what: $"the skeleton to be finished; astray: {string.Join("; ", astray)}");
    }

    static Vector2 target(int bone, int end) => ModelSkeleton.placedBall(2 * bone + end, ModelSkeleton.SKIP_POSITIONS[bone]);

    static bool isInPlace(MiniGameSkeleton floor, int bone) =>
        Vector2.Distance(floor.ballAt(2 * bone), target(bone, 0)) < PLACED
        && Vector2.Distance(floor.ballAt(2 * bone + 1), target(bone, 1)) < PLACED;

    /// <summary>Every bone not yet placed that lies near this one's place, or on its way there, is moved off.</summary>
    static void clearWay(ChapterPlayer player, MiniGameSkeleton floor, int bone, bool[] placed)
    {
        for (int other = 0; other < ModelSkeleton.BONES; other++)
        {
            if (other == bone || placed[other] || !isInTheWay(floor, other, bone))
                continue;
            var (a, b) = freeSpot(floor, other);
            carry(player, floor, other, a, b, 0);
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
    /// Takes one end of a bone to its place, then swings the other end round it into its own, and puts the first right
    /// again if the swing pulled it; a later try starts from the other end.
    /// </summary>
    static void carry(ChapterPlayer player, MiniGameSkeleton floor, int bone, Vector2 to0, Vector2 to1, int attempt)
    {
        int lead = attempt % 2 == 0 ? 1 : 0;
        var (leadTo, trailTo) = lead == 1 ? (to1, to0) : (to0, to1);
        int leadBall = 2 * bone + lead, trailBall = 2 * bone + 1 - lead;
        drag(player, floor, leadBall, [leadTo]);

        var pivot = floor.ballAt(leadBall);
        float radius = Vector2.Distance(pivot, floor.ballAt(trailBall));
        float from = Common.getAngle(pivot, floor.ballAt(trailBall));
        float turn = Common.getAnglesStep(from, Common.getAngle(leadTo, trailTo))
            * Common.getAnglesDir(Common.getAngle(leadTo, trailTo), from);
        int steps = Math.max(1, (int)(Math.abs(turn) / 0.15f));
        var arc = new List<Vector2>();
        for (int step = 1; step <= steps; step++)
            arc.Add(pivot + Common.rotatePoint(radius, 0, from + turn * step / steps));
        arc.Add(trailTo);
        drag(player, floor, trailBall, arc);

        // Each pull of one end drags the other a little after it; pulling the end that is further out each time
        // brings both in.
        for (int fix = 0; fix < FIXES && !isInPlace(floor, bone); fix++)
        {
            float leadOff = Vector2.Distance(floor.ballAt(leadBall), leadTo);
            float trailOff = Vector2.Distance(floor.ballAt(trailBall), trailTo);
            if (leadOff > trailOff)
                drag(player, floor, leadBall, [leadTo]);
            else
                drag(player, floor, trailBall, [trailTo]);
        }
    }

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
        player.wait(8);
        player.release();
        player.waitUntil(() => !floor.isSettling, maxFrames: 60, what: $"ball {ball} to rest");
    }

    /// <summary>Moves the finger so that the held ball heads for the place, and waits for it to get there.</summary>
    static void follow(ChapterPlayer player, MiniGameSkeleton floor, int ball, Vector2 place)
    {
        float way = Vector2.Distance(player.pointer, player.inPuzzle(place));
        player.moveTo(player.inPuzzle(place), frames: Math.max(2, (int)(way / 12)));
        for (int frame = 0; frame < 40 && Vector2.Distance(floor.ballAt(ball), place) > 2; frame++)
            player.wait();
    }

    static float distanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.clamp(Vector2.Dot(point - a, ab) / Math.max(ab.LengthSquared(), 1), 0, 1);
        return Vector2.Distance(point, a + ab * t);
    }
}
