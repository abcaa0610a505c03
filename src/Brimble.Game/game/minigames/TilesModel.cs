namespace com.nelo.brimble2.scenes.game;

/// <summary>A board of tiles, kept row by row, that each turn a quarter at a time until they lie right.</summary>
class TilesModel : BoardModel
{
    /// <summary>A target for a cell that lies right whichever way it is turned.</summary>
    public const int ANY = -1;

    public const int QUARTERS = 4;

    public readonly int columns;

    readonly int[][] targets;
    readonly int[] orientations;
    readonly bool[] halfTurns;

    /// <param name="targets">Every layout that counts as solved; the first is the one that a hint lays.</param>
    /// <param name="orientations">
    /// Per cell, the quarter turns that bring it round to 0 again: 4, unless a piece that looks the same after a half
    /// turn is counted only as far as 2. Null for 4 everywhere.
    /// </param>
    /// <param name="halfTurns">
    /// Per cell, whether it also lies right a half turn from its target, as a piece that looks the same both ways.
    /// </param>
    public TilesModel(
        Game game, int? completedState, int arrState, int columns, int[] initial, int[][] targets,
        int[]? orientations = null, bool[]? halfTurns = null)
        : base(game, completedState, arrState, initial, targets[0], min: 0, max: QUARTERS - 1)
    {
        this.columns = columns;
        this.targets = targets;
        this.orientations = orientations ?? [.. initial.Select(_ => QUARTERS)];
        this.halfTurns = halfTurns ?? new bool[initial.Length];
    }

    /// <summary>True when the cells lie as one of the layouts has them.</summary>
    protected override bool isSolved
    {
        get
        {
            foreach (int[] target in targets)
            {
                if (matches(target))
                    return true;
            }
            return false;
        }
    }

    /// <summary>One more quarter turn clockwise; the model is saved when it is asked whether that solved it.</summary>
    public void rotateCell(int cell) => state[cell] = (state[cell] + 1) % orientations[cell];

    public bool isRight(int cell, int target) =>
        target == ANY || state[cell] == target || (halfTurns[cell] && (state[cell] + 2) % QUARTERS == target);

    bool matches(int[] target)
    {
        for (int cell = 0; cell < state.Length; cell++)
        {
            if (!isRight(cell, target[cell]))
                return false;
        }
        return true;
    }
}
