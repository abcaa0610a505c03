namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>A cell of the beetle's board, or a step from one cell to the next.</summary>
readonly record struct BoardCell(int x, int y)
{
    public static readonly BoardCell ZERO = new(0, 0);

    public static BoardCell operator +(BoardCell a, BoardCell b) => new(a.x + b.x, a.y + b.y);

    public static BoardCell operator -(BoardCell a, BoardCell b) => new(a.x - b.x, a.y - b.y);

    public Vector2 toVector() => new(x, y);
}
