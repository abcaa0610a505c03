namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A picture of a little ghost train whose three carriages carry, in order, the code of padlock 10.</summary>
sealed class ElementPic2 : SElement
{
    const int HIT_PIC = 0;

    readonly Level7Resources resources;

    public ElementPic2(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        hitAreasList.add(HIT_PIC, [new(4, 222, 114), new(4, 312, 114)]);
    }

    protected override void draw(GameCanvas canvas) => resources.pic2.draw(canvas, -144, 121);

    /// <summary>The hint points a little below the picture, so that its arrow leaves the code in view.</summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_PIC" ? hitAreasList.getMiddle(HIT_PIC) + new Vector2(0, 110) : base.findPosition(id);
}
