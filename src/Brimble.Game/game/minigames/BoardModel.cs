namespace com.nelo.brimble2.scenes.game;

/// <summary>A puzzle whose pieces are a row of numbers that has to be brought from one order into another.</summary>
/// <param name="completedState">Null for a puzzle that counts as solved for as long as its pieces lie right.</param>
class BoardModel(Game game, int? completedState, int arrState, int[] initial, int[] target, int min, int max)
    : PuzzleModel(game, completedState)
{
    public readonly int[] state = game.getArrState(arrState, initial, min, max);

    readonly bool latches = completedState is not null;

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
