using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The cast plate in the drawer table's box: a peg stick stands in two of fifteen holes and walks from hole to hole,
/// one end swinging round the other. Set into the last hole, it lets the box drop the bacon.
/// </summary>
sealed class ModelPegplate : PuzzleModel
{
    /// <summary>x from the middle of the screen, y from its top.</summary>
    public static readonly Vector2[] HOLE_POSITIONS =
    [
        new(-128, 173), new(-47, 182), new(69, 141), new(37, 328), new(128, 425),
        new(-3, 449), new(-70, 456), new(-120, 386), new(-168, 363), new(-106, 300),
        new(-43, 315), new(9, 349), new(145, 253), new(45, 271), new(182, 254),
    ];

    public const int LAST_HOLE = 14;

    /// <summary>A plug this near a hole drops into it.</summary>
    public const float HOLE_REACH = 20;

    /// <summary>The stick keeps its ends this far apart while it swings.</summary>
    public const float BONE_LENGTH = 130;

    /// <summary>Two holes that the stick can stand in lie about this far apart.</summary>
    const float MIN_SPAN = 110, MAX_SPAN = 150;

    static readonly int[] INITIAL_POSITIONS = [-128, 173, -106, 300];

    /// <summary>The two plugs, where they last stood in holes.</summary>
    public readonly Vector2[] positions = new Vector2[2];

    readonly int[] saved;

    public ModelPegplate(Game game) : base(game, STATE_PEGPLATE_COMPLETED)
    {
        saved = game.getArrState(ARR_STATE_PEGPLATE, INITIAL_POSITIONS, -1000, 1000);
        if (!isStanding(saved))
            saved = [.. INITIAL_POSITIONS];
        positions[0] = new(saved[0], saved[1]);
        positions[1] = new(saved[2], saved[3]);
    }

    /// <summary>The hole that a point drops into, if any.</summary>
    public static int? findHole(Vector2 point)
    {
        for (int hole = 0; hole < HOLE_POSITIONS.Length; hole++)
        {
            if (Vector2.Distance(point, HOLE_POSITIONS[hole]) < HOLE_REACH)
                return hole;
        }
        return null;
    }

    /// <summary>
    /// The plugs are kept only after a drop into a hole, so both stand in holes, a stick's length apart; anything
    /// else was never played.
    /// </summary>
    static bool isStanding(int[] plugs)
    {
        Vector2 first = new(plugs[0], plugs[1]), second = new(plugs[2], plugs[3]);
        float span = Vector2.Distance(first, second);
        return findHole(first) is { } one && findHole(second) is { } other && one != other
            && span is >= MIN_SPAN and <= MAX_SPAN;
    }

    public void saveState()
    {
        keepPositions();
        game.saveState();
    }

    /// <summary>Solved, also by a hint, the stick is kept where it last stood.</summary>
    public override void setGameComplete()
    {
        keepPositions();
        base.setGameComplete();
    }

    void keepPositions()
    {
        (saved[0], saved[1]) = ((int)positions[0].X, (int)positions[0].Y);
        (saved[2], saved[3]) = ((int)positions[1].X, (int)positions[1].Y);
        game.setArrState(ARR_STATE_PEGPLATE, saved);
    }
}
