using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The bucket that hangs high on the winch's rope. Let down far enough by the wheel, its rope is cut with the scissors
/// and it drops into the snow, where it is picked up as the snowman's hat.
/// </summary>
sealed class ElementBucket : SElement
{
    const int HIT_BUCKET = 0;
    const int HIT_ROPE = 1;

    /// <summary>Where the bucket rests in the snow once it has fallen.</summary>
    const float GROUND_Y = 410;

    /// <summary>The rope can be cut only while the bucket hangs at least this low.</summary>
    public const float CUT_Y = 250;

    const int SCISSORS_TIME = 30;
    const int SCISSORS_ANGLE = 135;

    const int FRAME_HANGING = 0, FRAME_LOOSE = 1;

    readonly Level13Resources resources;
    readonly ModelBucket model;
    readonly ItemInteractive itemBucket;
    readonly PhysicsObject bucket = new();
    readonly Fountain scissorsParticles;
    Vector2 scissorsPosition;
    int scissorsTime;

    public ElementBucket(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelBucket;
        itemBucket = add(new ItemInteractive(resources.wheel_bucket));
        scissorsParticles = new(resources.wheel_rope_particle, 20);
        bucket.y = model.bucketSearched ? GROUND_Y : model.bucketY;
        hitAreasList.add(HIT_BUCKET, new Circle(0, 224, 70));
        hitAreasList.add(HIT_ROPE, new Circle(0, 126, 48));
        placeCircles();
    }

    /// <summary>Where the bucket is now, below the element's top.</summary>
    public float bucketY => bucket.y;

    public bool isFalling => bucket.active;

    /// <summary>Cut loose and come to rest in the snow, where it can be picked up.</summary>
    public bool isLanded => model.bucketSearched && bucket.y == GROUND_Y;

    public override bool hitTest(Vector2 tap)
    {
        if (isHit(HIT_BUCKET, tap))
        {
            if (!model.bucketSearched)
            {
                sounds.doorShake.play();
                itemBucket.shake();
                return true;
            }
            if (!model.bucketTaken && bucket.y == GROUND_Y)
            {
                model.takeBucket();
                return true;
            }
        }
        if (model.bucketSearched || model.bucketY < CUT_Y || !isHit(HIT_ROPE, tap)
            || game.inventory.activeItem != INVENTORY_SCISSORS)
            return false;

        sounds.scissors.play();
        scissorsTime = SCISSORS_TIME;
        scissorsPosition = new(-17, model.bucketY + 20);
        game.inventory.removeItem(INVENTORY_SCISSORS);
        game.store(STATE_BUCKET_SEARCHED);
        return true;
    }

    protected override void update()
    {
        if (!model.bucketSearched)
            bucket.y = model.bucketY;
        if (scissorsTime > 0)
            snip();
        if (bucket.active)
        {
            bucket.y += bucket.speedY;
            bucket.speedY += 0.5f;
            if (bucket.y > GROUND_Y)
                (bucket.y, bucket.active) = (GROUND_Y, false);
        }
        placeCircles();
        scissorsParticles.update();
    }

    /// <summary>The blades shed bits of rope as they close, and the bucket drops when they are through.</summary>
    void snip()
    {
        if (--scissorsTime % 2 == 0)
        {
            float fibreX = scissorsPosition.X + 40 - 30 * Math.random();
            scissorsParticles.addItems(1, new(fibreX, scissorsPosition.Y - 30 * Math.random()));
        }
        if (scissorsTime > 0)
            return;

        sounds.itemDropDown.play();
        bucket.active = true;
    }

    void placeCircles()
    {
        hitAreasList.replace(HIT_BUCKET, new Circle(0, bucket.y + 85, 70));
        hitAreasList.replace(HIT_ROPE, new Circle(0, bucket.y - 16, 48));
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BUCKET" => hitAreasList.getMiddle(HIT_BUCKET) - new Vector2(0, 30),
        "HIT_ROPE" => hitAreasList.getMiddle(HIT_ROPE),
        _ => null,
    };

    protected override void draw(GameCanvas canvas)
    {
        if (!model.bucketTaken && bucket.y > GROUND_Y - 20)
        {
            float scale = 1 - (GROUND_Y - bucket.y) / 20;
            resources.wheel_bucket_shadow.draw(canvas, -2, 558, scale: new(scale));
        }
        var rope = resources.wheel_rope;
        int piece = rope.height - 5;
        int pieces = (int)(model.bucketY / piece) + 2;
        for (int k = 1; k <= pieces; k++)
            rope.draw(canvas, -6, 10 + model.bucketY - k * piece);
        if (!model.bucketTaken)
        {
            bool loose = model.bucketSearched && scissorsTime == 0;
            itemBucket.draw(canvas, -56, bucket.y, loose ? FRAME_LOOSE : FRAME_HANGING);
        }
        drawScissors(canvas);
    }

    /// <summary>Two blades, one of them mirrored, that open and close about their screw.</summary>
    void drawScissors(GameCanvas canvas)
    {
        scissorsParticles.draw(canvas, 0, 0);
        if (scissorsTime <= 0)
            return;

        float open = Math.abs(Math.cos(scissorsTime * 0.3f) * 40) + 10;
        float theta = SCISSORS_ANGLE * Common.ANGLE_TO_PI - MathF.PI;
        var at = scissorsPosition + new Vector2(Math.cos(theta), Math.sin(theta)) * 60;
        var scissors = resources.wheel_scissors;
        scissors.draw(canvas, at.X, at.Y, rotationAngle: SCISSORS_ANGLE + open, pivotPoint: Pivot.CENTER);
        scissors.draw(canvas, at.X, at.Y, scale: new(1, -1), rotationAngle: SCISSORS_ANGLE - open,
            pivotPoint: Pivot.CENTER);
    }
}
