using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The hamster board on the wall: a wheel, a train of gears behind a window, and a little box with a wheel padlock
/// that keeps the second gear. Once the hamster runs and the train reaches the last gear, a mechanical hand swings
/// out from behind the board with the key of padlock 6, and back again.
/// </summary>
sealed class ElementHamsterBoard : SElement
{
    /// <summary>Where the hamster runs in the wheel.</summary>
    public const int WHEEL_Y = 252;

    const int HIT_BOARD = 0;
    const int HIT_BOX = 1;
    const int HIT_GEAR = 2;
    const int HIT_KEY = 3;
    const int HIT_WHEEL = 4;

    /// <summary>The hand is far enough out for its key to be taken.</summary>
    const float HAND_OUT = -30;

    const float HAND_REACH = 65;
    const int COVER_TIME = 40;
    const int COVER_OPEN = 100;

    /// <summary>The share of the board's size at which the scene draws the gears of the overlay.</summary>
    const float GEARS_SHARE = 0.52f;

    readonly ModelRotationLock modelLock;
    readonly ModelGears modelGears;
    readonly Level11Resources resources;
    readonly AnimatedElement hamsterAnimation = new(3);
    readonly ItemDropDown itemGear;
    readonly ItemLock itemLock;
    readonly ItemInteractive itemBox, itemWheel;
    bool keyTaken, hamsterHeld, gearSearched, gearTaken;
    int coverAngle, coverTime;
    Vector2 hamsterPosition;
    int hamsterTime, handTime;
    float handX = -HAND_REACH;

    public ElementHamsterBoard(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        modelLock = level.modelRotationLock;
        modelGears = level.modelGears;
        resources = level.resources;
        hitAreasList.add(HIT_BOARD, new Circle(0, 324, 159));
        hitAreasList.add(HIT_BOX, new Circle(3, 543, 62));
        hitAreasList.add(HIT_GEAR, new Circle(7, 530, 30));
        hitAreasList.add(HIT_KEY, new Circle(187, 377, 39));
        hitAreasList.add(HIT_WHEEL, new Circle(-1, 172, 89));

        itemGear = add(new ItemDropDown(level.droppedItemsSprite, new(7, 530), 630, new(1, -8)));
        itemLock = add(new ItemLock(resources.hamster_box_lock, 1, modelLock.gameCompleted));
        itemBox = add(new ItemInteractive(resources.hamster_box));
        itemWheel = add(new ItemInteractive());

        keyTaken = game.isSet(STATE_KEY_GEARS_TAKEN);
        gearSearched = game.isSet(STATE_GEAR_2_SEARCHED);
        gearTaken = game.isSet(STATE_GEAR_2_TAKEN);
        if (gearSearched && !gearTaken)
            itemGear.setActiveFast();
        if (modelLock.gameCompleted)
            coverAngle = COVER_OPEN;
        if (modelGears.hamsterPlaced)
        {
            hamsterHeld = true;
            hamsterPosition = new(0, WHEEL_Y);
        }
        modelGears.wheelPosition = new(x, y + 173);
    }

    /// <summary>The hand is out far enough for its key to be taken.</summary>
    public bool handOut => handX > HAND_OUT;

    public override bool hitTest(Vector2 tap)
    {
        if (!keyTaken && handOut && isHit(HIT_KEY, tap))
        {
            keyTaken = true;
            game.inventory.pickUp(INVENTORY_KEY_GEARS, STATE_KEY_GEARS_TAKEN, sounds.keyPick);
            return true;
        }
        if (!gearTaken && itemGear.hitTest(tap))
        {
            gearTaken = true;
            itemGear.setActive(false);
            game.inventory.pickUp(INVENTORY_GEAR_2, STATE_GEAR_2_TAKEN, sounds.itemPick);
            return true;
        }
        if (isHit(HIT_BOX, tap) && tryBox())
            return true;
        if (modelGears.gameCompleted || !isHit(HIT_BOARD, tap))
            return false;

        int active = game.inventory.activeItem;
        if (active is INVENTORY_GEAR_1 or INVENTORY_GEAR_2)
        {
            sounds.repair.play();
            modelGears.addGear(active - INVENTORY_GEAR_1);
            game.inventory.removeItem(active);
            game.saveState();
            modelGears.update();
            checkTurning();
        }
        else if (modelGears.hamsterPlaced)
        {
            openGame(MINI_GAME_GEARS);
        }
        else
        {
            sounds.doorShake.play();
            itemWheel.shake();
        }
        return true;
    }

    /// <summary>The locked box opens its wheel padlock; the open one hops and, the first time, throws out gear 2.</summary>
    bool tryBox()
    {
        if (!modelLock.gameCompleted)
        {
            openGame(MINI_GAME_ROTATION_LOCK);
            return true;
        }
        if (coverTime > 0)
            return false;

        sounds.itemJump.play();
        itemBox.jump();
        if (!gearSearched && !gearTaken)
        {
            sounds.itemDropDown.play();
            gearSearched = true;
            itemGear.setActive(true);
            game.store(STATE_GEAR_2_SEARCHED);
        }
        return true;
    }

