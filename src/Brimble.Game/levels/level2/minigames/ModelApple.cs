using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The last apple's five holes: worms look out of them in an order, and the player taps the holes in that order. Only
/// the solved puzzle is kept; each round is drawn afresh.
/// </summary>
sealed class ModelApple(Game game) : PuzzleModel(game, STATE_APPLE_COMPLETED)
{
    public const int HOLES_COUNT = 5;

    /// <summary>Where each hole is, from the middle of the screen, and the way it opens, in degrees clockwise.</summary>
    public static readonly (Vector2 at, float angle)[] HOLE_POSITIONS =
    [
        (new(75, 256), -40), (new(75, 363), 30), (new(-36, 409), 120), (new(-91, 341), 150), (new(-68, 237), 230),
    ];

    /// <summary>The orders in which the worms may look out; a round picks one.</summary>
    public static readonly int[][] TARGET_STATES =
    [
        [1, 4, 2, 0, 3],
        [2, 4, 3, 1, 0],
        [0, 3, 4, 1, 2],
        [1, 3, 0, 2, 4],
        [4, 2, 0, 1, 3],
    ];

    readonly bool[] state = new bool[HOLES_COUNT];

    /// <summary>The order of this round.</summary>
    public int currentState { get; private set; }

    /// <summary>How many holes of the order have been tapped rightly.</summary>
    public int wormId { get; private set; }

    public bool wrongCombination { get; private set; }

    public IReadOnlyList<bool> wormsOut => state;

    protected override bool isSolved => wormId == HOLES_COUNT;

    /// <summary>Pulls every worm in, and draws a new order.</summary>
    public void resetAll()
    {
        Array.Fill(state, false);
        wormId = 0;
        wrongCombination = false;
        currentState = Math.randomInt(TARGET_STATES.Length);
    }

    public void showWorm(int holeId) => state[holeId] = true;

    public void hideWorms() => Array.Fill(state, false);

    /// <summary>Brings out the worm of that hole, unless it is out; false if it was.</summary>
    public bool pressWorm(int holeId)
    {
        if (state[holeId])
            return false;

        state[holeId] = true;
        if (!wrongCombination && TARGET_STATES[currentState][wormId] == holeId)
            wormId++;
        else
            wrongCombination = true;
        return true;
    }

    public override void setGameComplete()
    {
        Array.Fill(state, true);
        base.setGameComplete();
    }
}
