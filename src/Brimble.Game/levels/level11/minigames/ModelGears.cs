using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The hamster board's train of nine gears on eleven pegs. The hamster's wheel drives gear 0; the board is solved as
/// soon as gear 1 turns, which takes an unbroken chain of meshing gears between them.
/// </summary>
sealed class ModelGears : PuzzleModel
{
    public const int GEARS = 9, PEGS = 11;

    /// <summary>Not on the board.</summary>
    public const int OFF = -1;

    /// <summary>A gear drawn at scale 1 has this radius.</summary>
    public const float RADIUS = 80;

    /// <summary>Two gears mesh when their pegs lie no further apart than their radii, and no nearer by this.</summary>
    public const float MESH_DEPTH = 15;

    /// <summary>The turn of gear 0 in a frame, in degrees.</summary>
    public const float DRIVE_SPEED = 5;

    /// <summary>The first two gears are fixed; the two that come from the salon are off the board at first.</summary>
    public static readonly int[] INITIAL_STATE = [0, 1, OFF, OFF, 5, 6, 4, 10, 9];

    /// <summary>The layout that a hint leaves.</summary>
    public static readonly int[] SOLVED_STATE = [0, 1, 2, 8, 4, 6, 3, 7, 5];

    /// <summary>x from the middle of the screen, y down the canvas.</summary>
    public static readonly Vector2[] POSITIONS =
    [
        new(145, 197), new(224, 483), new(42, 236), new(-55, 248), new(-123, 316), new(-130, 429), new(-22, 428),
        new(53, 485), new(152, 472), new(-169, 173), new(145, 332),
    ];

    public static readonly float[] SCALE = [1, 0.49f, 0.49f, 0.49f, 0.49f, 0.49f, 0.78f, 0.78f, 1];

    /// <summary>Each gear's frame in the sheet of six.</summary>
    public static readonly int[] FRAMES = [5, 4, 2, 3, 0, 0, 1, 1, 1];

    /// <summary>The peg of each gear, or <see cref="OFF"/>.</summary>
    public readonly int[] state = new int[GEARS];

    /// <summary>Each gear's turn in degrees; every visit starts them at 0.</summary>
    public readonly float[] angle = new float[GEARS];

    readonly bool[] processed = new bool[GEARS];

    /// <summary>The gear that the overlay holds or eases back to its peg, which drives nothing; -1 for none.</summary>
    public int holdGear = -1;

    public bool hamsterPlaced;

    /// <summary>The hamster runs in its wheel and drives the train.</summary>
    public bool rotating;

    public float wheelRotation;

    /// <summary>Filled by the board and the hamster, in world units.</summary>
    public Vector2 wheelPosition, hamsterPosition;

    public float hamsterSpeedY;

    public ModelGears(Game game) : base(game, STATE_GEARS_COMPLETED)
    {
        hamsterPlaced = rotating = game.isSet(STATE_HAMSTER_PLACED);
        bool stored = game.getArrState(ARR_STATE_GEARS).Length > 0;
        game.getArrState(ARR_STATE_GEARS, INITIAL_STATE, OFF, PEGS - 1).CopyTo(state);
        if (!isPlayable(state))
            INITIAL_STATE.CopyTo(state);
        if (!stored || !isPlayable(state))
            saveState();
    }

    /// <summary>Gears 0 and 1 never leave their pegs, and no peg holds two gears.</summary>
    static bool isPlayable(int[] pegs)
    {
        if (pegs[0] != INITIAL_STATE[0] || pegs[1] != INITIAL_STATE[1])
            return false;
        for (int gear = 0; gear < GEARS; gear++)
        {
            for (int other = gear + 1; other < GEARS; other++)
            {
                if (pegs[gear] != OFF && pegs[gear] == pegs[other])
                    return false;
            }
        }
        return true;
    }

    public static float radius(int gear) => SCALE[gear] * RADIUS;

    public bool isOnBoard(int gear) => state[gear] != OFF;

    public bool isPegTaken(int peg) => Array.IndexOf(state, peg) >= 0;

    /// <summary>Whether gear 1 has been reached by the turn.</summary>
    public bool isTurning => angle[1] != 0;

    /// <summary>One frame of the train.</summary>
    public void update()
    {
        Array.Clear(processed);
        if (!rotating)
            return;
        wheelRotation += 3;
        rotateGear(0, DRIVE_SPEED);
    }

    /// <summary>Turns a gear and, depth first, every gear that it meshes with the other way.</summary>
    public void rotateGear(int id, float speed)
    {
        angle[id] += speed;
        processed[id] = true;
        for (int gear = 0; gear < GEARS; gear++)
        {
            if (processed[gear] || !isOnBoard(gear) || gear == holdGear)
                continue;
            if (meshes(state[id], id, state[gear], gear))
                rotateGear(gear, -speed * SCALE[id] / SCALE[gear]);
        }
    }

    public static bool meshes(int peg, int gear, int otherPeg, int other)
    {
        float distance = Vector2.Distance(POSITIONS[peg], POSITIONS[otherPeg]);
        float reach = radius(gear) + radius(other);
        return distance > reach - MESH_DEPTH && distance <= reach;
    }

    /// <summary>A gear from the salon goes onto a free peg picked at random: gear 2 for the first, gear 3 else.</summary>
    public void addGear(int inventoryId)
    {
        int gear = inventoryId == 0 ? 2 : 3;
        int peg = (int)(Math.random() * 10);
        while (isPegTaken(peg))
            peg = (peg + 1) % PEGS;
        state[gear] = peg;
        saveState();
    }

    public void placeHamster()
    {
        hamsterPlaced = true;
        game.setState(STATE_HAMSTER_PLACED, 1);
        game.saveState();
    }

    public void startRotation() => rotating = true;

    public override void setGameComplete() => setGameComplete(resetState: true);

    /// <summary>Both gears from the salon are on the board for good; a hint also lays the whole train out.</summary>
    public void setGameComplete(bool resetState)
    {
        if (resetState)
            SOLVED_STATE.CopyTo(state);
        game.inventory.removeItem(INVENTORY_GEAR_1);
        game.inventory.removeItem(INVENTORY_GEAR_2);
        game.setState(STATE_GEAR_1_TAKEN, 1);
        game.setState(STATE_GEAR_2_TAKEN, 1);
        game.setState(STATE_GEARS_COMPLETED, 1);
        saveState();
    }

    public void saveState()
    {
        game.setArrState(ARR_STATE_GEARS, state);
        game.saveState();
    }
}
