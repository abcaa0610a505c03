/*
 * Passes each tap down a line of takers, padlocks, cover, Pemu and then the car, and the first to
 * answer ends it. The cover opens only if the inherited tryOpen agrees, and until then a tap on it
 * makes it shake. Once opened is set, update lifts coverY step by step and isCoverShown decides
 * how long the cover is still painted. The body, cover, sticks and padlocks all move with the
 * shake of itemCar.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The car whose bonnet is chained down by twelve padlocks, with Pemu peeping out from behind it.</summary>
sealed class ElementCar : ElementGoal
{
    const int HIT_COVER = 0;
    /// <summary>
    /// The ids from 1 to 12 are left unused here; they are the numbers that the padlocks go by in
    /// drawSticks.
    /// </summary>
    const int HIT_BODY = 13;
    const int HIT_CAR = 14;
    const int OPEN_TIME = 25;
    const int COVER_SPEED = 5;
    const int COVER_TOP = -35;

    /// <summary>
    /// The order matters: drawSticks names a padlock by its place here counted from 1, so the code
    /// lock is 9 and the last two are 11 and 12.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_WRENCH, at: new(-192, 351), new Circle(-165, 375, 26)),
        Padlock.withKey(INVENTORY_KEY_JACK, at: new(-148, 364), new Circle(-117, 399, 26)),
        Padlock.withKey(INVENTORY_KEY_TIRE, at: new(-102, 388), new Circle(-78, 420, 26)),
        Padlock.withKey(INVENTORY_KEY_CARS, at: new(-99, 327), new Circle(-66, 354, 26)),
        Padlock.withKey(INVENTORY_KEY_STEER, at: new(-56, 375), new Circle(-26, 408, 26)),
        Padlock.withKey(INVENTORY_KEY_BOXLOCK, at: new(-10, 380), new Circle(18, 409, 26)),
        Padlock.withKey(INVENTORY_KEY_ROAD, at: new(34, 391), new Circle(68, 424, 26)),
        Padlock.withKey(INVENTORY_KEY_PUMP, at: new(24, 319), new Circle(48, 347, 26)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_9, at: new(79, 363), new Circle(113, 402, 26)),
        Padlock.withKey(INVENTORY_KEY_WASH, at: new(109, 348), new Circle(154, 382, 26)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_11, at: new(-126, 446), new Circle(-81, 492, 30)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(32, 447), new Circle(77, 492, 30)),
    ];

    readonly Level1Resources resources;
    readonly CharacterAnimation characterAnimation;
    readonly Prop itemCover;
    readonly Prop itemCar;
    int coverY;

    public ElementCar(Level1 level, int kind, int x)
        : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 250)
    {
        resources = level.resources;
        characterAnimation = resources.pemu.initArmatureComponent(new HeroAnimation(Hand.PEMU_ONE));
        itemCover = addShaking(HIT_COVER, sounds.doorShake);
        itemCar = addShaking(HIT_CAR, sounds.carEngineFail);
        hitAreasList.add(HIT_COVER,
            [new(-2, 363, 32), new(42, 364, 32), new(-93, 369, 24), new(-48, 366, 32), new(81, 367, 24)]);
        hitAreasList.add(HIT_BODY, [new(140, 295, 65), new(178, 224, 65)]);
        hitAreasList.add(HIT_CAR,
        [
            new(-5, 398, 146), new(118, 467, 74), new(182, 365, 46), new(-185, 365, 46),
            new(56, 260, 74), new(-64, 260, 74), new(-130, 467, 74),
        ]);
    }

    /// <summary>Once it is up it blinks twice and is gone.</summary>
    bool isCoverShown => coverY > COVER_TOP || (finishTime >= 6 && Blink.isOn(finishTime));

    /// <summary>
    /// The areas overlap, with the cover's circle at (-2, 363) lying wholly inside the car's at
    /// (-5, 398), so the car would swallow those taps if it were asked first.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPadlocks(tap) || tryCover(tap) || tryPemu(tap) || itemCar.tryTap(tap);

    protected override void update()
    {
        // From 0 to -35 at 5 a frame takes seven frames.
        if (opened && coverY > COVER_TOP)
            coverY -= COVER_SPEED;
        base.update();
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // Pemu is painted first, to be behind the car, and before the shift below, so the shake is
        // added by hand.
        characterAnimation.draw(canvas, -3 + itemCar.offset.X, 367 + itemCar.offset.Y);
        resources.car_bottom.draw(canvas, -205, 497);

        // The underside painted above stays put, while everything from here on shakes.
        using var _ = canvas.shift(itemCar.offset);
        resources.car_seats.draw(canvas, -92, 252);
        resources.car_steer.draw(canvas, 6, 311);
        resources.car_base.draw(canvas, -239, 182);
        if (isCoverShown)
            resources.car_cover.draw(canvas, -121 + itemCover.offset.X, 332 + coverY + itemCover.offset.Y);
        drawSticks(canvas);
        drawPadlocks(canvas, 1, PADLOCKS.Length);
    }

    /// <summary>
    /// An opened cover takes no more taps, and they go on to Pemu and the car.
    /// </summary>
    bool tryCover(Vector2 tap) =>
        !opened && isHit(HIT_COVER, tap) && (tryOpen(OPEN_TIME, sounds.unlock) || itemCover.tryTap(tap));

    bool tryPemu(Vector2 tap)
    {
        if (!isHit(HIT_BODY, tap))
            return false;

        characterAnimation.mouth.laugh(sounds.pemuHaha);
        return true;
    }

    void drawSticks(GameCanvas canvas)
    {
        if (isShown(3, 4, 5, 11))
            resources.car_stick1.draw(canvas, -62, 370);
        if (isShown(6, 7, 8, 12))
            resources.car_stick1.draw(canvas, 33, 368);
        if (isShown(1, 2))
            resources.car_stick2.draw(canvas, -139, 359);
        if (isShown(9, 10))
            resources.car_stick2.draw(canvas, 93, 360);
        if (isShown(11))
            resources.lock11_stick.draw(canvas, -88, 386);
        if (isShown(12))
            resources.lock12_stick.draw(canvas, 52, 384);
    }
}
