using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The snowman, the chapter's goal: three snowballs stacked one on another, then his face, hat, arms, mittens, broom,
/// shoes and buttons, each tapped onto the ball or the arm that it needs. The fourteenth part ends the chapter.
/// </summary>
sealed class ElementSnowman : ElementCollect
{
    const string BALL_1 = "HIT_BALL_1", BALL_2 = "HIT_BALL_2", BALL_3 = "HIT_BALL_3";
    const string HAND_1 = "HIT_HAND_1", HAND_2 = "HIT_HAND_2";

    const int FINISH_DELAY = 30;

    /// <summary>The three buttons, and then the two shoes, show up one after another this many frames apart.</summary>
    const int CONES_TIME = 15, SHOES_TIME = 10;

    /// <summary>How far above the middle of a place its hint points, so that the arrow does not hide the place.</summary>
    const int HINT_RISE = 20;

    /// <summary>Each part on the ball or arm that carries it, once that is there.</summary>
    static readonly CollectPlace[] PLACES =
    [
        new(INVENTORY_BALL_1, BALL_1, new Circle(9, 503, 131)),
        new(INVENTORY_BALL_2, BALL_2, new Circle(1, 347, 88)) { after = INVENTORY_BALL_1, alsoOn = BALL_1 },
        new(INVENTORY_BALL_3, BALL_3, new Circle(1, 237, 64)) { after = INVENTORY_BALL_2, alsoOn = BALL_2 },
        new(INVENTORY_CONES, BALL_2) { after = INVENTORY_BALL_2, alsoOn = BALL_1 },
        new(INVENTORY_BUCKET, BALL_3) { after = INVENTORY_BALL_3 },
        new(INVENTORY_CARROT, BALL_3) { after = INVENTORY_BALL_3 },
        new(INVENTORY_EYE_1, BALL_3) { after = INVENTORY_BALL_3 },
        new(INVENTORY_EYE_2, BALL_3) { after = INVENTORY_BALL_3 },
        new(INVENTORY_STICK_1, BALL_2) { after = INVENTORY_BALL_2 },
        new(INVENTORY_STICK_2, BALL_2) { after = INVENTORY_BALL_2 },
        new(INVENTORY_SHOES, BALL_1) { after = INVENTORY_BALL_1 },
        new(INVENTORY_GLOVE_1, HAND_1, new Circle(-130, 397, 64)) { after = INVENTORY_STICK_1 },
        new(INVENTORY_GLOVE_2, HAND_2, new Circle(139, 376, 64)) { after = INVENTORY_STICK_2 },
        new(INVENTORY_BROOM, HAND_2) { after = INVENTORY_GLOVE_2 },
    ];

    readonly Level13Resources resources;
    readonly int ball1Area, ball2Area, ball3Area;

    /// <summary>The middle ball and the head hop and shake with all that sits on them.</summary>
    readonly ItemInteractive itemBall2, itemBall3;

    int conesTime, shoesTime;

    public ElementSnowman(Level13 level, int kind, int x)
        : base(level, kind, x, PLACES, ARR_STATE_SNOWMAN, STATE_LAST_PLACED_PART, FINISH_DELAY, drawMargin: 250)
    {
        resources = level.resources;
        ball1Area = hitAreasList.findId(BALL_1)!.Value;
        ball2Area = hitAreasList.findId(BALL_2)!.Value;
        ball3Area = hitAreasList.findId(BALL_3)!.Value;
        itemBall2 = add(new ItemInteractive());
        itemBall3 = add(new ItemInteractive());
    }

    public override bool hitTest(Vector2 tap)
    {
        if (tryPlace(tap))
            return true;

        bool onBall = isHit(ball1Area, tap) || isHit(ball2Area, tap) || isHit(ball3Area, tap);
        // A snowman that was already whole when the chapter opened ends it on a tap, as it would have at its last part.
        if (onBall && isFull && finishTime == 0)
            beginEnding();
        if (isPlaced(INVENTORY_BALL_2) && isHit(ball2Area, tap))
        {
            sounds.itemPick.play();
            itemBall2.shake();
            return true;
        }
        if (isPlaced(INVENTORY_BALL_3) && isHit(ball3Area, tap))
        {
            sounds.itemPick.play();
            itemBall3.shake();
            return true;
        }
        return false;
    }

