namespace com.nelo.brimble2.scenes.game;

/// <summary>A door or a lid that narrows to its hinge and widens again, mirrored, on the other side.</summary>
/// <param name="pivotOffset">How far in from its edge the hinge lies, as a fraction of the door's width.</param>
sealed class ItemDoor(SimpleSprite sprite, bool leftAlign, bool opened, float pivotOffset, bool flipImage = false)
    : ItemInteractive(sprite)
{
    const float SPEED = 0.1f;

    public readonly float pivotOffset = pivotOffset;
    public float maxOpenK = 1;

    public bool opened { get; private set; } = opened;

    public float openK { get; private set; } = opened ? 1 : 0;

    /// <summary>The scale across the hinge: 1 when shut, -1 when wide open.</summary>
    public float squeeze => (0.5f - openK) * 2;

    public void open() => opened = true;

    public void close() => opened = false;

    public override void update()
    {
        base.update();
        if (opened)
            openK = openK < maxOpenK ? openK + SPEED : maxOpenK;
        else
            openK = openK > 0 ? openK - SPEED : 0;
    }

    public override void draw(GameCanvas canvas, float x, float y, int frame = 0) => draw(canvas, x, y, frame, frame);

    public void draw(GameCanvas canvas, float x, float y, int frame, int frameOpened, float openedDoorOffset = 0)
    {
        bool showsBack = openK > 0.5f;
        sprite?.draw(canvas, x + xOffset + (showsBack ? openedDoorOffset : 0), y + yOffset,
            showsBack ? frameOpened : frame, new(flipImage ? -squeeze : squeeze, 1),
            pivotPoint: new(leftAlign ? pivotOffset : 1 - pivotOffset, 0));
    }
}
