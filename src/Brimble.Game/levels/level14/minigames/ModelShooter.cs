using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The park television: which channel its knob shows, and whether the space game on it has been won. A game in
/// progress is never kept.
/// </summary>
sealed class ModelShooter(Game game) : PuzzleModel(game, STATE_SHOOTER_COMPLETED)
{
    /// <summary>The last win came from a hint, so an open game blows up its visitors by itself. Never saved.</summary>
    public bool justSkipped { get; private set; }

    /// <summary>The television shows the game rather than snow.</summary>
    public bool gameEnabled => game.getState(STATE_TV_GAME_ENABLED, max: 1) == 1;

    public void toggleChannel()
    {
        game.setState(STATE_TV_GAME_ENABLED, gameEnabled ? 0 : 1);
        game.saveState();
    }

    /// <summary>A hint solves it.</summary>
    public override void setGameComplete() => setGameComplete(skipped: true);

    public void setGameComplete(bool skipped)
    {
        justSkipped = skipped;
        base.setGameComplete();
    }
}
