using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The food bus, with the girl at its counter: a coal eye sits on its snowy bumper, its window shows the goods chosen on
/// the shop's banner (the carrot among them), a keypad locks the snack box on its counter, the flags on its rope show
/// the code on their backs, and a saw pokes out of its back, to be pulled clear.
/// </summary>
sealed class ElementBus : SElement
{
    const int FLAGS_COUNT = 4;

    const int HIT_BOX = 0;
    const int HIT_CAR = 1;
    const int HIT_EYE = 2;
    const int HIT_FLAG_1 = 3;
    const int HIT_FLAG_4 = 6;
    const int HIT_GIRL = 7;
    const int HIT_HAT = 8;
    const int HIT_ITEM = 9;
    const int HIT_SAW = 10;

    /// <summary>The frames that the window takes to send the carrot off and bring the next goods up.</summary>
    const int TOGGLE_TIME = 90;

    /// <summary>How far the goods sink behind the counter before the next ones rise.</summary>
    const int SALE_DROP = 120;

    const int FLAG_TIME = 30;
    const float FLAG_EASE = 0.3f;

    /// <summary>The saw comes free once pulled further than this; it cannot go beyond the end of its slot.</summary>
    const int SAW_PULLED = 140, SAW_MAX = 150;
    const int SAW_RETURN = 8;
    const int SAW_X = 280, SAW_Y = 465, SAW_RADIUS = 37;

    const int TALK_TIME = 25;

    static readonly Hero GIRL = Hero.GIRL;

    /// <summary>Where the flags hang from the rope, and how each is tilted.</summary>
    static readonly (Vector2 at, float angle)[] FLAGS =
        [(new(-101, 214), 12), (new(-32, 227), 6), (new(67, 228), -7), (new(135, 214), -12)];

    readonly Level13Resources resources;
    readonly ModelShop model;
    readonly Prize itemGlove;
    readonly ItemInteractive itemTop, itemShop, itemBus, itemSaw;
    readonly CharacterAnimation characterAnimation;
    readonly Drag sawDrag;

    /// <summary>The goods in the window by the shop's numbering, and where each stands from the element.</summary>
    readonly (SimpleSprite sprite, Vector2 at)[] saleItems;

    readonly int[] flagTime = new int[FLAGS_COUNT];
    readonly float[] flagScale = new float[FLAGS_COUNT];

    /// <summary>The goods in the window: which, how far they have risen or sunk, and whether behind the counter.</summary>
    int saleFrame;
    float saleY, saleSpeedY;
    bool saleActive, saleJumping;

    int toggleTime;
    float sawXOffset, startDragX;

    public ElementBus(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 350)
    {
        resources = level.resources;
        model = level.modelShop;
        hitAreasList.add(HIT_BOX, new Circle(-98, 373, 52));
        hitAreasList.add(HIT_CAR, new Circle(-10, 332, 297));
        hitAreasList.add(HIT_EYE, new Circle(-217, 453, 27));
        hitAreasList.add(HIT_FLAG_1, new Circle(-110, 243, 31));
        hitAreasList.add(HIT_FLAG_1 + 1, new Circle(-46, 262, 31), "HIT_FLAG_2");
        hitAreasList.add(HIT_FLAG_1 + 2, new Circle(77, 262, 31), "HIT_FLAG_3");
        hitAreasList.add(HIT_FLAG_4, new Circle(144, 249, 31));
        hitAreasList.add(HIT_GIRL, [new(13, 343, 62), new(14, 423, 59)]);
        hitAreasList.add(HIT_HAT, new Circle(13, 273, 31));
        hitAreasList.add(HIT_ITEM, new Circle(127, 369, 52));
        hitAreasList.add(HIT_SAW, new Circle(SAW_X, SAW_Y, SAW_RADIUS));

        itemGlove = addPrize(DD_GLOVE_1, INVENTORY_GLOVE_1, STATE_GLOVE_1_TAKEN, from: new(-96, 373),
            isWon: () => game.isSet(STATE_BOX_ELOCK), name: "itemGlove");
        itemGlove.dropSound = sounds.itemDropDown;
        itemGlove.pickSound = sounds.itemPick;
        itemGlove.onReleased = () => itemTop!.jump();
        itemTop = add(new ItemInteractive(resources.bus_box_top));
        itemShop = add(new ItemInteractive());
        itemBus = add(new ItemInteractive(resources.bus_base));
        itemSaw = add(new ItemInteractive(resources.bus_saw));
        characterAnimation = resources.girlAnimationLoader.initArmatureComponent(new HeroAnimation(GIRL.hands));
        sawDrag = new(this);
        saleItems =
        [
            (resources.bus_item2, new(82, 355)),
            (resources.bus_item3, new(87, 319)),
            (resources.bus_item1, new(79, 314)),
            (resources.bus_item4, new(52, 354)),
        ];
        saleFrame = model.itemId;
    }

    bool eyeTaken => game.isSet(STATE_EYE_1_TAKEN);

