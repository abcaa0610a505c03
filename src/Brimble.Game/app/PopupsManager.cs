/*
 * Keeps popups in a queue whose head is the one on screen, while the rest wait their turn.
 * addPopup() shows a popup at once only if it is alone; closePopup() merely sets a flag, on which
 * update() slides the head out. Once that is far enough down, nextPopup() removes it and shows the
 * next, or restores the music.
 */
namespace com.nelo.brimble2;

/// <summary>Shows popups one at a time: in from above, out below, over a dimmed scene and lowered music.</summary>
sealed class PopupsManager(MusicManager musicManager, GameSounds gameSounds)
{
    public const float LOWERED_MUSIC = 0.5f;

    const int MAX_POPUPS = 10;
    const float SETTLED_DISTANCE = 10;
    const float GONE_Y = 590;

    readonly Queue<SPopup> popupsList = new();
    float fadeAlpha;
    float popupY;
    bool hideAnimationTriggered;

    public SPopup? activePopup => popupsList.TryPeek(out var popup) ? popup : null;

    /// <summary>Whether a popup stands in its place and takes input.</summary>
    public bool isSettled => isActive() && !hideAnimationTriggered && Math.abs(popupY) < SETTLED_DISTANCE;

    public bool isActive() => popupsList.Count > 0;

    public void addPopup(SPopup popup)
    {
        // The count includes the popup on screen; one more than the limit is dropped without
        // notice.
        if (popupsList.Count == MAX_POPUPS)
            return;

        popupsList.Enqueue(popup);
        if (popupsList.Count > 1)
            return;

        musicManager.setVolume(LOWERED_MUSIC);
        show(popup);
    }

    /// <summary>
    /// With no popup up, the flag has no effect, as show() clears it.
    /// </summary>
    public void closePopup() => hideAnimationTriggered = true;

    public void makeAction(GameAction action)
    {
        if (!isSettled)
            return;

        if (action.action == GameAction.BACK_BUTTON_PRESSED)
            closePopup();
        else
            popupsList.Peek().makeAction(action);
    }

    public void update()
    {
        if (activePopup is not { } popup)
            return;

        popup.update();
        if (hideAnimationTriggered)
        {
            slideOut();
            return;
        }

        fadeAlpha += (1 - fadeAlpha) * 0.5f;
        // Halves the distance from -640: six updates leave -10, not yet settled, and the seventh
        // leaves -5, which takes input.
        popupY *= 0.5f;
    }

    public void redraw(GameCanvas canvas)
    {
        if (fadeAlpha > 0.1f)
            canvas.drawColorRectangle(Color.BLACK.withAlpha(0.4f * fadeAlpha), default, new(GAME_WIDTH, GAME_HEIGHT));
        activePopup?.draw(canvas, popupY);
    }

    void show(SPopup popup)
    {
        hideAnimationTriggered = false;
        popupY = -GAME_HEIGHT;
        popup.show();
        gameSounds.swap1.play();
    }

    void slideOut()
    {
        // From 0 this gives 320, 480, 560, 600, so the fourth update passes GONE_Y. It only nears
        // GAME_HEIGHT, so GONE_Y must stay below that.
        popupY += (GAME_HEIGHT - popupY) * 0.5f;
        // With another popup waiting, the scene stays dimmed between the two.
        if (popupsList.Count == 1)
            fadeAlpha *= 0.5f;
        if (popupY > GONE_Y)
            nextPopup();
    }

    void nextPopup()
    {
        popupsList.Dequeue();
        if (activePopup is { } popup)
        {
            show(popup);
            return;
        }

        fadeAlpha = 0;
        musicManager.setVolume(1);
    }
}
