using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The dirty dog in the bath: where foam sits on its coat and which of its mud spots are clean. Its key drops at the end
/// of a shower after which no foam and no spot are left.
/// </summary>
sealed class ModelBath
{
    /// <summary>Where foam can sit on the dog, from the bath.</summary>
    public static readonly Vector2[] FOAM_POSITIONS =
    [
        new(57, 337), new(-6, 294), new(14, 285), new(23, 311), new(-10, 356), new(75, 297), new(57, 356),
        new(30, 360), new(-32, 305), new(-16, 321), new(-12, 340), new(7, 340), new(14, 360), new(22, 262),
        new(6, 315), new(71, 281), new(52, 311), new(32, 334), new(39, 291), new(46, 268), new(1, 268),
        new(-24, 285),
    ];

    /// <summary>The mud spots on the dog's coat, from the bath.</summary>
    public static readonly Vector2[] SPOT_POSITIONS =
    [
        new(22, 261), new(-13, 333), new(-26, 281), new(-31, 306), new(75, 282), new(59, 337), new(22, 367),
    ];

    readonly Game game;
    public readonly bool[] foamState;
    public readonly bool[] spotState;

    // The stored arrays, kept and rewritten so that a save allocates nothing.
    readonly int[] foamInts, spotInts;

    public bool keySearched { get; private set; }
    public bool hasSpots { get; private set; }
    public bool hasFoam { get; private set; }

    public bool keyTaken => game.isSet(STATE_KEY_BATH_TAKEN);

    public ModelBath(Game game)
    {
        this.game = game;
        foamState = readFlags(ARR_STATE_BATH_FOAM, FOAM_POSITIONS.Length);
        spotState = readFlags(ARR_STATE_BATH_SPOT, SPOT_POSITIONS.Length);
        foamInts = new int[foamState.Length];
        spotInts = new int[spotState.Length];
        checkFoamRemoved();
        checkSpotsRemoved();
        keySearched = !hasFoam && !hasSpots;
        saveState();
    }

    /// <summary>A stored array of another length, or with a value other than 0 and 1, counts as none stored.</summary>
    bool[] readFlags(int id, int count) =>
        [.. game.getArrState(id, new int[count], min: 0, max: 1).Select(value => value == 1)];

    public void checkFoamRemoved() => hasFoam = Array.IndexOf(foamState, true) >= 0;

    public void checkSpotsRemoved() => hasSpots = Array.IndexOf(spotState, false) >= 0;

    public void checkGameCompleted()
    {
        keySearched = !hasFoam && !hasSpots;
        saveState();
    }

    /// <summary>One of the points with foam, each as likely; -1 when there is none.</summary>
    public int getRandomFoam()
    {
        int count = 0;
        foreach (bool foam in foamState)
            count += foam ? 1 : 0;
        if (count == 0)
            return -1;

        int n = (int)(Math.random() * count);
        for (int i = 0; i < foamState.Length; i++)
        {
            if (foamState[i] && n-- == 0)
                return i;
        }
        return -1;
    }

    public void saveState()
    {
        game.setArrState(ARR_STATE_BATH_FOAM, toInts(foamState, foamInts));
        game.setArrState(ARR_STATE_BATH_SPOT, toInts(spotState, spotInts));
        game.store(STATE_KEY_BATH_SEARCHED, keySearched ? 1 : 0);
    }

    static int[] toInts(bool[] flags, int[] ints)
    {
        for (int i = 0; i < flags.Length; i++)
            ints[i] = flags[i] ? 1 : 0;
        return ints;
    }
}
