namespace com.nelo.brimble2.scenes.game;

/// <summary>A puzzle whose pieces are a row of numbers that has to be brought from one order into another.</summary>
class BoardModel : PuzzleModel
{
    public readonly int[] state;

    readonly int arrState;
    readonly int[] target;
    readonly bool latches;

    /// <param name="completedState">Null for a puzzle that counts as solved for as long as its pieces lie right.</param>
    public BoardModel(Game game, int? completedState, int arrState, int[] initial, int[] target, int min, int max)
        : this(game, game.getArrState(arrState, initial, min, max), completedState, arrState, target)
    {
    }

    /// <summary>The same with bounds of its own for each piece.</summary>
    public BoardModel(Game game, int? completedState, int arrState, int[] initial, int[] target, int[] min, int[] max)
        : this(game, game.getArrState(arrState, initial, min, max), completedState, arrState, target)
    {
    }

    /// <summary>The same for pieces that are each of 0 to one less than their count, once.</summary>
    public BoardModel(Game game, int? completedState, int arrState, int[] initial, int[] target)
        : this(game, game.getPermutationState(arrState, initial), completedState, arrState, target)
    {
    }

    BoardModel(Game game, int[] state, int? completedState, int arrState, int[] target) : base(game, completedState)
    {
        (this.arrState, this.target, this.state) = (arrState, target, state);
        latches = completedState is not null;
    }

    public override bool gameCompleted => latches ? base.gameCompleted : isSolved;

    protected override bool isSolved => Common.compareArrays(state, target);

    public void saveState() => game.store(arrState, state);

    public override void setGameComplete()
    {
        target.CopyTo(state, 0);
        game.setArrState(arrState, state);
        base.setGameComplete();
    }

    /// <summary>Also saves the pieces as they lie.</summary>
    public override bool checkGameComplete()
    {
        saveState();
        return base.checkGameComplete();
    }
}
