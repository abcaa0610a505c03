namespace com.nelo.brimble2.scenes.game;

/// <summary>The little grid on a box that a memory game locks, showing which of its cards are found.</summary>
static class MemoryWindow
{
    const int COLUMNS = 4;
    const int PITCH_X = 10, PITCH_Y = 11;

    /// <param name="cardSprite">Frame 0 a card still in play, frame 1 a found one.</param>
    /// <param name="firstCard">The first card's top left corner, which moves with the lid it is on.</param>
    public static void draw(GameCanvas canvas, SimpleSprite cardSprite, MemoryModel model, Vector2 firstCard)
    {
        for (int card = 0; card < model.cardsCount; card++)
        {
            cardSprite.draw(canvas, firstCard.X + PITCH_X * (card % COLUMNS), firstCard.Y + PITCH_Y * (card / COLUMNS),
                model.field[card] != 0 ? 1 : 0);
        }
    }
}
