using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// Santa's sack, the chapter's goal: a toy tapped onto it flies in an arc onto the pile, and the twelfth to land
/// ends the chapter.
/// </summary>
sealed class ElementBag : ElementCollect
{
    const int FINISH_DELAY = 30;
    const float GRAVITY = 0.5f;
    const int TILT = 50;

    static readonly Circle[] BAG_CIRCLES = [new(-59, 493, 93), new(55, 493, 93), new(-5, 423, 93)];

    /// <summary>Any toy goes on the sack, wherever it is tapped; the places are only the order of the pile.</summary>
    static readonly CollectPlace[] PLACES =
    [
        .. Enumerable.Range(INVENTORY_TOY_1, TOYS_COUNT).Select(toy => toy == INVENTORY_TOY_1
            ? new CollectPlace(toy, "HIT_BAG", BAG_CIRCLES)
            : new CollectPlace(toy, "HIT_BAG")),
    ];

    /// <summary>Where the toys lie, in the order they came: the pile grows from the sack's mouth upwards.</summary>
    static readonly Vector2[] TOY_POSITIONS =
    [
        new(29, 493), new(-21, 490), new(74, 483), new(-73, 480), new(-6, 457), new(35, 447),
        new(-56, 443), new(78, 437), new(42, 417), new(2, 417), new(-38, 407), new(11, 377),
    ];

    /// <summary>Where a throw starts above its place (x on the side it comes from) and how fast it starts.</summary>
    static readonly (Vector2 start, Vector2 speed)[] TOY_DROP_DATA =
    [
        (new(150, -100), new(-3.5f, -8)),
        (new(100, -200), new(-2.5f, -5)),
        (new(50, -250), new(-1.5f, 0)),
    ];

    readonly Level8Resources resources;
    readonly int bagArea;
    readonly int[] toyAngles;

    Vector2 flyPosition, flySpeed;
    float flyAngle, flyTurn;
    int flyFrame, flySlot = -1;

    public ElementBag(Level8 level, int kind, int x)
        : base(level, kind, x, PLACES, ARR_STATE_BAG, STATE_LAST_PLACED_TOY, FINISH_DELAY, drawMargin: 200)
    {
        resources = level.resources;
        bagArea = hitAreasList.findId("HIT_BAG")!.Value;
        toyAngles = game.getArrState(ARR_STATE_BAG_ANGLES, new int[TOYS_COUNT], min: -3600, max: 3600);
    }

    public bool isFlying => flySlot >= 0;

    protected override bool endsOnPlacing => false;

    /// <summary>A tap on the sack is the sack's, whatever is selected, but not while a toy is still in the air.</summary>
    public override bool hitTest(Vector2 tap)
    {
        if (isFlying || !isHit(bagArea, tap))
            return false;

        tryPlace(tap);
        return true;
    }

    protected override Sound? getPlaceSound(int place) => sounds.throwSound;

    protected override void onPlaced(int place, int slot)
    {
        var (start, speed) = TOY_DROP_DATA[Math.randomInt(TOY_DROP_DATA.Length)];
        bool fromLeft = Math.random() < 0.5f;
        int side = fromLeft ? -1 : 1;
        flySlot = slot;
        flyFrame = places[place].item;
        flyPosition = TOY_POSITIONS[slot] + new Vector2(start.X * side, start.Y);
        flySpeed = new(speed.X * side, speed.Y);
        flyAngle = fromLeft ? -TILT : TILT;
        flyTurn = (Math.random() * 3 + 1) * side;
    }

    protected override void update()
    {
        base.update();
        if (isFlying)
            fly();
    }

    protected override void draw(GameCanvas canvas)
    {
        if (isFlying)
            resources.bag_toys[flyFrame].draw(canvas, flyPosition.X, flyPosition.Y, rotationAngle: flyAngle);
        for (int slot = slotsCount - 1; slot >= 0; slot--)
        {
            int toy = getSlotItem(slot);
            if (toy >= 0 && slot != flySlot)
            {
                var at = TOY_POSITIONS[slot];
                resources.bag_toys[toy].draw(canvas, at.X, at.Y, rotationAngle: toyAngles[slot]);
            }
        }
        resources.bag.draw(canvas, -193, 480);
    }

    /// <summary>One frame of the throw, which stops on its place and may end the chapter.</summary>
    void fly()
    {
        var target = TOY_POSITIONS[flySlot];
        flyAngle -= flyTurn;
        flyPosition += flySpeed;
        flySpeed.Y += GRAVITY;
        if ((flySpeed.X < 0 && flyPosition.X < target.X) || (flySpeed.X > 0 && flyPosition.X > target.X))
            flyPosition.X = target.X;
        if (flyPosition.Y > target.Y)
            flyPosition.Y = target.Y;
        if (flyPosition != target)
            return;

        sounds.itemPick.play();
        toyAngles[flySlot] = (int)flyAngle;
        flySlot = -1;
        game.store(ARR_STATE_BAG_ANGLES, toyAngles);
        if (isFull)
            beginEnding();
    }
}
