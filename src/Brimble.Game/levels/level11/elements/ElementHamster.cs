using com.nelo.brimble2.scenes.game.level11.minigames;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The hamster that trots to the right along the salon floor, round and round the strip. Picked up and let go at the
/// board's wheel, it drops into it and runs there for good; thrown anywhere else it falls back and trots on.
/// </summary>
sealed class ElementHamster : SElement
{
    public const int FLOOR_Y = 615;

    const int HIT_HAMSTER = 0;
    const float WALK_SPEED = 3;

    /// <summary>How near the wheel's middle the hamster has to fly to be caught.</summary>
    const float CATCH_REACH = 50;

    const float GRAVITY = 0.5f;

    readonly ModelGears model;
    readonly Level11Resources resources;
    readonly AnimatedElement hamsterAnimation = new(3);
    readonly PhysicsObject itemHamster = new(0, FLOOR_Y);
    readonly Drag drag;
    Vector2 startDragPosition, lastPointer;

    public ElementHamster(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        model = level.modelGears;
        resources = level.resources;
        hitAreasList.add(HIT_HAMSTER, new Circle(0, FLOOR_Y - 33, 37));
        drag = new(this);
    }

    /// <summary>It trots on the floor, neither carried nor flying.</summary>
    public bool onFloor => !drag.isHeld && itemHamster.y >= FLOOR_Y;

    public override bool redrawAllowed => !model.hamsterPlaced && base.redrawAllowed;

    /// <summary>Taps go through the hamster to whatever lies behind it.</summary>
    public override bool hitTest(Vector2 tap) => false;

    protected override void update()
    {
        if (model.hamsterPlaced)
            return;

        var finger = game.gameAction.currentPosition;
        if (drag.tryRelease())
            throwHamster(finger - lastPointer);
        else if (!drag.isHeld && drag.tryGrab(HIT_HAMSTER))
        {
            sounds.itemPick.play();
            startDragPosition = new(x, itemHamster.y);
        }
        if (drag.isHeld)
            follow();
        else
            fly();
        lastPointer = finger;
        // The element keeps its place on the strip as it goes round.
        x = Common.mod(x, game.totalLength);

        model.hamsterPosition = new(Common.mod(x, game.totalLength), y + itemHamster.y);
        hitAreasList.replace(HIT_HAMSTER, new Circle(0, itemHamster.y - 27, 37));
        hamsterAnimation.updateFramesLoop();
    }

    /// <summary>The hamster hangs from the finger; the strip does not move meanwhile.</summary>
    void follow()
    {
        var moved = drag.moved;
        x = (int)(startDragPosition.X + moved.X);
        itemHamster.y = Math.clamp(startDragPosition.Y + moved.Y, 50, FLOOR_Y);
    }

    /// <summary>Let go, it keeps the swing of the finger's last step.</summary>
    void throwHamster(Vector2 step)
    {
        itemHamster.speedX = Math.clamp(step.X, -10, 10);
        itemHamster.speedY = Math.clamp(step.Y, -15, 30);
    }

    void fly()
    {
        if (itemHamster.y < FLOOR_Y)
        {
            itemHamster.y += itemHamster.speedY;
            itemHamster.speedY += GRAVITY;
            var wheel = model.wheelPosition;
            float fromWheel = Common.mod(x, game.totalLength) - wheel.X;
            if (Math.abs(fromWheel) <= CATCH_REACH && Math.abs(y + itemHamster.y - wheel.Y) <= CATCH_REACH)
            {
                model.hamsterSpeedY = itemHamster.speedY;
                model.hamsterPosition = new(Common.mod(x, game.totalLength), y + itemHamster.y);
                model.placeHamster();
                return;
            }
            if (itemHamster.y >= FLOOR_Y)
            {
                itemHamster.y = FLOOR_Y;
                itemHamster.speedY = 0;
            }
            x += (int)itemHamster.speedX;
            return;
        }
        itemHamster.speedX *= 0.9f;
        x += (int)itemHamster.speedX + WALK_SPEED;
    }

    protected override void draw(GameCanvas canvas)
    {
        if (itemHamster.y > FLOOR_Y - 10)
            resources.hamster_shadow.draw(canvas, 0, 594);
        resources.hamster.draw(canvas, 0, itemHamster.y, hamsterAnimation.currentFrame);
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_HAMSTER) ? hitAreasList.getMiddle(HIT_HAMSTER) - new Vector2(0, 50) : base.findPosition(id);
}
