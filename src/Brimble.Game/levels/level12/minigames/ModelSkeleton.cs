using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The pirate's bones in the cave: fifteen sticks, each held by a ball at either end, with joint holes along them. It
/// is solved when head, chest and hips are joined and each arm and leg runs from a shoulder or hip through two limb
/// bones to the right hand or foot.
/// </summary>
sealed class ModelSkeleton : PuzzleModel
{
    public const int BONES = 15;
    public const int BALLS = 2 * BONES;

    /// <summary>Bones from this one on are the eight alike limb bones, which share their kind.</summary>
    public const int LIMB_KIND = 7;

    /// <summary>How near a hole a ball has to lie to sit in it.</summary>
    public const float PLUG_DISTANCE = 15;

    /// <summary>The marks of a joint: a ball in some hole, and a ball in the hole where it belongs.</summary>
    public const int MARK_NONE = 0, MARK_PLUGGED = 1, MARK_RIGHT = 2;

    /// <summary>The balls at either end of each kind of bone, along it from its middle.</summary>
    public static readonly float[][] BONE_DRAG_POINTS =
        [[-44, 45], [-29, 37], [-18, 18], [-15, 8], [-15, 8], [-21, 20], [-20, 21], [-27, 28]];

    /// <summary>The joint holes of each kind of bone, from its middle before it is turned.</summary>
    public static readonly Vector2[][] BONE_HOLES =
    [
        [new(-85, 0), new(82, 0)],
        [new(-67, 0), new(73, 0), new(34, -52), new(34, 54)],
        [new(42, 0), new(-38, -39), new(-38, 39)],
        [new(43, 0)],
        [new(43, 0)],
        [new(-20, -34)],
        [new(23, -35)],
        [new(-52, 0), new(53, 0)],
    ];

    /// <summary>Each bone as it lies at first and as it lies assembled: x from the middle, y, and degrees.</summary>
    public static readonly (float x, float y, float angle)[] INITIAL_POSITIONS =
    [
        (-2, 307, 60), (-120, 152, 270), (172, 335, 10), (-144, 421, 0), (111, 488, 0), (-193, 345, 15),
        (131, 173, 30), (28, 97, 30), (2, 186, 110), (-192, 258, 45), (194, 248, 15), (-14, 431, 150),
        (186, 408, 20), (-192, 500, 50), (-41, 525, 170),
    ];

    public static readonly (float x, float y, float angle)[] SKIP_POSITIONS =
    [
        (3, 148, -92), (4, 266, -89), (3, 350, -91), (-139, 384, -74), (141, 390, -92), (86, 552, -14),
        (-64, 558, 1), (120, 325, 68), (56, 499, 80), (-65, 251, -48), (75, 253, 51), (-43, 501, 91),
        (45, 415, 83), (-114, 319, -70), (-36, 417, 96),
    ];

    public const int CHEST = 1, HIPS = 2;

    /// <summary>A saved ball beyond these was never put there by play.</summary>
    static readonly int[] SAVED_MIN = savedBounds(-320, 0), SAVED_MAX = savedBounds(320, 640);

    static readonly int[] HOLE_START = holeStarts();
    public static readonly int HOLES = HOLE_START[BONES];

    readonly Vector2[] positions = new Vector2[BALLS];
    readonly Vector2[] holePositions = new Vector2[HOLES];
    readonly int[] holeBones = new int[HOLES];
    readonly Vector2[] plugPositions = new Vector2[BALLS];
    readonly int[] plugMarks = new int[BALLS];
    readonly int[] saved = new int[2 * BALLS];

