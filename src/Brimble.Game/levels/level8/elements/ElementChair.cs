/*
 * Shows a chair with one hit circle, and hands each tap to the hopping prop, whose answer tells
 * whether the tap was used.
 */
namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>A chair by the girl, which hops when tapped.</summary>
sealed class ElementChair : SElement
{
    const int HIT_CHAIR = 0;
    const int REACH = 100;

    readonly Level8Resources resources;
    readonly Prop chair;

    public ElementChair(Level8 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        hitAreasList.add(HIT_CHAIR, new Circle(3, 531, 70));
        chair = addHopping(HIT_CHAIR, resources.chair, new(-55, 470));
    }

    public override bool hitTest(Vector2 tap) => chair.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        // Drawn first and at a fixed place, so the shadow stays on the floor beneath the hopping
        // chair.
        resources.chair_shadow.draw(canvas, -85, 545);
        chair.draw(canvas);
    }
}