    bool sawTaken => game.isSet(STATE_SAW_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (itemGlove.tryTake(tap))
            return true;
        if (tryPickUp(HIT_EYE, tap, INVENTORY_EYE_1, STATE_EYE_1_TAKEN))
            return true;
        if (toggleTime == 0 && isHit(HIT_ITEM, tap))
        {
            tapWindow();
            return true;
        }
        for (int flag = 0; flag < FLAGS_COUNT; flag++)
        {
            if (!isHit(HIT_FLAG_1 + flag, tap))
                continue;
            sounds.swap1.play();
            flagTime[flag] = FLAG_TIME;
            return true;
        }
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            characterAnimation.jumpHat();
        }
        else if (isHit(HIT_GIRL, tap))
        {
            characterAnimation.mouth.laugh(GIRL.laugh(sounds), TALK_TIME);
        }
        else if (isHit(HIT_BOX, tap))
        {
            tapBox();
        }
        else if (!sawTaken && isHit(HIT_SAW, tap))
        {
            sounds.doorShake.play();
            itemSaw.shake();
        }
        else if (isHit(HIT_CAR, tap))
        {
            sounds.carEngineFail.play();
            itemBus.shake();
        }
        else
        {
            return false;
        }
        return true;
    }

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        updateWindow();
        for (int flag = 0; flag < FLAGS_COUNT; flag++)
        {
            float target = flagTime[flag] > 0 ? -1 : 1;
            if (flagTime[flag] > 0)
                flagTime[flag]--;
            flagScale[flag] += (target - flagScale[flag]) * FLAG_EASE;
        }
        updateSaw();
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        var bus = itemBus.offset;
        if (!sawTaken)
            itemSaw.draw(canvas, 111 + sawXOffset + bus.X, 425 + bus.Y);
        resources.bus_black.draw(canvas, -161 + bus.X, 205 + bus.Y);
        if (saleJumping)
            drawSaleItem(canvas, Vector2.Zero);
        resources.bus_bottom.draw(canvas, -266, 452);
        characterAnimation.draw(canvas, 8 + bus.X, 453 + bus.Y);
        itemBus.draw(canvas, -309, 43);
        resources.bus_box.draw(canvas, -150 + bus.X, 350 + bus.Y);
        itemTop.draw(canvas, -150 + bus.X, 313 + bus.Y);
        if (!eyeTaken)
            resources.bus_eye.draw(canvas, -225 + bus.X, 446 + bus.Y);
        resources.bus_flags_rope.draw(canvas, -183 + bus.X, 184 + bus.Y);
        for (int flag = 0; flag < FLAGS_COUNT; flag++)
        {
            var (at, angle) = FLAGS[flag];
            int frame = flagScale[flag] >= 0 ? flag + FLAGS_COUNT : flag;
            resources.bus_flags.draw(canvas, at.X + bus.X, at.Y + bus.Y, frame, new(1, flagScale[flag]), angle);
        }
        if (!saleJumping)
            drawSaleItem(canvas, bus);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_FLAG_1" => hitAreasList.getMiddle(HIT_FLAG_1) - new Vector2(0, 30),
        "HIT_BOX" or "HIT_EYE" or "HIT_SAW" or "HIT_ITEM" or "itemGlove" => base.findPosition(id),
        _ => Vector2.Zero,
    };

    /// <summary>The carrot is taken only while the window shows it; other goods just hop.</summary>
    void tapWindow()
    {
        if (model.carrotTaken || model.itemId != ModelShop.CARROT)
        {
            sounds.itemJump.play();
            itemShop.jump();
            return;
        }

        sounds.itemPick.play();
        toggleTime = TOGGLE_TIME;
        saleSpeedY = -5;
        saleActive = true;
        model.takeCarrot();
    }

    void tapBox()
    {
        tapPuzzleBox(game.isSet(STATE_BOX_ELOCK), MINI_GAME_BOX_ELOCK, itemTop);
    }

    /// <summary>The carrot rises, drops behind the counter, and the next goods jump up into the window.</summary>
    void updateWindow()
    {
        if (toggleTime == 0)
            saleFrame = model.itemId;
        else
            toggleTime--;
        if (!saleActive)
            return;

        saleY += saleSpeedY;
        saleSpeedY += 0.5f;
        if (saleY >= SALE_DROP)
            (saleY, saleSpeedY, saleFrame) = (SALE_DROP, -12, model.itemId);
        if (toggleTime < 30 && saleY >= 0)
            (saleY, saleSpeedY, saleActive) = (0, 0, false);
        saleJumping = toggleTime is > 30 and < 80;
    }

    void updateSaw()
    {
        if (!sawTaken && !sawDrag.isHeld && sawDrag.tryGrab(HIT_SAW))
            startDragX = sawXOffset;
        if (sawDrag.isHeld)
        {
            sawXOffset = Math.clamp(startDragX + sawDrag.moved.X, 0, SAW_MAX);
            if (sawXOffset > SAW_PULLED && !sawTaken)
            {
                sawDrag.letGo();
                game.inventory.pickUp(INVENTORY_SAW, STATE_SAW_TAKEN, sounds.itemPick);
            }
        }
        sawDrag.tryRelease();
        if (!sawDrag.isHeld && sawXOffset > 0)
            sawXOffset = Math.max(0, sawXOffset - SAW_RETURN);
        hitAreasList.replace(HIT_SAW, new Circle(SAW_X + sawXOffset, SAW_Y, SAW_RADIUS));
    }

    void drawSaleItem(GameCanvas canvas, Vector2 offset)
    {
        // The carrot leaves the window for good once it is taken.
        if (saleFrame == ModelShop.CARROT && model.carrotTaken)
            return;

        var (sprite, at) = saleItems[saleFrame];
        sprite.draw(canvas, at.X + offset.X, at.Y + offset.Y + itemShop.yOffset + saleY);
    }
}
