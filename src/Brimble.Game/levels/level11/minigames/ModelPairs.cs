using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The puzzle box's twenty cards. The current card shows the picture to find next; finding it takes the current card
/// away and makes the found one current, along one fixed chain of nineteen.
/// </summary>
sealed class ModelPairs : PuzzleModel
{
    public const int FIELD_WIDTH = 5;
    public const int FIELD_HEIGHT = 4;
    public const int CARDS = FIELD_WIDTH * FIELD_HEIGHT;

    /// <summary>The cards in the order they are found; card 0, the first current card, is not among them.</summary>
    public static readonly int[] CARDS_ORDER = [7, 4, 13, 19, 1, 14, 6, 16, 2, 9, 18, 10, 3, 17, 8, 11, 15, 5, 12];

    readonly bool[] gone = new bool[CARDS];

    public ModelPairs(Game game) : base(game, completedState: null)
    {
        cardId = game.getState(STATE_PAIRS_ID, CARDS_ORDER.Length);
        for (int found = 0; found < cardId; found++)
            gone[found == 0 ? 0 : CARDS_ORDER[found - 1]] = true;
    }

    /// <summary>The cards found so far.</summary>
    public int cardId { get; private set; }

    public override bool gameCompleted => cardId == CARDS_ORDER.Length;

    /// <summary>The highlighted card, which shows the picture to find.</summary>
    public int currentCard => cardAt(cardId);

    /// <summary>The card that the current one shows; nothing once the chain is done.</summary>
    public int? cardToFind => gameCompleted ? null : CARDS_ORDER[cardId];

    /// <summary>The card that was current after this many were found.</summary>
    public static int cardAt(int found) => found == 0 ? 0 : CARDS_ORDER[found - 1];

    public bool isGone(int cell) => gone[cell];

    /// <summary>The picture on a card: its own, but for the current card, which shows the one to find.</summary>
    public int pictureOf(int cell) => cell == currentCard && cardToFind is { } next ? next : cell;

    /// <summary>Pairs the current card with this one if it is the one to find, and saves.</summary>
    public bool rotateCell(int cell)
    {
        if (cell != cardToFind)
            return false;

        gone[currentCard] = true;
        cardId++;
        game.store(STATE_PAIRS_ID, cardId);
        return true;
    }

    public override void setGameComplete()
    {
        Array.Fill(gone, true);
        cardId = CARDS_ORDER.Length;
        game.setState(STATE_PAIRS_ID, cardId);
        base.setGameComplete();
    }
}
