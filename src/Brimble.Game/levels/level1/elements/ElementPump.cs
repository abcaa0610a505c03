/*
 * Links two hoses, an air tank and the compressor through the shared ModelPump. Dragging the plug
 * to the inlet connects it; with the pump running, holding the gun over a wheel calls the model
 * each frame, and the compressor's gauge and the size of the wheels follow its pressures. When the
 * model reports the game completed, finish runs once and starts pumpHideTime. packUp then acts at
 * set moments of that countdown, stopping the pump, unplugging it and lifting it away, while the
 * key drops.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The air pump: plug it into the tank, open the valve and fill two flat wheels, and it drops a key.</summary>
sealed class ElementPump : SElement
{
    public const int HIT_TOGGLER = 2;

    const int HIT_CONNECT1 = 0;
    const int HIT_CONNECT2 = 1;
    const int HIT_WHEEL_1 = 3;
    const int HIT_WHEEL_2 = 4;
    const int HIT_CAR = 5;
    const int SNAP_DISTANCE = 15;

    // The moments of packing up, as its time counts down.
    const int HIDE_TIME = 120;
    const int STOP_AT = 100;
    const int UNPLUG_AT = 90;
    const int RISE_AT = 70;
    const int DROP_KEY_AT = 50;

    /// <summary>Where the two nozzles hang, and where the tank takes the first.</summary>
    static readonly (Vector2 plug, Vector2 gun, Vector2 inlet) CONNECTOR_POSITIONS =
        (new(59, 147), new(-184, 162), new(254, 333));

    static readonly (int min, int max) REACH_X = (-350, 300);

    public readonly AirTank tank;

    readonly Level1Resources resources;
    readonly ModelPump model;
    readonly Compressor compressor;
    readonly Hose plug;
    readonly Hose gun;
    readonly Prop itemCar;
    readonly Prize itemKey;
    /// <summary>
    /// True once finish has run, or from the start if the game was already completed; it keeps
    /// finish from running twice and the hoses from being grabbed again.
    /// </summary>
    bool keySearched;
    int pumpHideTime;
    int pumpY;
    int? lastPumpWheel;

    public ElementPump(Level1 level, int kind, int x) : base(level, kind, x, drawMargin: 420)
    {
        resources = level.resources;
        model = level.modelPump;
        keySearched = model.gameCompleted;
        pumpY = keySearched ? -450 : 0;
        hitAreasList.add(HIT_CONNECT1, new Circle(0, 0, 26));
        hitAreasList.add(HIT_CONNECT2, new Circle(0, -20, 26));
        hitAreasList.add(HIT_WHEEL_1, new Circle(-151, 531, 65));
        hitAreasList.add(HIT_WHEEL_2, new Circle(52, 531, 65));
        hitAreasList.add(HIT_CAR, [new(102, 448, 79), new(-222, 457, 79), new(-62, 403, 152)]);
        tank = add(new AirTank(this, resources, model));
        compressor = add(new Compressor(resources, model));
        plug = new(this, HIT_CONNECT1, resources.pump_rope, length: 270, new(20, 226), plugRest, REACH_X);
        gun = new(this, HIT_CONNECT2, resources.pump_rope, length: 320, new(-133, 226), gunRest, REACH_X);
        itemCar = addShaking(HIT_CAR, sounds.carEngineFail);
        // On a level loaded as completed pumpHideTime is 0, so the key's condition holds at once;
        // after a fresh win it waits for the count to go from 120 to 50.
        itemKey = addPrize(DD_KEY_PUMP, INVENTORY_KEY_PUMP, STATE_KEY_PUMP_TAKEN, from: new(-52, -20),
            isWon: () => keySearched && pumpHideTime <= DROP_KEY_AT, speed: new(1, 5));
    }

    static Vector2 gunRest => CONNECTOR_POSITIONS.gun;

    /// <summary>
    /// The plug's resting place moves to the inlet once it is connected, so letting go there is
    /// what keeps it in.
    /// </summary>
    Vector2 plugRest => model.balloonConnected ? CONNECTOR_POSITIONS.inlet : CONNECTOR_POSITIONS.plug;

    /// <summary>
    /// While a hose is held, taps do not shake the car behind it.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || (!plug.isHeld && !gun.isHeld && itemCar.tryTap(tap)) || tank.tryOpen(tap);

    protected override void update()
    {
        if (model.gameCompleted && !keySearched)
            finish();
        if (pumpHideTime > 0)
            packUp();
        updateHoses();
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BALOON" => CONNECTOR_POSITIONS.inlet,
        "HIT_WHEEL" when model.gameCompleted => gunRest,
        "HIT_WHEEL" => hitAreasList.getMiddle(model.isWheelCompleted(0) ? HIT_WHEEL_2 : HIT_WHEEL_1),
        _ => base.findPosition(id),
    };

    protected override void draw(GameCanvas canvas)
    {
        drawCar(canvas);
        tank.draw(canvas);

        // The car and the tank are painted above and stay; the rest rises with pumpY.
        using var _ = canvas.shift(0, pumpY);
        compressor.draw(canvas);
        plug.draw(canvas);
        gun.draw(canvas);
        resources.pump_connect1.draw(canvas, plug.connector.X, plug.connector.Y, rotationAngle: -90);
        resources.pump_connect2.draw(canvas, gun.connector.X, gun.connector.Y, rotationAngle: -gun.sideAngle);
    }

    void finish()
    {
        sounds.complete.play();
        (keySearched, pumpHideTime) = (true, HIDE_TIME);
        tank.turnValve();
        plug.letGo();
        gun.letGo();
        model.saveState();
    }

    void packUp()
    {
        // The count drops before it is compared, so the values from 69 to 0 run the last case 70
        // times and lift the pump by 700.
        switch (--pumpHideTime)
        {
            case STOP_AT:
                game.store(STATE_PUMP_INITIALIZED, 0);
                break;
            case UNPLUG_AT:
                game.store(STATE_PUMP_CONNECTED, 0);
                plug.letGo();
                break;
            case RISE_AT:
                sounds.elevator.play();
                break;
            case < RISE_AT:
                pumpY -= 10;
                break;
        }
    }

    void updateHoses()
    {
        if (gun.tryRelease() || plug.tryRelease())
        {
            lastPumpWheel = null;
            // Progress is saved when a hose is let go, not in each frame of pumping.
            model.saveState();
        }
        if (!keySearched)
            gun.tryGrab();
        if (!keySearched && !model.balloonConnected)
            plug.tryGrab();

        gun.update(gunRest);
        plug.update(plugRest, easing: model.balloonConnected ? 0.25f : 0.125f);
        if (gun.isHeld && model.pumpInitialized)
            pump();
        if (plug.isHeld)
            tryPlugIn();
    }

    void tryPlugIn()
    {
        // The reach is a square, not a circle: from the inlet at (254, 333) a plug at (240, 345)
        // is 14 and 12 away and snaps, while one at (238, 333) is 16 away and does not.
        var gap = Vector2.Abs(plug.connector - CONNECTOR_POSITIONS.inlet);
        if (gap.X > SNAP_DISTANCE || gap.Y > SNAP_DISTANCE)
            return;

        sounds.repair.play();
        plug.letGo();
        game.store(STATE_PUMP_CONNECTED);
    }

    void pump()
    {
        int? over = isHit(HIT_WHEEL_2, pointer) ? 1 : isHit(HIT_WHEEL_1, pointer) ? 0 : null;
        if (over is { } wheel)
        {
            // Sounds once as the gun comes onto a wheel that is not yet full; lastPumpWheel holds
            // it back until the gun has left that wheel.
            if (wheel != lastPumpWheel && !model.isWheelCompleted(wheel))
                sounds.pump.play();
            model.pumpWheel(wheel);
            compressor.showPressure(model.pressures[wheel]);
        }
        lastPumpWheel = over;
    }

    void drawCar(GameCanvas canvas)
    {
        // Each wheel's middle is set one radius above 592, so a growing wheel stays on the floor
        // and lifts the car by the mean of the two.
        float left = getWheelRadius(0), right = getWheelRadius(1);
        float tilt = -Common.getAngle(0, left, 203, right) * Common.ANGLE_TO_180;
        float rise = (left + right) / 2;
        resources.pump_car_shadow.draw(canvas, -302, 546);
        resources.pump_car_bottom.draw(canvas, -52, 597 - rise, rotationAngle: tilt);
        resources.pump_wheel.draw(canvas, -150, 592 - left, scale: new(getWheelScale(0)));
        resources.pump_wheel.draw(canvas, 51, 592 - right, scale: new(getWheelScale(1)));
        resources.pump_wheel_middle.draw(canvas, -150, 592 - left);
        resources.pump_wheel_middle.draw(canvas, 53, 592 - right);
        resources.pump_car.draw(canvas, -61 + itemCar.offset.X, 584 - rise + itemCar.offset.Y, rotationAngle: tilt);
    }

    /// <summary>
    /// An empty wheel is drawn at 0.6 of full size, and a pressure of 100 brings it to 1.
    /// </summary>
    float getWheelScale(int wheel) => model.pressures[wheel] / 100 * 0.4f + 0.6f;

    float getWheelRadius(int wheel) => getWheelScale(wheel) * (resources.pump_wheel.height / 2);
}
