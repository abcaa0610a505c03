namespace com.nelo.brimble2.scenes;

/// <summary>A row of pages that follows the finger, flies on a little when let go and settles on one.</summary>
/// <param name="spread">Above 1, pages move apart as they leave the middle.</param>
/// <param name="onTargetPage">Told of every page that the row is sent to.</param>
sealed class Carousel(SScene scene, float spread, Action<int> onTargetPage)
{
    const float PAGES_PER_UNIT = 0.002f;
    const float MAX_SWAP_SPEED = 5;
    const float MIN_SWAP_SPEED = 0.5f;
    const int MIDDLE_REACH = 100;

    float swapSpeed;
    float activePageOffset;
    int lastActivePage;
    bool dragged;

    /// <summary>The pages that the row can settle on; it has no ends unless they are given.</summary>
    public (int first, int last) ends { get; init; } = (int.MinValue, int.MaxValue);

    /// <summary>What is in the middle of the screen, a fraction while the row moves.</summary>
    public float activePage { get; private set; }

    public int targetPage { get; private set; }

    int nearestPage => (int)Math.round(activePage);

    GameAction gameAction => scene.gameAction;

    public static bool isMiddle(int offset) => Math.abs(offset) < MIDDLE_REACH;

    /// <summary>How far to the right of the middle a page is just now.</summary>
    public int offsetOf(int page, int pageWidth)
    {
        float distance = (page - activePage) * pageWidth;
        return (int)(Common.numberDir(distance) * MathF.Pow(Math.abs(distance), spread));
    }

    public void openAt(int page)
    {
        setTargetPage(page);
        activePage = targetPage;
    }

    /// <summary>Any press ends a fling, which would otherwise outlast a tap and change what it chose.</summary>
    public void press(bool onButton)
    {
        swapSpeed = 0;
        dragged = !onButton;
        lastActivePage = nearestPage;
        activePageOffset = activePage - targetPage;
    }

    public void release()
    {
        if (!gameAction.inTouchDistance)
        {
            setTargetPage(nearestPage);
            if (dragged)
                fling();
        }
        dragged = false;
    }

    public void update()
    {
        // A menu that is closing does not hear the release, and the row must not follow a hovering mouse.
        if (dragged && gameAction.touchDown)
        {
            float pulled = gameAction.startPosition.X - gameAction.currentPosition.X;
            activePage = activePageOffset + pulled * PAGES_PER_UNIT + targetPage;
        }
        else if (Math.abs(swapSpeed) > MIN_SWAP_SPEED)
        {
            swapSpeed /= 2;
            activePage -= swapSpeed * 0.05f;
            if (Math.abs(swapSpeed) <= MIN_SWAP_SPEED)
                setTargetPage(nearestPage);
        }
        else
        {
            activePage += (targetPage - activePage) * 0.2f;
        }
    }

    void setTargetPage(int page)
    {
        targetPage = Math.clamp(page, ends.first, ends.last);
        onTargetPage(targetPage);
    }

    void fling()
    {
        float lastMove = gameAction.currentPosition.X - gameAction.lastPosition.X;
        swapSpeed = Math.clamp(lastMove, -MAX_SWAP_SPEED, MAX_SWAP_SPEED);
        if (nearestPage != lastActivePage)
            playSwap(activePage > lastActivePage);
        else if (Math.abs(swapSpeed) > 1)
            playSwap(swapSpeed > 0);
    }

    void playSwap(bool rising) => (rising ? scene.gameSounds.swap3 : scene.gameSounds.swap4).play();
}
