using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The rocket ride: the girl's card opens the little door at its foot, the steam engine's belt goes on the seat behind
/// it, and the crank then drives a stick that lifts the key of padlock 2 up through the rocket, whose nose swings open
/// to let it out. A star lies on the platform.
/// </summary>
sealed class ElementRocket : SElement
{
    const int HIT_KEY = 0;
    const int HIT_STAR = 1;
    const int HIT_WHEEL = 2;
    const int HIT_DOOR = 3;
    const int HIT_DOOR_CLOSE = 4;
    const int HIT_LOCK = 5;
    const int HIT_RUBBER = 6;
    const int HIT_TOP = 7;

    const int CARD_TIME = 15;

    /// <summary>The card is in, and the lock gives, on the seventh frame of its slide.</summary>
    const int CARD_IN = 9;

    const int CARD_SPEED = 5;
    const float KEY_RISE = 0.1f;
    const float GEAR_RATIO = 1.1f;
    const int KEY_TOP = -150;

    /// <summary>The key shows above the opened nose, and can be taken, once it is higher than this.</summary>
    const int KEY_OUT = -130;

    const int NOSE_SHUT = -10;
    const float WHEEL_TURN = 1.2f;

    static readonly Circle WHEEL = new(-1, 434, 41);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly ItemLock cardLock;
    readonly Door door;
    readonly DialDrag crank;
    readonly Prop top;
    readonly AnimatedElement belt = new(2) { frameSpeed = 1 };
    int unlockTime;
    float cardY;
    float gearRotation;
    float keyY;

    public ElementRocket(Level3 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_KEY, new Circle(-3, 139, 41));
        hitAreasList.add(HIT_STAR, new Circle(-146, 480, 28));
        hitAreasList.add(HIT_WHEEL, WHEEL);
        hitAreasList.add(HIT_DOOR, new Circle(0, 438, 68));
        hitAreasList.add(HIT_DOOR_CLOSE, new Circle(117, 438, 68));
        hitAreasList.add(HIT_LOCK, new Circle(-39, 442, 28));
        hitAreasList.add(HIT_RUBBER, new Circle(-2, 393, 40));
        hitAreasList.add(HIT_TOP, new Circle(3, 145, 81));

        cardLock = add(new ItemLock(resources.rocket_door, 2, game.isSet(STATE_ROCKET_LOCK_COMPLETED)));
        door = addDoor(HIT_DOOR, HIT_DOOR_CLOSE, resources.rocket_door, STATE_ROCKET_DOOR_OPENED, pivotOffset: 0.03f);
        top = addShaking(HIT_TOP, sounds.doorShake);
        crank = new(this, HIT_WHEEL, new Dial(new(0, 436)) { rotation = Common.mod(game.getState(STATE_ROCKET_ROTATION), 360) })
        {
            onGrabbed = () => sounds.click.play(),
            onReleased = storeTurn,
        };
        keyY = game.getState(STATE_ROCKET_KEY_Y, KEY_TOP, 0);
        showCrank();
    }

    /// <summary>Whether the key has been lifted far enough out of the nose to be taken.</summary>
    public bool keyIsOut => keyY < KEY_OUT;

    bool rubberPlaced => game.isSet(STATE_RUBBER_PLACED);

    public override bool hitTest(Vector2 tap)
    {
        if (!cardLock.unlocked && unlockTime == 0 && isHit(HIT_LOCK, tap)
            && game.inventory.activeItem == INVENTORY_CARD)
        {
            sounds.swap1.play();
            unlockTime = CARD_TIME;
            cardY = 0;
            return true;
        }
        if (!door.opened && isHit(HIT_DOOR, tap))
        {
            if (cardLock.unlocked)
                return door.trySwing(tap);
            sounds.doorShake.play();
            door.item.shake();
            return true;
        }
        // A release that ends a turn of the crank reaches here before the strip is free again, and shuts nothing.
        if (game.swipeAllowed && door.opened && door.trySwing(tap))
            return true;

        return (!rubberPlaced && isHit(HIT_RUBBER, tap)
                && game.inventory.tryUse(INVENTORY_RUBBER, STATE_RUBBER_PLACED, sounds.repair))
            || tryPickUp(HIT_STAR, tap, INVENTORY_STAR_ROCKET, STATE_STAR_ROCKET_TAKEN)
            || (keyIsOut && tryPickUp(HIT_KEY, tap, INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN, sounds.keyPick))
            || (keyY > NOSE_SHUT && top.tryTap(tap));
    }

    protected override void update()
    {
        if (unlockTime > 0)
            slideCard(unlockTime--);

        showCrank();
        crank.update();
        if (crank.turned != 0 && rubberPlaced)
        {
            gearRotation += (int)(crank.turned * GEAR_RATIO);
            belt.updateFramesRound();
            keyY = Math.clamp(keyY - crank.turned * KEY_RISE, KEY_TOP, 0);
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.platform_shadow.draw(canvas, -252, 550);
        if (!game.isSet(STATE_KEY_ROCKET_TAKEN))
            resources.rocket_key.draw(canvas, -5, 336 + keyY);
        resources.rocket_stick.draw(canvas, 0, 312 + keyY);
        resources.rocket_black.draw(canvas, -60, 363);
        resources.rocket_rotator_base.draw(canvas, -44, 432);
        if (rubberPlaced)
            resources.rocket_rubber.draw(canvas, -26, 367, belt.currentFrame);
        resources.rocket_gear.draw(canvas, 0, 366, rotationAngle: gearRotation);
        resources.rocket_rotator.draw(canvas, 0, 436, rotationAngle: crank.dial.rotation);
        resources.rocket_base.draw(canvas, -187, 173);
        door.item.draw(canvas, 62, 352, cardLock.allowShowLock ? 0 : 1, 2);
        if (!game.isSet(STATE_STAR_ROCKET_TAKEN))
            resources.rocket_star.draw(canvas, -165, 464);

        var shake = top.offset;
        resources.rocket_top.draw(canvas, 77 + shake.X, 167 + shake.Y, rotationAngle: 2 * Math.min(50, -keyY));
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.rocket_wheel.draw(canvas, 129, 545, rotationAngle: wheelAngle);
        resources.rocket_wheel.draw(canvas, -124, 545, rotationAngle: wheelAngle);
        if (unlockTime > 0)
            resources.apple_girl_card.draw(canvas, -39, 400 + cardY);
    }

    void slideCard(int time)
    {
        cardY += CARD_SPEED;
        if (time != CARD_IN)
            return;

        sounds.complete.play();
        cardLock.unlock();
        // The card by its own id: an item chosen in the bar meanwhile must not be lost instead.
        game.inventory.removeItem(INVENTORY_CARD);
        game.store(STATE_ROCKET_LOCK_COMPLETED);
    }

    /// <summary>The crank can be taken only through the open door.</summary>
    void showCrank()
    {
        if (door.opened)
            hitAreasList.replace(HIT_WHEEL, WHEEL);
        else if (!crank.isHeld)
            hitAreasList.clear(HIT_WHEEL);
    }

    /// <summary>The key's height is kept in whole units, truncated, as the crank leaves it.</summary>
    void storeTurn()
    {
        game.setState(STATE_ROCKET_KEY_Y, (int)keyY);
        game.store(STATE_ROCKET_ROTATION, (int)crank.dial.rotation);
    }
}
