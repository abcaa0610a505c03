namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A puzzle that opens over the chapter and closes itself a moment after it is solved. It draws and is touched with x
/// from the middle of the screen. It is told of presses and releases, and follows the pointer in its update.
/// </summary>
/// <param name="helpSettingsId">The skip counter that links it to its hint; null when it cannot be skipped.</param>
abstract class SMiniGame(Game game, PuzzleModel? model, int? helpSettingsId, int closeDelay = 50)
{
    public readonly Game game = game;
    public readonly int? helpSettingsId = helpSettingsId;
    public readonly HitAreasList hitAreasList = new();

    /// <summary>The point of the canvas that a puzzle's coordinates start from.</summary>
    public static Vector2 origin => new(CENTER_X, 0);

    /// <summary>Whether the puzzle music takes over while it is open.</summary>
    public virtual bool toggleMusic => true;

    /// <summary>Whether it is on its way to closing.</summary>
    public virtual bool isFinished => model is { gameCompleted: true };

    /// <summary>The frames since it was finished.</summary>
    protected int gameFinishTime { get; private set; }

    protected GameSounds sounds => game.gameSounds;

    protected Vector2 pointer => game.gameAction.currentPosition - origin;

    /// <summary>How far the pointer is from where it was pressed, in whole units.</summary>
    protected Vector2 moved => Vector2.Truncate(game.gameAction.currentPosition - game.gameAction.startPosition);

    /// <summary>Takes a press or a release, and says whether it was on the panel.</summary>
    public bool hitTest(Vector2 point, bool release, bool inTouchDistance)
    {
        if (release)
            onRelease(point, inTouchDistance);
        else if (!isFinished)
            onPress(point);
        return isOnPanel(point);
    }

    public void step()
    {
        if (isFinished && ++gameFinishTime > closeDelay)
            game.closeMiniGame();
        else
            update();
    }

    public abstract void redraw(GameCanvas canvas);

    /// <summary>A move that solved the puzzle counts even when it was closed before the pointer lifted.</summary>
    public virtual void close() => checkSolved();

    /// <summary>A video that pays a reward has finished while the puzzle was open.</summary>
    public virtual void onRewarded()
    {
    }

    protected static bool isInBox(Vector2 point, float x, float y, float width, float height) =>
        Common.checkPointCollision(point.X, point.Y, x, y, width, height);

    /// <summary>A tap anywhere else closes the puzzle.</summary>
    protected abstract bool isOnPanel(Vector2 point);

    /// <summary>Not called once the puzzle is finished.</summary>
    protected virtual void onPress(Vector2 point)
    {
    }

    protected virtual void onRelease(Vector2 point, bool tap)
    {
    }

    protected virtual void update()
    {
    }

    /// <summary>Has the model look at its pieces, and cheers if that solved it.</summary>
    protected void checkSolved()
    {
        if (model is not null && model.checkGameComplete())
            sounds.complete.play();
    }
}
