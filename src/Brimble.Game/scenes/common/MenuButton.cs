namespace com.nelo.brimble2.scenes;

/// <summary>Something to tap in a menu, placed from the middle of the screen. It shrinks while it is pressed.</summary>
sealed class MenuButton
{
    readonly PressScale pressScale = new();
    readonly float offsetX;
    readonly Func<Vector2, bool> holdsOffset;

    MenuButton(float offsetX, float y, Func<Vector2, bool> holdsOffset, Action onTap)
    {
        this.offsetX = offsetX;
        this.y = y;
        this.holdsOffset = holdsOffset;
        this.onTap = onTap;
    }

    public float x => CENTER_X + offsetX;
    public float y { get; set; }
    public Vector2 position => new(x, y);
    public float scale => pressScale.value;
    public Action onTap { get; }

    /// <summary>The size that it eases to when it is not pressed; vary it to make the button pulse.</summary>
    public float restingScale { get; set; } = 1;

    public bool isEnabled { get; set; } = true;
    public bool clicks { get; set; } = true;

    public static MenuButton box(float offsetX, float y, int width, int height, Action onTap) =>
        new(offsetX, y, offset => Common.checkButtonCollision(0, 0, width, height, offset.X, offset.Y), onTap);

    /// <summary>A button as large as a frame of the sprite, which need not be cut yet.</summary>
    public static MenuButton box(float offsetX, float y, SimpleSprite sprite, Action onTap) => new(offsetX, y,
        offset => Common.checkButtonCollision(0, 0, sprite.width, sprite.height, offset.X, offset.Y), onTap);

    public static MenuButton circle(float offsetX, float y, float radius, Action onTap) =>
        new(offsetX, y, offset => offset.Length() < radius, onTap);

    public bool holds(Vector2 point) => isEnabled && holdsOffset(point - position);

    public void update(bool pressed) => pressScale.easeTo(pressed ? PressScale.PRESSED : restingScale);

    /// <summary>Draws a frame centred on the button, at the button's scale times <paramref name="size"/>.</summary>
    public void draw(GameCanvas canvas, SimpleSprite sprite, int frame = 0, float size = 1) =>
        sprite.draw(canvas, x, y, frame, new(scale * size), pivotPoint: Pivot.CENTER);
}
