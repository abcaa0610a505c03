/*
 * Shows the bucket wherever ModelWeight puts it and keeps no position of its own. A tap goes to
 * the model first, and only if the model won't give up the bucket does it rattle.
 */
using com.nelo.brimble2.scenes.game.level7.minigames;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A bucket of water that hangs up by the ceiling on a rope, out of reach until the counterweight lets it down.</summary>
sealed class ElementBucket : SElement
{
    const int HIT_BUCKET = 0;
    const int RADIUS = 66;

    readonly Level7Resources resources;
    readonly ModelWeight model;
    readonly Prop itemBucket;

    public ElementBucket(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        model = level.modelWeight;
        hitAreasList.add(HIT_BUCKET, new Circle(0, 140, RADIUS));
        itemBucket = addShaking(HIT_BUCKET, sounds.doorShake);
    }

    public override bool hitTest(Vector2 tap)
    {
        // A bucket that has been taken lets taps pass to whatever else is there.
        if (model.bucketTaken || !isHit(HIT_BUCKET, tap))
            return false;

        return model.takeBucket() || itemBucket.tryTap(tap);
    }

    protected override void update()
    {
        base.update();
        // The tap circle moves against the weight: a weightY of 397 gives y 140, the constructor's
        // value, and a smaller weightY puts it lower.
        hitAreasList.replace(HIT_BUCKET, new Circle(0, 537 - model.weightY, RADIUS));
    }

    protected override void draw(GameCanvas canvas)
    {
        if (model.bucketTaken)
            return;

        resources.bucket_rope1.draw(canvas, -5, 20 + model.bucketDrop);
        var shake = itemBucket.offset;
        resources.bucket_item.draw(canvas, -60 + shake.X, 16 + model.bucketDrop + shake.Y);
    }
}
