namespace com.nelo.brimble2.scenes.game;

/// <summary>A puzzle's progress, which outlasts its overlay. This one only knows whether it is solved.</summary>
class PuzzleModel(Game game, int? completedState)
{
    protected readonly Game game = game;

    public virtual bool gameCompleted => completedState is { } state && game.isSet(state);

    /// <summary>Whether the pieces lie as they should; one without pieces is solved by its overlay alone.</summary>
    protected virtual bool isSolved => false;

    /// <summary>Solves it for good, as a hint does, and saves.</summary>
    public virtual void setGameComplete() => markCompleted();

    /// <summary>True when this look at the pieces is the one that found them solved.</summary>
    public virtual bool checkGameComplete()
    {
        if (gameCompleted || !isSolved)
            return false;

        markCompleted();
        return true;
    }

    void markCompleted()
    {
        if (completedState is { } state)
            game.setState(state, 1);
        game.saveState();
    }
}
