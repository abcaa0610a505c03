using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The steam engine's timing game: a ball that runs to and fro along a rail, even while its box is shut, and how many
/// presses in a row have caught it in the zone.
/// </summary>
sealed class ModelSlider(Game game) : PuzzleModel(game, completedState: null)
{
    const int BALL_SPEED = 6;
    const int BALL_TURN = 120;

    /// <summary>The hits in a row so far; a damaged save counts as none.</summary>
    public int clicksCount = game.getState(STATE_SLIDER_CLICKS_COUNT, SLIDER_BUTTONS_COUNT);

    public int dir = 1;
    public int ballX;

    public override bool gameCompleted => clicksCount == SLIDER_BUTTONS_COUNT;

    public void update()
    {
        ballX += BALL_SPEED * dir;
        if (ballX is < -BALL_TURN or > BALL_TURN)
            dir = -dir;
    }

    public void saveState() => game.store(STATE_SLIDER_CLICKS_COUNT, clicksCount);

    public override void setGameComplete()
    {
        clicksCount = SLIDER_BUTTONS_COUNT;
        saveState();
    }
}
