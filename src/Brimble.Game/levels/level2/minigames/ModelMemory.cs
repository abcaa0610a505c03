using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The twelve cards in the bridge's box, and which of their pairs have been found.</summary>
sealed class ModelMemory : BoardModel
{
    public const int CARDS_COUNT = 12;

    /// <summary>The picture on each card, a frame of the cards' sheet; frame 0 is the back.</summary>
    public static readonly int[] INITIAL_STATE = [3, 2, 1, 6, 4, 3, 5, 4, 1, 5, 2, 6];

    static readonly int[] NONE_FOUND = new int[CARDS_COUNT];
    static readonly int[] ALL_FOUND = [.. Enumerable.Repeat(1, CARDS_COUNT)];

    public ModelMemory(Game game)
        : base(game, STATE_MEMORY_COMPLETED, ARR_STATE_MEMORY, NONE_FOUND, ALL_FOUND, min: 0, max: 1)
    {
        if (game.getArrState(ARR_STATE_MEMORY).Length == 0)
            saveState();
    }

    /// <summary>Whether a hint solved it while the chapter was open, so that the puzzle does not cheer too.</summary>
    public bool justSkipped { get; private set; }

    /// <summary>1 for each card whose pair has been found.</summary>
    public int[] field => state;

    public static bool isCardsEqual(int card1, int card2) => INITIAL_STATE[card1] == INITIAL_STATE[card2];

    public void setCardsOpened(int card1, int card2)
    {
        state[card1] = state[card2] = 1;
        saveState();
    }

    public override void setGameComplete()
    {
        justSkipped = true;
        base.setGameComplete();
    }
}
