/*
 * Shows a single wheel that hops when tapped, over a shadow that is drawn first and stays on the
 * floor; the tap and the hop are both left to the Prop.
 */
namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A spare wheel that bounces.</summary>
sealed class ElementWheel1 : SElement
{
    const int HIT_WHEEL = 0;

    readonly Level1Resources resources;
    readonly Prop itemWheel;

    public ElementWheel1(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemWheel = addHopping(HIT_WHEEL, resources.wheel1, at: new(-64, 461));
        hitAreasList.add(HIT_WHEEL, new Circle(2, 525, 57));
    }

    public override bool hitTest(Vector2 tap) => itemWheel.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.wheel1_shadow.draw(canvas, -68, 543);
        itemWheel.draw(canvas);
    }
}
