using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// Zubo's boat at its mooring. Its deck box gives a key once the balls inside are sorted, its winch hauls up three
/// finds of which the last is a key, its stern lamp drops out when the cap is unscrewed, and it carries the lifebuoy
/// and the keypad's code. It rocks on the swell, and every part of it rocks along.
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

    /// <summary>The third haul is the key; the two before it go back into the sea.</summary>
    const int HAULS = 3;

    /// <summary>How far the anchor sinks for each degree that the winch turns.</summary>
    const float ANCHOR_DROP = 0.1f;

    /// <summary>How much smaller than the ball box itself its window on the deck box shows the bars.</summary>
    const float WINDOW_SCALE = 0.1f;

    const float SWAY_SPEED = 0.03f;
    const float FLOAT_SWELL = 3;

    /// <summary>Where the chain leaves the winch, and how far it reaches with the anchor up.</summary>
    const int CHAIN_LENGTH = 90;

    static readonly Vector2 CHAIN_TOP = new(376, 412);
    static readonly Vector2 RING = new(-318, 551);
    static readonly Vector2 ROPE_START = new(-308, 558);
    static readonly Vector2 ROPE_END = new(-28, 524);

    readonly Level2 level;
    readonly Level2Resources resources;
    readonly ModelShipLamp modelLamp;
    readonly ModelAnchor modelAnchor;
    readonly ModelBallsSorter modelBox;
    readonly CharacterAnimation characterAnimation;
    readonly ItemSpring rope;
    readonly Chain chain;
    readonly ItemInteractive lid;
    readonly Prize itemKey;
    readonly Prize itemLamp;

    /// <summary>The mud and the boot, thrown back into the sea.</summary>
    readonly ThrownPiece[] thrownHauls;

    float xOffset, yOffset;
    float animationTime = 2;

    public ElementShip(Level2 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        modelLamp = level.modelShipLamp;
        modelAnchor = level.modelAnchor;
        modelBox = level.modelBallsSorter;
        hitAreasList.add(HIT_ANCHOR, new Circle(375, 543, 45));
        hitAreasList.add(HIT_BOX, [new(40, 402, 52), new(40, 347, 52)]);
        hitAreasList.add(HIT_ZUBO, [new(182, 394, 63), new(182, 344, 63), new(182, 240, 49)]);
        hitAreasList.add(HIT_HAT, new Circle(183, 177, 36));
        hitAreasList.add(HIT_LAMP, new Circle(444, 404, 28));
        hitAreasList.add(HIT_LIFEBUOY, new Circle(78, 528, 43));
        hitAreasList.add(HIT_WHEEL, new Circle(346, 410, 33));

        characterAnimation = resources.zuboAnimationLoader.initArmatureComponent(new CharacterAnimation());
        lid = add(new ItemInteractive(resources.ship_box_top));
        itemKey = addPrize(DD_KEY_SHIP, INVENTORY_KEY_SHIP, STATE_KEY_SHIP_TAKEN, from: new(38, 367),
            isWon: () => modelBox.gameCompleted, speed: new(-2, -5), bottomY: 595);
        itemKey.onReleased = () => lid.jump();
        itemLamp = addPrize(DD_LAMP, INVENTORY_LAMP, STATE_LAMP_TAKEN, from: new(460, 440),
            isWon: () => modelLamp.gameCompleted, speed: new(2.5f, -5), bottomY: 596, name: "itemLamp");
        itemLamp.dropSound = sounds.itemDropDown;
        itemLamp.pickSound = sounds.itemPick;
        thrownHauls = [add(new ThrownPiece(goneY: 150)), add(new ThrownPiece(goneY: 150))];

        chain = new(resources.ship_chain, resources.ship_chain.height);
        rope = add(new ItemSpring(resources.ship_rope, spritePlug: null, length: 175, defaultBoneLength: 15)
        {
            mass = 0.5f,
        });
        rope.setPosition(startPoint: true, fixedPosition: true, ROPE_START);
        rope.setPosition(startPoint: false, fixedPosition: true, ROPE_END);
        rope.reset();
    }

    /// <summary>The ship reaches well to the right of its place, and its mooring rope to the left.</summary>
    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X + 200) < CENTER_X + 550;

    int haulsTaken => game.getState(STATE_ANCHOR_ITEMS_TAKEN, HAULS);

    float anchorDepth => modelAnchor.viewRotation * ANCHOR_DROP;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap) || itemLamp.tryTake(tap))
            return true;
        if (tryPickUp(HIT_LIFEBUOY, tap, INVENTORY_LIFEBUOY, STATE_LIFEBUOY_TAKEN))
            return true;
        if (modelAnchor.takeItemAllowed && isHit(HIT_ANCHOR, tap))
        {
            takeHaul();
            return true;
        }
        if (!modelLamp.gameCompleted && tryOpenGame(HIT_LAMP, tap, MINI_GAME_SHIP_LAMP))
            return true;
        if (isHit(HIT_BOX, tap))
        {
            tapBox();
            return true;
        }
        if (!modelAnchor.gameCompleted && haulsTaken < HAULS
            && tryOpenGame(HIT_WHEEL, tap, MINI_GAME_ANCHOR_1 + haulsTaken))
        {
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
        animationTime += SWAY_SPEED;
        xOffset = 25 * Math.cos(animationTime * 0.25f);
        yOffset = 5 * Math.cos(animationTime);
        var sway = new Vector2(xOffset, yOffset);
        for (int id = HIT_ANCHOR; id <= HIT_WHEEL; id++)
            hitAreasList.move(id, sway);
        hitAreasList.move(HIT_ANCHOR, sway + new Vector2(0, anchorDepth));
        rope.setPosition(startPoint: false, fixedPosition: true, ROPE_END + sway);
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        float depth = anchorDepth;
        using (canvas.shift(xOffset, yOffset))
        {
            characterAnimation.draw(canvas, 181, 481);
            resources.ship_box.draw(canvas, -13, 335);
            lid.draw(canvas, -18, 293);
            drawBoxWindow(canvas, lid.offset.Y);
        }
        rope.draw(canvas);
        using (canvas.shift(xOffset, yOffset))
        {
            if (!itemLamp.released)
                resources.ship_lamp.draw(canvas, 443, 390);
            resources.ship_base.draw(canvas, -34, 295);
        }
        resources.beacon_ring.draw(canvas, RING.X, RING.Y, rotationAngle: -40);
        resources.beacon_ring_overlay.draw(canvas, -324, 523);
        using (canvas.shift(xOffset, yOffset))
        {
            if (!game.isSet(STATE_LIFEBUOY_TAKEN))
                resources.ship_lifebuoy.draw(canvas, 26, 483);
            game.resourcesManager.defaultFont.textOut(
                canvas, 230, 510, SHIP_CODE, 0, 0, DrawFont.ALIGN_CENTER, scale: 0.55f);
            drawWinch(canvas, depth);
            if (modelAnchor.itemTaken)
                drawHaul(canvas, depth);
        }
        drawThrownHauls(canvas);
    }

    /// <summary>The keys and the lamp ride the swell in front of the ship.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        using var _ = canvas.shift(0, level.waterOffset + FLOAT_SWELL * Math.cos(animationTime));
        base.drawFront(canvas);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BOX" => hitAreasList.getMiddle(HIT_BOX) - new Vector2(0, 30),
        "lockCode" => new Vector2(230, 510),
        _ => base.findPosition(id),
    };

    void tapBox()
    {
        if (!modelBox.gameCompleted)
        {
            openGame(MINI_GAME_BALLS_SORTER);
            return;
        }
        sounds.itemJump.play();
        lid.jump();
    }

    void takeHaul()
    {
        int taken = haulsTaken + 1;
        modelAnchor.resetState();
        if (taken >= HAULS)
        {
            sounds.keyPick.play();
            game.inventory.addItem(INVENTORY_KEY_ANCHOR);
        }
        else
        {
            sounds.jump.play();
            thrownHauls[taken - 1].launch(new(-3 - 3 * Math.random(), -6 - 6 * Math.random()), new(xOffset, 0));
        }
        game.store(STATE_ANCHOR_ITEMS_TAKEN, taken);
    }

    /// <summary>The bars and balls of the ball box in small, as the puzzle has left them; they ride on the lid.</summary>
    void drawBoxWindow(GameCanvas canvas, float lidY)
    {
        var positions = modelBox.positions;
        resources.ship_box_left.draw(canvas, 29, 319 + lidY + positions[ModelBallsSorter.LEFT_BAR] * WINDOW_SCALE);
        resources.ship_box_right.draw(canvas, 42, 319 + lidY + positions[ModelBallsSorter.RIGHT_BAR] * WINDOW_SCALE);
        var cells = modelBox.state;
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] == ModelBallsSorter.EMPTY)
                continue;
            int bar = ModelBallsSorter.getBar(cell);
            float cellY = 322 + lidY + 7.5f * ModelBallsSorter.getRow(cell) + positions[bar] * WINDOW_SCALE;
            resources.ship_box_ball.draw(canvas, 34 + 8 * bar, cellY, cells[cell]);
        }
    }

    /// <summary>The chain runs out of the winch as deep as the anchor hangs, and its links move as it runs.</summary>
    void drawWinch(GameCanvas canvas, float depth)
    {
        chain.draw(canvas, CHAIN_TOP, CHAIN_TOP + new Vector2(0, depth + CHAIN_LENGTH), shift: (int)(0.9f * depth),
            clipped: true);
        resources.ship_wheel.draw(canvas, 347, 410, rotationAngle: modelAnchor.viewRotation);
        resources.ship_overlay.draw(canvas, 357, 438);
        resources.ship_anchor.draw(canvas, 376, 497 + depth);
    }

    void drawHaul(GameCanvas canvas, float depth)
    {
        switch (haulsTaken)
        {
            case 0:
                resources.ship_dirt.draw(canvas, 375, 546 + depth);
                break;
            case 1:
                resources.ship_boots.draw(canvas, 378, 552 + depth);
                break;
            default:
                resources.ship_key.draw(canvas, 346, 524 + depth);
                break;
        }
    }

    void drawThrownHauls(GameCanvas canvas)
    {
        using var _ = canvas.shift(0, yOffset);
        var mud = thrownHauls[0];
        if (mud.active)
            resources.ship_dirt.draw(canvas, 375 + mud.position.X, 546 + mud.position.Y, rotationAngle: mud.angle);
        var boot = thrownHauls[1];
        if (boot.active)
            resources.ship_boots.draw(canvas, 378 + boot.position.X, 552 + boot.position.Y, 1, rotationAngle: boot.angle);
    }
}