    public ModelSkeleton(Game game) : base(game, STATE_SKELETON_COMPLETED)
    {
        int[] stored = game.getArrState(ARR_STATE_SKELETON, new int[2 * BALLS], SAVED_MIN, SAVED_MAX);
        if (game.getArrState(ARR_STATE_SKELETON).Length == 0)
            placeBones(INITIAL_POSITIONS);
        else
        {
            for (int ball = 0; ball < BALLS; ball++)
                positions[ball] = new(stored[2 * ball], stored[2 * ball + 1]);
        }
        for (int hole = 0; hole < HOLES; hole++)
            holeBones[hole] = Array.FindLastIndex(HOLE_START, start => start <= hole);
        updateHolePositions();

        // A skeleton once finished stays so, even if what was kept of its bones says otherwise.
        if (gameCompleted && !isSolved)
            placeBones(SKIP_POSITIONS);
        updateHolePositions();
        base.checkGameComplete();
    }

    /// <summary>Set by a hint that solved it, until an open puzzle has shown that.</summary>
    public bool justSkipped { get; set; }

    public static int kindOf(int bone) => Math.min(bone, LIMB_KIND);

    /// <summary>The length of the link between a bone's two balls.</summary>
    public static int linkDistance(int bone) =>
        (int)(BONE_DRAG_POINTS[kindOf(bone)][1] - BONE_DRAG_POINTS[kindOf(bone)][0]);

    public Vector2 ballPosition(int ball) => positions[ball];

    public void setBallPosition(int ball, Vector2 position) => positions[ball] = position;

    public Vector2 holePosition(int hole) => holePositions[hole];

    /// <summary>Which bone a hole belongs to.</summary>
    public int holeBone(int hole) => holeBones[hole];

    /// <summary>The joint mark of a ball and where it is drawn.</summary>
    public (int mark, Vector2 at) plug(int ball) => (plugMarks[ball], plugPositions[ball]);

    /// <summary>Where a ball of a bone lies when the bone is placed as given.</summary>
    public static Vector2 placedBall(int ball, (float x, float y, float angle) place)
    {
        float along = BONE_DRAG_POINTS[kindOf(ball / 2)][ball % 2];
        return new Vector2(place.x, place.y) + Common.rotatePoint(along, 0, Common.gradToRad((int)place.angle));
    }

    public void updateHolePositions()
    {
        for (int bone = 0; bone < BONES; bone++)
        {
            var (from, to) = (positions[2 * bone], positions[2 * bone + 1]);
            var centre = (from + to) / 2;
            float angle = Common.getAngle(from, to);
            var holes = BONE_HOLES[kindOf(bone)];
            for (int i = 0; i < holes.Length; i++)
                holePositions[HOLE_START[bone] + i] = centre + Common.rotatePoint(holes[i].X, holes[i].Y, angle);
        }
    }

    /// <summary>Refreshes the joint marks as the bones lie, without deciding anything.</summary>
    public void refreshPlugs() => _ = isSolved;

    public override void setGameComplete()
    {
        justSkipped = true;
        placeBones(SKIP_POSITIONS);
        updateHolePositions();
        saveState();
        base.setGameComplete();
    }

    /// <summary>Keeps the bones as they lie, and the puzzle once they are right.</summary>
    public override bool checkGameComplete()
    {
        saveState();
        return base.checkGameComplete();
    }

    public void saveState()
    {
        for (int ball = 0; ball < BALLS; ball++)
            (saved[2 * ball], saved[2 * ball + 1]) = ((int)positions[ball].X, (int)positions[ball].Y);
        game.setArrState(ARR_STATE_SKELETON, saved);
        game.saveState();
    }

    /// <summary>Marks every joint, and says whether the spine and all four limbs are right.</summary>
    protected override bool isSolved
    {
        get
        {
            Array.Clear(plugMarks);
            for (int hole = 0; hole < HOLE_START[HIPS + 1]; hole++)
                plugAt(hole);
            bool head = isPlugged(hole(CHEST, 1), 0, MARK_RIGHT) | isPlugged(hole(0, 0), 2 * CHEST + 1, MARK_RIGHT);
            bool hips = isPlugged(hole(CHEST, 0), 2 * HIPS + 1, MARK_RIGHT) | isPlugged(hole(HIPS, 0), 2 * CHEST, MARK_RIGHT);
            bool arms = checkLimb(hole(CHEST, 2), HANDS) & checkLimb(hole(CHEST, 3), HANDS);
            bool legs = checkLimb(hole(HIPS, 1), FEET) & checkLimb(hole(HIPS, 2), FEET);
            return head && hips && arms && legs;
        }
    }

