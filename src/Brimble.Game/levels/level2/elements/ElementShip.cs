using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelBallsSorter;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// Zubo's little ship, moored to the lighthouse's rocks and swaying on the swell. Its deck box opens with the ball
/// sorter and gives the shell key, its lamp goes to the lighthouse, its lifebuoy to the frog, and its hull shows the
/// keypad's code.
/// </summary>
sealed class ElementShip : SElement
{
    const int HIT_ANCHOR = 0;
    const int HIT_BOX = 1;
    const int HIT_ZUBO = 2;
    const int HIT_HAT = 3;
    const int HIT_LAMP = 4;
    const int HIT_LIFEBUOY = 5;
    const int HIT_WHEEL = 6;

    /// <summary>How far the chain hangs from the winch with the anchor wound right up.</summary>
    const int CHAIN_SHOWN = 90;

    /// <summary>The sorter's bars in the box's window are a tenth of their size in the puzzle.</summary>
    const float WINDOW_SCALE = 0.1f;

    public static readonly Vector2 CODE_POSITION = new(230, 510);

    static readonly (int id, Circle[] circles)[] HIT_AREAS =
    [
        (HIT_ANCHOR, [new(375, 543, 45)]),
        (HIT_BOX, [new(40, 402, 52), new(40, 347, 52)]),
        (HIT_ZUBO, [new(182, 394, 63), new(182, 344, 63), new(182, 240, 49)]),
        (HIT_HAT, [new(183, 177, 36)]),
        (HIT_LAMP, [new(444, 404, 28)]),
        (HIT_LIFEBUOY, [new(78, 528, 43)]),
        (HIT_WHEEL, [new(346, 410, 33)]),
    ];

    readonly Level2 level;
    readonly Level2Resources resources;
    readonly ModelBallsSorter modelBox;
    readonly CharacterAnimation characterAnimation;
    readonly ItemSpring rope;
    readonly Prop boxTop;
    readonly Prize key;
    readonly Prize lamp;
    float xOffset;
    float yOffset;
    float animationTime = 2;

    public ElementShip(Level2 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        modelBox = level.modelBallsSorter;
        foreach (var (id, circles) in HIT_AREAS)
            hitAreasList.add(id, circles, HIT_NAMES[id]);
        characterAnimation = resources.zuboAnimationLoader.initArmatureComponent(new CharacterAnimation());
        boxTop = addHopping(HIT_BOX, resources.ship_box_top, at: new(-18, 293));
        key = addPrize(DD_KEY_SHIP, INVENTORY_KEY_SHIP, STATE_KEY_SHIP_TAKEN, from: new(38, 367),
            () => modelBox.gameCompleted, speed: new(-2, -5), bottomY: 595);
        key.onReleased = boxTop.stir;
        lamp = addPrize(DD_LAMP, INVENTORY_LAMP, STATE_LAMP_TAKEN, from: new(460, 440),
            () => level.modelShipLamp.gameCompleted, speed: new(2.5f, -5), bottomY: 596, name: "itemLamp");
        lamp.dropSound = sounds.itemDropDown;
        lamp.pickSound = sounds.itemPick;
        rope = new(resources.ship_rope, null, 175, 15) { mass = 0.5f };
        rope.setPosition(true, true, new(-308, 558));
        rope.setPosition(false, true, new(-28, 524));
        rope.reset();
    }

