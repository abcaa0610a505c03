namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The picture on the wall, which shows how the three stars should hang; it only rattles.</summary>
sealed class ElementPicture : SElement
{
    const int HIT_PIC = 0;
    const int DRAW_MARGIN = 200;

    readonly Level6Resources resources;
    readonly Prop itemPic;

    public ElementPicture(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_PIC, [new(4, 259, 99)]);
        itemPic = addShaking(HIT_PIC, resources.pic, at: new(-100, 171));
    }

    public override bool hitTest(Vector2 tap) => itemPic.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.pic_rope.draw(canvas, -22, 151);
        itemPic.draw(canvas);
    }
}
