/*
 * Draws a rack with two wheels that hop and a wrench to pick up, and ties the upper wheel to the
 * wrench: STATE_WRENCH_4_TAKEN decides both whether the wrench is drawn and whether that wheel may
 * be tapped.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The workshop's far corner: a rack of tires, with the longest wrench lying on top.</summary>
sealed class ElementWall2 : SElement
{
    const int HIT_WHEEL1 = 0;
    const int HIT_WHEEL2 = 1;
    const int HIT_WRENCH = 2;

    readonly Level1Resources resources;
    readonly Prop itemWheel1;
    readonly Prop itemWheel2;

    public ElementWall2(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemWheel1 = addHopping(HIT_WHEEL1, resources.wheels_wheel1, at: new(-165, 469));
        itemWheel2 = addHopping(HIT_WHEEL2, resources.wheels_wheel2, at: new(-72, 365));
        hitAreasList.add(HIT_WHEEL1, new Circle(-103, 529, 51));
        hitAreasList.add(HIT_WHEEL2, [new(25, 398, 34), new(-29, 398, 34)]);
        hitAreasList.add(HIT_WRENCH, new Circle(-22, 364, 39));
    }

    bool wrenchTaken => game.isSet(STATE_WRENCH_4_TAKEN);

    /// <summary>
    /// The wrench's circle overlaps the second wheel's, so it is tried first. That wheel waits
    /// until the wrench is gone, for the wrench is drawn at a fixed place and would hang in the air
    /// if the wheel hopped.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_WRENCH, tap, INVENTORY_WRENCH_4, STATE_WRENCH_4_TAKEN)
        || itemWheel1.tryTap(tap)
        || (wrenchTaken && itemWheel2.tryTap(tap));

    protected override void draw(GameCanvas canvas)
    {
        resources.wall2.draw(canvas, -19, 0);
        resources.wheels_base.draw(canvas, -187, 330);
        itemWheel1.draw(canvas);
        itemWheel2.draw(canvas);
        if (!wrenchTaken)
            resources.wrench.draw(canvas, -49, 363, 3, rotationAngle: -90);
    }
}
