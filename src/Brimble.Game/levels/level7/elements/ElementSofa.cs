using com.nelo.brimble2.scenes.game.level7.common;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// The haunted sofa, which watches the room with one eye, and its two toys: a hungry three-eyed monster that opens an
/// eye for each meal, and after the third spits out a key onto the seat, and a plush bat that only hops.
/// </summary>
sealed class ElementSofa : SElement
{
    const int HIT_TOY_1 = 0;
    const int HIT_TOY_2 = 1;
    const int MEALS = 3;
    const int EAT_TIME = 40;

    /// <summary>While chewing, the new meal's eye opens when this much of it is left.</summary>
    const int EYE_OPENS_AT = 25;

    const int JUMP_TIME = 30;
    const int KEY_TIME = 20;
    const int KEY_DROPS_AT = 10;

    static readonly int[] MEALS_ITEMS = [INVENTORY_LEG, INVENTORY_MEAT, INVENTORY_CARROT];

    /// <summary>Where the toy's eyes are, in the order that they open: left, right, middle.</summary>
    static readonly Vector2[] TOY_EYES = [new(-173, 397), new(-132, 398), new(-152, 389)];

    readonly Level7Resources resources;
    readonly Prize key;
    readonly Prop itemToy1;
    readonly Prop itemToy2;
    readonly AnimatedElement toyAnimation = new(3);
    readonly EyeAnimation[] toyEyeAnimation;
    readonly WatchingEye eye;
    int eatTime;
    int keyTime;
    int jumpTime;

    public ElementSofa(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        hitAreasList.add(HIT_TOY_1, new Circle(-141, 422, 53));
        hitAreasList.add(HIT_TOY_2, new Circle(126, 416, 53));
        itemToy1 = addHopping(HIT_TOY_1, resources.sofa_toy1, at: new(-224, 376));
        itemToy2 = addHopping(HIT_TOY_2, resources.sofa_toy2, at: new(69, 348));
        toyEyeAnimation = [new(resources.sofa_toy1_eye), new(resources.sofa_toy1_eye), new(resources.sofa_toy1_eye)];
        for (int i = 0; i < toyEyeAnimation.Length; i++)
            toyEyeAnimation[i].setLockClosed(i >= eatCount);
        eye = new(resources.sofa_eye, resources.sofa_eye_point, resources.sofa_eye_close, reach: 14);
        key = addPrize(DD_KEY_TOY, INVENTORY_KEY_TOY, STATE_KEY_TOY_TAKEN, from: new(-142, 430),
            isWon: () => eatCount == MEALS && keyTime <= KEY_DROPS_AT && eatTime == 0, speed: new(3, -8), bottomY: 470);
    }

    int eatCount => game.getState(STATE_TOY_EAT_COUNT, MEALS);

    /// <summary>Whether the hungry toy is chewing or leaping, and takes no meal just now.</summary>
    public bool busy => eatTime != 0 || jumpTime != 0;

    public override bool hitTest(Vector2 tap)
    {
        if (key.tryTake(tap))
            return true;
        if (busy || !isHit(HIT_TOY_1, tap))
            return itemToy2.tryTap(tap);

        int meal = Array.IndexOf(MEALS_ITEMS, game.inventory.activeItem);
        if (meal >= 0 && eatCount < MEALS && game.inventory.tryUse(MEALS_ITEMS[meal], STATE_TOY_EAT_COUNT,
            sounds.eating, eatCount + 1))
        {
            eatTime = EAT_TIME;
        }
        else
        {
            demandFood();
        }
        return true;
    }

    protected override void update()
    {
        base.update();
        updateChewing();
        if (keyTime > 0)
            keyTime--;
        updateJump();
        foreach (var toyEye in toyEyeAnimation)
            toyEye.update();
        eye.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.sofa.draw(canvas, -269, 268);
        eye.draw(canvas, -6, 339);
        int mouth = toyAnimation.currentFrame;
        var hop = itemToy1.offset;
        resources.sofa_toy1.draw(canvas, -224 + hop.X, 376 + hop.Y, mouth);
        for (int i = 0; i < TOY_EYES.Length; i++)
            toyEyeAnimation[i].draw(canvas, TOY_EYES[i].X + hop.X, TOY_EYES[i].Y + hop.Y - 2 * mouth);
        itemToy2.draw(canvas);
    }

    void updateJump()
    {
        if (jumpTime <= 0)
            return;

        // The mouth opens wide as the toy leaps, and shuts again as it lands.
        int left = --jumpTime;
        if (left > JUMP_TIME - 10)
            toyAnimation.updateFramesInc(true);
        else if (left < 10)
            toyAnimation.updateFramesDec(true);
    }

    void demandFood()
    {
        sounds.voice6.play();
        sounds.itemJump.play();
        itemToy1.stir();
        jumpTime = JUMP_TIME;
    }

    void updateChewing()
    {
        if (eatTime <= 0)
            return;

        eatTime--;
        toyAnimation.updateFramesLoop();
        if (eatTime == EYE_OPENS_AT)
        {
            for (int i = 0; i < toyEyeAnimation.Length; i++)
                toyEyeAnimation[i].setLockClosed(i >= eatCount);
        }
        if (eatTime > 0)
            return;

        toyAnimation.setFrame(0);
        if (eatCount == MEALS)
        {
            demandFood();
            keyTime = KEY_TIME;
        }
    }
}
