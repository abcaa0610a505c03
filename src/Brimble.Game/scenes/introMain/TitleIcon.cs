namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The touch of an icon at the side of the title menu, which is round and gives way softly.</summary>
sealed class TitleIcon(GameAction gameAction)
{
    const float RADIUS = 60;

    readonly PressScale pressScale = new();

    public bool isPressed { get; private set; }

    public float scale => pressScale.value;

    public void checkTouch(Vector2 center) =>
        isPressed = gameAction.touchDown && Vector2.Distance(gameAction.currentPosition, center) < RADIUS;

    /// <summary>Whether the release was a tap on the icon.</summary>
    public bool releaseTouch()
    {
        bool tapped = isPressed && gameAction.inTouchDistance;
        isPressed = false;
        return tapped;
    }

    public void easeTo(float targetScale) => pressScale.easeTo(targetScale, 0.3f);
}
