using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The gramophone's winding. Two full turns of the crank wind it; that is a signal for the table, which plays the
/// record and resets the winding, so nothing of it is saved.
/// </summary>
sealed class ModelGramophone(Game game) : PuzzleModel(game, null)
{
    public const int TARGET_ROTATION = 720;

    bool completed;

    public int rotation;

    public override bool gameCompleted => completed;

    public override void setGameComplete() => completed = true;

    /// <summary>Ready to be wound again, and its hint ready to be skipped again.</summary>
    public void reset()
    {
        (completed, rotation) = (false, 0);
        game.store(HELP_GRAMOPHONE, 0);
    }
}
