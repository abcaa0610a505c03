namespace com.nelo.brimble2.scenes.game;

/// <summary>Where the cards of a memory game lie on its panel, row by row, and how large a card is.</summary>
/// <param name="firstCard">The first card's centre, x from the middle of the screen.</param>
/// <param name="panel">The panel that a tap must land in: left from the middle, top, width and height.</param>
sealed record MemoryLayout(int columns, Vector2 cardSize, Vector2 firstCard, Vector4 panel)
{
    public Vector2 getCardCentre(int card) =>
        firstCard + new Vector2(card % columns, card / columns) * cardSize;
}