    protected override void onPlaced(int place, int slot)
    {
        switch (places[place].item)
        {
            case INVENTORY_BALL_2:
                itemBall2.jump();
                break;
            case INVENTORY_BALL_3:
                itemBall3.jump();
                break;
            case INVENTORY_BUCKET or INVENTORY_CARROT or INVENTORY_EYE_1 or INVENTORY_EYE_2:
                itemBall3.shake();
                break;
            case INVENTORY_STICK_1 or INVENTORY_STICK_2:
                itemBall2.shake();
                break;
            case INVENTORY_CONES:
                conesTime = CONES_TIME;
                break;
            case INVENTORY_SHOES:
                shoesTime = SHOES_TIME;
                break;
        }
    }

    protected override void update()
    {
        base.update();
        if (conesTime > 0)
            conesTime--;
        if (shoesTime > 0)
            shoesTime--;
    }

    protected override void draw(GameCanvas canvas)
    {
        var middle = itemBall2.offset;
        var head = middle + itemBall3.offset;
        resources.snowman_shadow.draw(canvas, -142, 552);
        drawIf(canvas, INVENTORY_STICK_2, resources.snowman_hand2, new Vector2(55, 337) + middle);
        drawIf(canvas, INVENTORY_GLOVE_2, resources.snowman_glove2, new Vector2(114, 348) + middle);
        drawIf(canvas, INVENTORY_BALL_3, resources.snowman_ball3, new Vector2(-69, 180) + head);
        drawIf(canvas, INVENTORY_BALL_2, resources.snowman_ball2, new Vector2(-92, 267) + middle);
        drawIf(canvas, INVENTORY_BALL_1, resources.snowman_ball1, new(-132, 381));
        if (isPlaced(INVENTORY_CONES))
        {
            if (conesTime <= 14)
                resources.snowman_button.draw(canvas, 34 + middle.X, 339 + middle.Y);
            if (conesTime <= 9)
                resources.snowman_button.draw(canvas, 54, 449);
            if (conesTime <= 4)
                resources.snowman_button.draw(canvas, 63, 512);
        }
        drawIf(canvas, INVENTORY_BROOM, resources.snowman_broom, new Vector2(127, 212) + middle);
        if (isPlaced(INVENTORY_SHOES))
        {
            if (shoesTime <= 9)
                resources.snowman_shoes1.draw(canvas, -181, 495);
            if (shoesTime <= 4)
                resources.snowman_shoes2.draw(canvas, 86, 501);
        }
        drawIf(canvas, INVENTORY_EYE_1, resources.snowman_eye, new Vector2(-10, 221) + head);
        drawIf(canvas, INVENTORY_EYE_2, resources.snowman_eye, new Vector2(30, 221) + head);
        drawIf(canvas, INVENTORY_CARROT, resources.snowman_nose, new Vector2(5, 227) + head);
        drawIf(canvas, INVENTORY_BUCKET, resources.snowman_hat, new Vector2(-57, 114) + head);
        drawIf(canvas, INVENTORY_STICK_1, resources.snowman_hand1, new Vector2(-152, 340) + middle);
        drawIf(canvas, INVENTORY_GLOVE_1, resources.snowman_glove1, new Vector2(-194, 373) + middle);
        drawIf(canvas, INVENTORY_BALL_1, resources.snowman_front, new(-122, 564));
    }

    protected override Vector2? findPosition(string id) => id is BALL_1 or BALL_2 or BALL_3 or HAND_1 or HAND_2
        ? base.findPosition(id) - new Vector2(0, HINT_RISE)
        : base.findPosition(id);

    void drawIf(GameCanvas canvas, int part, SimpleSprite sprite, Vector2 at)
    {
        if (isPlaced(part))
            sprite.draw(canvas, at.X, at.Y);
    }
}
