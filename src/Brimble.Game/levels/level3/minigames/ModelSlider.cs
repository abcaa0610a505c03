using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The steam engine's strength tester: the hits in a row so far, and the ball that runs to and fro along its rail,
/// also while the box is shut.
/// </summary>
sealed class ModelSlider(Game game) : PuzzleModel(game, completedState: null)
{
    /// <summary>The ball turns back once it is past this, so it reaches 126 either side.</summary>
    const int RAIL_END = 120;

    const int BALL_SPEED = 6;

    /// <summary>A damaged save that counts more hits than there are starts over.</summary>
    public int clicksCount { get; private set; } = game.getState(STATE_SLIDER_CLICKS_COUNT, SLIDER_BUTTONS_COUNT);

    public int ballX { get; private set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public int dir { get; private set; } = 1;

    public override bool gameCompleted => clicksCount == SLIDER_BUTTONS_COUNT;

    /// <summary>The zone that the next hit has to land in.</summary>
    public (float x, float width) zone => SLIDER_ZONE_POSITIONS[Math.min(clicksCount, SLIDER_BUTTONS_COUNT - 1)];

    public void update()
    {
        ballX += BALL_SPEED * dir;
        if (ballX < -RAIL_END || ballX > RAIL_END)
            dir = -dir;
    }

    /// <summary>Counts one more hit and stores it; the last one solves the puzzle.</summary>
    public void countHit()
    {
        clicksCount++;
        saveState();
    }

    /// <summary>A miss starts over; it is stored with the next hit.</summary>
    public void miss() => clicksCount = 0;

    public override void setGameComplete()
    {
        clicksCount = SLIDER_BUTTONS_COUNT;
        saveState();
    }

    void saveState() => game.store(STATE_SLIDER_CLICKS_COUNT, clicksCount);
}