    /// <summary>The train is finished as soon as the turn reaches the last gear.</summary>
    void checkTurning()
    {
        if (modelGears.gameCompleted || !modelGears.isTurning)
            return;
        sounds.complete.play();
        modelGears.setGameComplete(resetState: false);
    }

    protected override void update()
    {
        // Finishing the train takes both gears for good, wherever the second one lay.
        if (!gearTaken && game.isSet(STATE_GEAR_2_TAKEN))
        {
            gearTaken = true;
            itemGear.setActive(false);
        }
        if (!itemLock.unlocked && modelLock.gameCompleted)
        {
            if (gearTaken)
            {
                itemLock.unlock();
                coverAngle = COVER_OPEN;
            }
            else
            {
                sounds.unlock.play();
                itemLock.unlock();
                coverTime = COVER_TIME;
            }
        }
        updateHamster();
        if (coverTime > 0 && --coverTime < 25)
            coverAngle = Math.min(COVER_OPEN, coverAngle + 4);
        if (modelGears.gameCompleted && modelGears.rotating)
        {
            handTime++;
            handX = HAND_REACH * Math.sin(0.05f * handTime) - HAND_REACH;
        }
        hamsterTime++;
        hamsterAnimation.updateFramesLoop();
    }

    /// <summary>A hamster caught by the wheel drops to its floor, and from then on it runs and drives the train.</summary>
    void updateHamster()
    {
        if (!hamsterHeld && modelGears.hamsterPlaced)
        {
            hamsterHeld = true;
            hamsterPosition = new(
                Common.mod(modelGears.hamsterPosition.X - x, game.totalLength), modelGears.hamsterPosition.Y);
            // The catch happens within reach of the wheel, so the short way round is the right one.
            if (hamsterPosition.X > game.totalLength / 2)
                hamsterPosition.X -= game.totalLength;
        }
        if (!hamsterHeld)
            return;

        hamsterPosition.X *= 0.9f;
        if (hamsterPosition.Y >= WHEEL_Y)
            return;
        hamsterPosition.Y += modelGears.hamsterSpeedY;
        modelGears.hamsterSpeedY += 0.5f;
        if (hamsterPosition.Y < WHEEL_Y)
            return;

        hamsterPosition.Y = WHEEL_Y;
        modelGears.hamsterSpeedY = 0;
        modelGears.rotating = true;
        modelGears.update();
        checkTurning();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.hamster_hand.draw(canvas, 139 + handX, 343);
        if (!keyTaken)
            resources.hamster_key.draw(canvas, 160 + handX, 332);
        resources.hamster_black.draw(canvas, -127, 202);
        foreach (var peg in ModelGears.POSITIONS)
            resources.hamster_gear_point.draw(canvas, GEARS_SHARE * peg.X, 170 + GEARS_SHARE * peg.Y);
        for (int gear = 0; gear < ModelGears.GEARS; gear++)
        {
            if (!modelGears.isOnBoard(gear))
                continue;
            var peg = ModelGears.POSITIONS[modelGears.state[gear]];
            float scale = 1.2f * ModelGears.SCALE[gear];
            resources.hamster_gears.draw(canvas, GEARS_SHARE * peg.X, 170 + GEARS_SHARE * peg.Y,
                ModelGears.FRAMES[gear], new(scale, scale), modelGears.angle[gear]);
        }
        resources.hamster_base.draw(canvas, -162, 168);
        resources.hamster_wheel.draw(canvas, itemWheel.xOffset, 173 + itemWheel.yOffset,
            rotationAngle: modelGears.wheelRotation);
        if (hamsterHeld)
        {
            float c = Math.cos(0.1f * hamsterTime);
            resources.hamster.draw(canvas, hamsterPosition.X - 10 * Math.sin(c), hamsterPosition.Y,
                hamsterAnimation.currentFrame, rotationAngle: 0.1f * c * Common.ANGLE_TO_180);
        }
        float coverY = 513 + itemBox.yOffset + 0.2f * coverAngle;
        resources.hamster_box_cover.draw(canvas, -48, coverY, rotationAngle: -coverAngle);
        resources.hamster_box_cover.draw(canvas, 51, coverY, scale: new(-1, 1), rotationAngle: coverAngle);
        itemBox.draw(canvas, -72, 506);
        itemLock.draw(canvas, -30, 500);
    }

    protected override void drawFront(GameCanvas canvas) => itemGear.draw(canvas, DD_GEAR_2);

    protected override Vector2? findPosition(string id) => id switch
    {
        nameof(HIT_BOX) => hitAreasList.getMiddle(HIT_BOX) - new Vector2(0, 20),
        nameof(HIT_WHEEL) => hitAreasList.getMiddle(HIT_WHEEL) - new Vector2(0, 30),
        "itemGear" => itemGear.position - new Vector2(0, 20),
        _ => base.findPosition(id),
    };
}