    static readonly string[] HIT_NAMES =
        ["HIT_ANCHOR", "HIT_BOX", "HIT_ZUBO", "HIT_HAT", "HIT_LAMP", "HIT_LIFEBUOY", "HIT_WHEEL"];

    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X + 200) < CENTER_X + 550;

    Vector2 sway => new(xOffset, yOffset);

    public override bool hitTest(Vector2 tap)
    {
        if (key.tryTake(tap) || lamp.tryTake(tap))
            return true;
        if (tryPickUp(HIT_LIFEBUOY, tap, INVENTORY_LIFEBUOY, STATE_LIFEBUOY_TAKEN))
            return true;
        if (isHit(HIT_BOX, tap))
        {
            if (modelBox.gameCompleted)
                boxTop.tryTap(tap);
            else
                openGame(MINI_GAME_BALLS_SORTER);
            return true;
        }
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            characterAnimation.jumpHat();
            return true;
        }
        if (!isHit(HIT_ZUBO, tap))
            return false;

        characterAnimation.mouth.laugh(sounds.zhuboHaha);
        return true;
    }

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        animationTime += 0.03f;
        xOffset = 25 * Math.cos(animationTime * 0.25f);
        yOffset = 5 * Math.cos(animationTime);
        rope.setPosition(false, true, new(xOffset - 28, yOffset + 524));
        rope.update();
        foreach (var (id, _) in HIT_AREAS)
            hitAreasList.move(id, sway);
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        rope.draw(canvas);
        using (canvas.shift(sway))
        {
            characterAnimation.draw(canvas, 181, 481);
            resources.ship_box.draw(canvas, -13, 335);
            boxTop.draw(canvas);
            drawSorterWindow(canvas, boxTop.offset.Y);
            if (!level.modelShipLamp.gameCompleted)
                resources.ship_lamp.draw(canvas, 425, 384);
            resources.ship_base.draw(canvas, -46, 150);
        }
        resources.beacon_ring.draw(canvas, -318, 551, rotationAngle: -40);
        resources.beacon_ring_overlay.draw(canvas, -324, 523);
        using (canvas.shift(sway))
        {
            if (!game.isSet(STATE_LIFEBUOY_TAKEN))
                resources.ship_lifebuoy.draw(canvas, 19, 476);
            game.resourcesManager.defaultFont.textOut(canvas, CODE_POSITION.X, CODE_POSITION.Y, SHIP_CODE, 0, 0,
                DrawFont.ALIGN_CENTER, scale: 0.55f);
            drawAnchor(canvas);
        }
    }

    protected override void drawFront(GameCanvas canvas)
    {
        // The key and the lamp float on the water in front of the ship.
        using (canvas.shift(0, level.waterOffset + 3 * Math.cos(animationTime)))
            base.drawFront(canvas);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BOX" => base.findPosition(id) - new Vector2(0, 30),
        "lockCode" => CODE_POSITION + sway,
        _ => base.findPosition(id),
    };

    /// <summary>The sorter in small in the box's window, as its puzzle has it now.</summary>
    void drawSorterWindow(GameCanvas canvas, float lidY)
    {
        resources.ship_box_left.draw(canvas, 29, 319 + lidY + modelBox.positions[LEFT_BAR] * WINDOW_SCALE);
        resources.ship_box_right.draw(canvas, 42, 319 + lidY + modelBox.positions[RIGHT_BAR] * WINDOW_SCALE);
        for (int cell = 0; cell < modelBox.state.Length; cell++)
        {
            if (modelBox.state[cell] == EMPTY)
                continue;
            int bar = getBar(cell);
            resources.ship_box_ball.draw(canvas, 34 + 8 * bar, 322 + lidY + 7.5f * getRow(cell)
                + modelBox.positions[bar] * WINDOW_SCALE, modelBox.state[cell]);
        }
    }

    /// <summary>The winch at the stern, with the chain hanging from it and the anchor at its end.</summary>
    void drawAnchor(GameCanvas canvas)
    {
        int h = resources.ship_chain.height;
        canvas.setRectMask(371, 412, 10, CHAIN_SHOWN);
        for (int k = -1; h > 0 && k <= 4; k++)
            resources.ship_chain.draw(canvas, 371, 412 + k * h);
        canvas.clearMask();
        resources.ship_wheel.draw(canvas, 347, 410);
        resources.ship_overlay.draw(canvas, 321, 436);
        resources.ship_anchor.draw(canvas, 376, 492);
    }
}
