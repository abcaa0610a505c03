/*
 * Lets each of two drawers shake when its own circles are tapped, and paints both over the base;
 * nothing is won or stored here.
 */
namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The low tool chest, with two drawers that only rattle.</summary>
sealed class ElementCupboard2 : SElement
{
    const int HIT_DOOR1 = 0;
    const int HIT_DOOR2 = 1;

    readonly Level1Resources resources;
    readonly Prop itemDoor1;
    readonly Prop itemDoor2;

    public ElementCupboard2(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemDoor1 = addShaking(HIT_DOOR1, resources.cupboard2_doors[0], at: new(-60, 447));
        itemDoor2 = addShaking(HIT_DOOR2, resources.cupboard2_doors[1], at: new(-58, 509));
        // The upper circles end at y 508 and the lower ones begin at 512, so no tap falls in both
        // drawers and the order in hitTest is free.
        hitAreasList.add(HIT_DOOR1, [new(-21, 478, 30), new(22, 478, 30)]);
        hitAreasList.add(HIT_DOOR2, [new(-20, 542, 30), new(19, 543, 30)]);
    }

    public override bool hitTest(Vector2 tap) => itemDoor1.tryTap(tap) || itemDoor2.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.cupboard2_base.draw(canvas, -78, 408);
        itemDoor1.draw(canvas);
        itemDoor2.draw(canvas);
    }
}