    /// <summary>The balls that end an arm and a leg: the wrists of both hands, and the ankles of both feet.</summary>
    static readonly int[] HANDS = [2 * 3 + 1, 2 * 4 + 1], FEET = [2 * 5, 2 * 6 + 1];

    /// <summary>From a shoulder or hip through two limb bones to a hand or foot; marks each joint found on the way.</summary>
    bool checkLimb(int firstHole, int[] ends)
    {
        int upper = ballIn(firstHole);
        if (upper < 0 || upper / 2 < LIMB_KIND)
            return breakAt(firstHole);
        mark(firstHole, upper, MARK_RIGHT);

        int lowerHole = farHole(upper);
        int lower = ballIn(lowerHole);
        if (lower < 0 || lower / 2 < LIMB_KIND || lower / 2 == upper / 2)
            return breakAt(lowerHole);
        mark(lowerHole, lower, MARK_RIGHT);

        int endHole = farHole(lower);
        int end = ballIn(endHole);
        if (end < 0 || Array.IndexOf(ends, end) < 0)
            return breakAt(endHole);
        mark(endHole, end, MARK_RIGHT);
        return true;
    }

    /// <summary>A limb whose chain breaks at that hole; what sits there is marked all the same.</summary>
    bool breakAt(int hole)
    {
        plugAt(hole);
        return false;
    }

    /// <summary>The hole at the other end of a limb bone from one of its balls.</summary>
    static int farHole(int ball) => hole(ball / 2, ball % 2 == 0 ? 1 : 0);

    static int hole(int bone, int localIndex) => HOLE_START[bone] + localIndex;

    /// <summary>Marks whatever ball sits in the hole as plugged, and gives it; -1 when none.</summary>
    int plugAt(int hole)
    {
        int ball = ballIn(hole);
        if (ball >= 0)
            mark(hole, ball, MARK_PLUGGED);
        return ball;
    }

    bool isPlugged(int hole, int ball, int markIfSo)
    {
        if (ballIn(hole) != ball)
            return false;
        mark(hole, ball, markIfSo);
        return true;
    }

    void mark(int hole, int ball, int value)
    {
        plugMarks[ball] = Math.max(plugMarks[ball], value);
        plugPositions[ball] = getPlugPosition(holeBones[hole], positions[ball]);
    }

    /// <summary>The first ball that lies in the hole, or -1.</summary>
    int ballIn(int hole)
    {
        for (int ball = 0; ball < BALLS; ball++)
        {
            if (Vector2.Distance(positions[ball], holePositions[hole]) < PLUG_DISTANCE)
                return ball;
        }
        return -1;
    }

    /// <summary>Halfway between a ball and the nearer ball of the bone whose hole it sits in.</summary>
    Vector2 getPlugPosition(int bone, Vector2 ball)
    {
        var (a, b) = (positions[2 * bone], positions[2 * bone + 1]);
        var nearer = Vector2.Distance(a, ball) <= Vector2.Distance(b, ball) ? a : b;
        return (ball + nearer) / 2;
    }

    void placeBones((float x, float y, float angle)[] layout)
    {
        for (int ball = 0; ball < BALLS; ball++)
            positions[ball] = placedBall(ball, layout[ball / 2]);
    }

    static int[] holeStarts()
    {
        int[] starts = new int[BONES + 1];
        for (int bone = 0; bone < BONES; bone++)
            starts[bone + 1] = starts[bone] + BONE_HOLES[kindOf(bone)].Length;
        return starts;
    }

    static int[] savedBounds(int x, int y)
    {
        int[] bounds = new int[2 * BALLS];
        for (int ball = 0; ball < BALLS; ball++)
            (bounds[2 * ball], bounds[2 * ball + 1]) = (x, y);
        return bounds;
    }
}
