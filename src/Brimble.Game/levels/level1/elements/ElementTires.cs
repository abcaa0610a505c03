/*
 * Joins a door, a lift and a car into a tire bay and passes control between them through
 * callbacks. Hooking the door calls the first car, lowering the lift starts the car's engine, and
 * a wanted tire opens its mini-game. The lift and the car share the level's tire model, whose
 * gameCompleted wins the key. Drawing goes from the outdoors forward, with a mask for what is seen
 * through the doorway.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The tire bay: once its door is hooked up, three cars come for tires. The last leaves a key.</summary>
sealed class ElementTires : SElement
{
    public const int HIT_CAR = 0;
    public const int HIT_WHEEL_LEFT = 3;
    public const int HIT_WHEEL_RIGHT = 6;
    public const int HIT_HOOK = 9;
    public const int HIT_LIFT = 10;
    public const int HIT_ROPE = 11;
    public const int HIT_GIRL = 14;

    const int HIT_SPONGE = 12;
    const int HIT_WHEEL = 13;

    public readonly BayDoor door;
    public readonly BayLift lift;
    public readonly BayCar car;

    readonly Level1Resources resources;
    readonly Prop itemWheel;
    readonly Prize itemKey;

    public ElementTires(Level1 level, int kind, int x) : base(level, kind, x, drawMargin: 450)
    {
        resources = level.resources;
        var model = level.modelTires;

        // A damaged save may have every car gone and no key won.
        model.checkGameComplete();
        itemKey = addPrize(DD_KEY_TIRE, INVENTORY_KEY_TIRE, STATE_KEY_TIRE_TAKEN, from: new(20, 80),
            isWon: () => model.gameCompleted, speed: new(0, 5), bottomY: 485);
        door = add(new BayDoor(this, resources));
        lift = add(new BayLift(this, resources, model));
        car = add(new BayCar(this, resources, model, lift, addShaking(HIT_CAR, sounds.carEngineFail)));
        door.onHooked = car.callFirst;
        lift.onLowered = car.startEngine;
        // Tire ids are added to the first mini-game's id, so the tire games must be numbered in a
        // row: tireId 2 opens MINI_GAME_TIRES_1 + 2.
        car.onTireWanted = tireId => openGame(MINI_GAME_TIRES_1 + tireId);
        itemWheel = addHopping(HIT_WHEEL, resources.tire_wheels_top, at: new(226, 398));
        hitAreasList.add(HIT_SPONGE, new Circle(291, 386, 36));
        hitAreasList.add(HIT_WHEEL, [new(320, 432, 36), new(276, 434, 36)]);
    }

    bool spongeTaken => game.isSet(STATE_SPONGE_TAKEN);

    /// <summary>
    /// The sponge's circle overlaps the wheel's, so the sponge is tried first and the wheel answers
    /// only once the sponge is gone. Lift and car take taps only while a car is on the lift.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_SPONGE, tap, INVENTORY_SPONGE, STATE_SPONGE_TAKEN)
        || itemKey.tryTake(tap)
        || door.trySpinHook(tap)
        || (car.isOnLift && (lift.tryMove(tap) || car.tryTap(tap)))
        || (spongeTaken && itemWheel.tryTap(tap));

    protected override void draw(GameCanvas canvas)
    {
        canvas.setRectMask(-230, 120, 450, 411);
        drawOutdoors(canvas);
        car.draw(canvas);
        lift.draw(canvas);
        door.drawSlats(canvas);
        // drawFront draws nothing here, so the key has to be drawn at this point, while the mask
        // still clips it to the doorway.
        itemKey.draw(canvas);
        canvas.clearMask();

        resources.tire_frame.draw(canvas, -259, 71);
        door.drawFittings(canvas);
        resources.tire_wheels.draw(canvas, 195, 448);
        itemWheel.draw(canvas);
        if (!spongeTaken)
            resources.tire_sponge.draw(canvas, 241, 357);
        car.drawFlyingWheels(canvas);
    }

    /// <summary>Nothing: the key falls behind the door's frame.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
    }

    void drawOutdoors(GameCanvas canvas)
    {
        int width = resources.background.width;
        // The background moves at a tenth of the screen position: at 1200 with a width of 500,
        // left is 100 - 120 = -20, and the tiles start at -520, -20 and 480.
        int left = 100 - Common.mod((int)(0.1f * screenPosition.X), width);
        for (int tile = -1; tile <= 1; tile++)
            resources.background.draw(canvas, left + tile * width, 0);
        for (int tile = -1; tile <= 1; tile++)
            resources.tire_grass.draw(canvas, -93 + tile * 189, 400);
    }
}
