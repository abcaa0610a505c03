namespace com.nelo.brimble2.scenes.game;

/// <summary>A board that is full of tiles, kept row by row, which are sorted by exchanging neighbours.</summary>
class SwapModel : BoardModel
{
    public readonly int columns;
    public readonly int[] target;

    /// <param name="target">Null when every tile belongs in the cell of its own number.</param>
    public SwapModel(Game game, int? completedState, int arrState, int columns, int[] initial, int[]? target = null)
        : base(game, completedState, arrState, initial, target ??= [.. initial.Order()], initial.Min(), initial.Max())
    {
        this.columns = columns;
        this.target = target;

        // A stored board with a tile twice could never be sorted.
        if (!state.Order().SequenceEqual(initial.Order()))
            initial.CopyTo(state, 0);
    }

    /// <summary>The cell one step that way, unless that is off the board.</summary>
    public int? getNeighbour(int cell, Vector2 direction)
    {
        int x = cell % columns + (int)direction.X;
        int y = cell / columns + (int)direction.Y;
        return x >= 0 && x < columns && y >= 0 && y < state.Length / columns ? x + columns * y : null;
    }

    public void swapCells(int cell, int other) => (state[cell], state[other]) = (state[other], state[cell]);
}
