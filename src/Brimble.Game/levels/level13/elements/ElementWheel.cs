using com.nelo.brimble2.scenes.game.level13.minigames;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The winch's wheel on its stand, far from the bucket that its rope holds up: the handle is taken and turned round
/// anticlockwise to let the bucket down, and winds it up again by itself when let go.
/// </summary>
sealed class ElementWheel : SElement
{
    const int HIT_WHEEL = 0;

    const int HANDLE_RADIUS = 33;

    /// <summary>How far the handle is from the wheel's middle.</summary>
    const int HANDLE_REACH = 54;

    /// <summary>The rope runs up from the wheel to the top of the screen, this far right of the element.</summary>
    const int ROPE_X = 19, ROPE_BOTTOM = 460;

    readonly Level13Resources resources;
    readonly ModelBucket model;
    readonly Drag drag;

    public ElementWheel(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelBucket;
        drag = new Drag(this);
        hitAreasList.add(HIT_WHEEL, new Circle(-39, 460, HANDLE_RADIUS));
        placeHandle();
    }

    public bool isHeld => drag.isHeld;

    /// <summary>Where the handle is now, from the element.</summary>
    public Vector2 handle => hitAreasList.getMiddle(HIT_WHEEL);

    /// <summary>Taken even by a finger that slides onto it, but not once the bucket is down and the rope cut.</summary>
    protected override void update()
    {
        var winch = model.winch;
        if (drag.tryRelease())
            winch.letGo();
        if (!model.bucketSearched && drag.tryGrab(HIT_WHEEL))
        {
            sounds.click.play();
            winch.grab(pointer);
        }
        if (drag.isHeld)
            winch.turn(pointer);
        placeHandle();
    }

    void placeHandle()
    {
        float angle = model.rotation * Common.ANGLE_TO_PI;
        var centre = model.winch.centre;
        hitAreasList.replace(HIT_WHEEL, new Circle(Math.cos(angle) * HANDLE_REACH + centre.X,
            Math.sin(angle) * HANDLE_REACH + centre.Y, HANDLE_RADIUS));
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_WHEEL" ? handle - new Vector2(0, 30) : null;

    protected override void draw(GameCanvas canvas)
    {
        var rope = resources.wheel_rope;
        int piece = rope.height - 5;
        int shift = Common.mod((int)model.bucketY, piece);
        canvas.setRectMask(ROPE_X, 0, rope.width, ROPE_BOTTOM);
        for (int k = 1; k <= 4; k++)
            rope.draw(canvas, ROPE_X, 440 + piece - shift - k * piece);
        canvas.clearMask();
        resources.wheel_base.draw(canvas, -83, 462);
        resources.wheel.draw(canvas, model.winch.centre.X, model.winch.centre.Y, rotationAngle: model.rotation);
    }
}
