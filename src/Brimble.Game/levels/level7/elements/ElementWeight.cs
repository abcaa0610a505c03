using com.nelo.brimble2.scenes.game.level7.minigames;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A heavy iron counterweight on the end of the bucket's rope, resting on the floor. Dragged up, it lets the bucket
/// down on the far side of the room; let go, it sinks back slowly.
/// </summary>
sealed class ElementWeight : SElement
{
    const int HIT_WEIGHT = 0;
    const int RADIUS = 66;

    readonly Level7Resources resources;
    readonly ModelWeight model;
    readonly Drag drag;
    int startDragY;

    public ElementWeight(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        model = level.modelWeight;
        drag = new(this);
        hitAreasList.add(HIT_WEIGHT, circle);
    }

    Circle circle => new(6, model.weightY + 85, RADIUS);

    protected override void update()
    {
        if (drag.tryGrab(HIT_WEIGHT))
            startDragY = model.weightY;
        if (drag.isHeld)
            model.weightY = Math.clamp((int)(startDragY + drag.moved.Y), ModelWeight.TOP_Y, ModelWeight.REST_Y);
        else
            model.update();
        if (drag.tryRelease())
            sounds.click.play();
        hitAreasList.replace(HIT_WEIGHT, circle);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bucket_rope1.draw(canvas, -3, 8 + model.weightY);
        if (model.weightY >= 420)
        {
            float scale = Math.min(1, (model.weightY - 410) / 27f);
            resources.bucket_shadow.draw(canvas, 0, 582, scale: new Vector2(scale));
        }
        resources.bucket_weight.draw(canvas, -53, model.weightY);
    }
}
