namespace com.nelo.brimble2.scenes.game;

/// <summary>A row of face-down cards in pairs, and which of the pairs have been found.</summary>
class MemoryModel : BoardModel
{
    /// <summary>The picture on each card, a frame of the cards' sheet; frame 0 is the back.</summary>
    public readonly int[] faces;

    /// <param name="faces">Each picture twice.</param>
    public MemoryModel(Game game, int completedState, int arrState, int[] faces)
        : base(game, completedState, arrState, new int[faces.Length], [.. Enumerable.Repeat(1, faces.Length)], 0, 1)
    {
        this.faces = faces;
        if (game.getArrState(arrState).Length == 0)
            saveState();
    }

    public int cardsCount => faces.Length;

    /// <summary>Whether a hint solved it while the chapter was open, so that the puzzle does not cheer too.</summary>
    public bool justSkipped { get; private set; }

    /// <summary>1 for each card whose pair has been found.</summary>
    public int[] field => state;

    public bool isCardsEqual(int card1, int card2) => faces[card1] == faces[card2];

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
