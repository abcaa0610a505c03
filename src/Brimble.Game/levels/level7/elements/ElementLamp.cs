namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A crooked chandelier that hangs from the ceiling, with a little spider dangling from one of its arms.</summary>
sealed class ElementLamp : SElement
{
    const int HIT_LAMP = 0;
    const int HIT_SPIDER = 1;

    /// <summary>Where the spider's thread is tied, from the lamp's suspension point as it hangs still.</summary>
    static readonly Vector2 SPIDER_POINT = new(120, 97);

    readonly Level7Resources resources;
    readonly ItemSwing itemLamp;
    readonly ItemSwing itemSpider;
    readonly AnimatedElement spiderAnimation = new(3);

    public ElementLamp(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 170)
    {
        resources = level.resources;
        hitAreasList.add(HIT_LAMP, [new(-72, 80, 75), new(77, 80, 75)]);
        hitAreasList.add(HIT_SPIDER, new Circle(121, 167, 27));
        itemLamp = add(new ItemSwing(resources.lamp));
        itemSpider = add(new ItemSwing(resources.lamp_spider));
    }

    public override bool hitTest(Vector2 tap)
    {
        var swing = isHit(HIT_SPIDER, tap) ? itemSpider : isHit(HIT_LAMP, tap) ? itemLamp : null;
        if (swing is null)
            return false;

        sounds.rotate.play();
        swing.shake();
        return true;
    }

    protected override void update()
    {
        base.update();
        spiderAnimation.updateFramesRound();
    }

    protected override void draw(GameCanvas canvas)
    {
        var hanging = Common.rotatePoint(SPIDER_POINT.X, SPIDER_POINT.Y, itemLamp.drawAngle * Common.ANGLE_TO_PI);
        itemSpider.draw(canvas, hanging.X, hanging.Y, spiderAnimation.currentFrame);
        itemLamp.draw(canvas, 0, 0);
    }
}
