/*
 * Drives the tire bay's cars one at a time along carX: 450 is out of sight on the right, 0 is over
 * the lift, and -450 is gone on the left. callFirst starts a countdown, after which update rolls
 * the car in. With the lift raised, a first tap knocks a wheel off and a later one asks for a new
 * tire through onTireWanted. Once both tires are on and the lift is down, the car leaves, the
 * model moves on, and the next countdown begins.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.elements.ElementTires;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.minigames.ModelTires;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The car whose turn it is: it rolls in, and later bumps off to the left on its odd new tires.</summary>
sealed class BayCar : IPart
{
    const int OUT_OF_SIGHT_X = 450;
    /// <summary>
    /// OUT_OF_SIGHT_X has to be a multiple of this, since isOnLift tests for exactly 0: 450 takes
    /// 90 steps of 5, while 448 would stop at -2.
    /// </summary>
    const int SPEED = 5;
    const int AXLE_Y = 470;
    const int WHEEL_RADIUS = 41;
    const int FIRST_CAR_DELAY = 30;
    const int NEXT_CAR_DELAY = 5;
    const int IDLE_TIME = 20;

    static readonly int[] HIT_WHEELS = [HIT_WHEEL_LEFT, HIT_WHEEL_RIGHT];

    /// <summary>A bare hub was tapped; it is told which of the six tires belongs there.</summary>
    public Action<int>? onTireWanted;

    readonly SElement bay;
    readonly Level1Resources resources;
    readonly ModelTires model;
    readonly BayLift lift;
    readonly BayDriver girl;
    readonly Prop itemCar;
    readonly ThrownPiece[] wheels = [new(bounceY: 150, goneY: 500), new(bounceY: 150, goneY: 500)];
    int carX;
    float wheelAngle;
    int nextCarTime;
    int carIdleTime;

    public BayCar(SElement bay, Level1Resources resources, ModelTires model, BayLift lift, Prop itemCar)
    {
        (this.bay, this.resources, this.model, this.lift, this.itemCar) = (bay, resources, model, lift, itemCar);
        girl = new(resources);
        // When the hook is already in place at the start, the car stands over the lift at once and
        // doesn't roll in again.
        carX = bayOpen ? 0 : OUT_OF_SIGHT_X;
        bay.hitAreasList.add(HIT_CAR, []);
        bay.hitAreasList.add(HIT_GIRL, []);
        bay.hitAreasList.add(HIT_WHEEL_LEFT, []);
        bay.hitAreasList.add(HIT_WHEEL_RIGHT, []);
        placeHitAreas();
    }

    public bool isOnLift => carX == 0 && !model.gameCompleted;

    bool bayOpen => bay.game.isSet(STATE_TIRE_HOOK_PLACED);

    BayCustomer customer => BayCustomer.QUEUE[model.car];

    bool hasDriver => customer.girl.Length > 0;

    /// <summary>
    /// The lift's height is subtracted because y grows downwards.
    /// </summary>
    Vector2 offset => new(carX, -lift.height);

    GameSounds sounds => bay.game.gameSounds;

    public void callFirst() => nextCarTime = FIRST_CAR_DELAY;

    public void startEngine()
    {
        sounds.carEngine.play();
        carIdleTime = IDLE_TIME;
        itemCar.stir();
    }

    /// <summary>
    /// The first taker wins. Girl and wheels overlap the circles of the body, so they are asked
    /// before itemCar.
    /// </summary>
    public bool tryTap(Vector2 tap) =>
        tryGirl(tap) || tryWheel(LEFT, tap) || tryWheel(RIGHT, tap) || itemCar.tryTap(tap);

    public void update()
    {
        if (model.gameCompleted)
            return;

        // The update that ends the countdown puts the car back on the right and rolls it at once,
        // so its first position is 445.
        if (nextCarTime > 0 && --nextCarTime == 0)
        {
            sounds.carEngine2.play();
            carX = OUT_OF_SIGHT_X;
        }
        if (bayOpen && nextCarTime == 0)
            drive();

        placeHitAreas();
        foreach (var wheel in wheels)
            wheel.update();
        if (hasDriver)
            girl.update();
    }

    public void draw(GameCanvas canvas)
    {
        if (model.gameCompleted)
            return;

        // Drawn before the lift's shift, so the shadow stays on the ground while the car goes up.
        resources.pump_car_shadow.draw(canvas, carX - 232, 475);
        float leftDrop = getDrop(LEFT), rightDrop = getDrop(RIGHT);
        // The body follows the line between the two hubs. On the first car, with hubs 170 apart
        // and drops of 0 and 10, the line falls 10 over that length and bodyY is 475.
        float tilt = Common.getAngle(0, leftDrop, customer.wheelBase, rightDrop) * Common.ANGLE_TO_180;
        float bodyY = AXLE_Y + (leftDrop + rightDrop) / 2;

        using var lifted = canvas.shift(offset);
        resources.tire_car_bottoms[model.car].draw(canvas, customer.bottomX, bodyY, rotationAngle: tilt);
        drawWheel(canvas, LEFT, leftDrop);
        drawWheel(canvas, RIGHT, rightDrop);

        using var shaken = canvas.shift(itemCar.offset + new Vector2(customer.bodyX, bodyY));
        resources.tire_cars[model.car].draw(canvas, 0, 0, rotationAngle: tilt);
        if (hasDriver)
            girl.draw(canvas, tilt);
    }

    public void drawFlyingWheels(GameCanvas canvas)
    {
        for (int side = 0; side < SIDES; side++)
        {
            if (!wheels[side].active || !model.isWheelRemoved(side))
                continue;

            var at = offset + new Vector2(customer.wheelsX[side], AXLE_Y) + wheels[side].position;
            resources.tire_wheel.draw(canvas, at.X, at.Y, rotationAngle: wheelAngle + wheels[side].angle);
            resources.tire_wheel_middle.draw(canvas, at.X, at.Y, rotationAngle: wheelAngle + wheels[side].angle);
        }
    }

    bool tryGirl(Vector2 tap)
    {
        if (!bay.isHit(HIT_GIRL, tap))
            return false;

        girl.mouth.laugh(sounds.girlHaha);
        return true;
    }

    bool tryWheel(int side, Vector2 tap)
    {
        if (!lift.isRaised || !bay.isHit(HIT_WHEELS[side], tap))
            return false;

        if (!model.isWheelRemoved(side))
        {
            knockWheelOff(side);
            return true;
        }
        // A finished tire doesn't take the tap, which then passes on to itemCar.
        if (getNewTire(side) is not null)
            return false;

        onTireWanted?.Invoke(model.getTireId(side));
        wheelAngle = 0;
        return true;
    }

    void knockWheelOff(int side)
    {
        sounds.jump.play();
        // The wheel flies outwards and up: with random values from 0 to 1, sideways speed is 2 to
        // 5 and upward speed 6 to 11.
        wheels[side].launch(new((side == LEFT ? -1 : 1) * (2 + 3 * Math.random()), -(6 + 5 * Math.random())));
        model.removeWheel(side);
    }

    void drive()
    {
        if (carX > 0)
            roll();
        else if (lift.height == 0 && model.hasBothTires)
            leave();
    }

    void roll()
    {
        carX -= SPEED;
        wheelAngle -= SPEED;
    }

    void leave()
    {
        // Holds the car for the 20 updates set by startEngine before it rolls.
        if (carIdleTime > 0)
        {
            carIdleTime--;
            return;
        }

        roll();
        if (carX > -OUT_OF_SIGHT_X)
            return;

        nextCarTime = NEXT_CAR_DELAY;
        model.finishCar();
        if (model.checkGameComplete())
            sounds.complete.play();
    }

    void placeHitAreas()
    {
        var areas = bay.hitAreasList;
        areas.replaceAll(HIT_CAR, customer.body);
        areas.replaceAll(HIT_GIRL, customer.girl);
        areas.replace(HIT_WHEEL_LEFT, customer.wheels[LEFT]);
        areas.replace(HIT_WHEEL_RIGHT, customer.wheels[RIGHT]);
        // The areas were just reset to their places on the ground, so moving them by the whole
        // offset on every update doesn't add up.
        foreach (int id in (ReadOnlySpan<int>)[HIT_CAR, HIT_GIRL, HIT_WHEEL_LEFT, HIT_WHEEL_RIGHT])
            areas.move(id, offset);
    }

    TireShape? getNewTire(int side) =>
        model.isTireComplete(model.getTireId(side)) ? TireShape.WHEEL_TEMPLATE[model.getTireId(side)] : null;

    /// <summary>How much lower a hub sits than on a round wheel; less as the lift takes the weight.</summary>
    float getDrop(int side) => getNewTire(side) is { } tire
        ? (WHEEL_RADIUS - tire.getWheelHeight(wheelAngle)) * Math.max(0, 1 - lift.height / WHEEL_RADIUS)
        : 0;

    void drawWheel(GameCanvas canvas, int side, float drop)
    {
        using var _ = canvas.shift(customer.wheelsX[side], AXLE_Y + drop);
        // The canvas is already lowered by drop, so -drop puts the round wheel back at axle
        // height.
        if (!model.isWheelRemoved(side))
            resources.tire_wheel.draw(canvas, 0, -drop, rotationAngle: wheelAngle);
        if (getNewTire(side) is { } tire)
        {
            // Points are stored as x and y pairs, hence steps of 2. The last pass asks for the
            // index just past the end, so getWheelPoint has to accept it for the outline to close.
            for (int i = 0; i < tire.points.Length; i += 2)
            {
                resources.tire_line.drawSegment(
                    canvas, tire.getWheelPoint(i, wheelAngle), tire.getWheelPoint(i + 2, wheelAngle), overlap: 8);
            }
        }
        resources.tire_wheel_middle.draw(canvas, 0, 0, rotationAngle: wheelAngle);
    }
}
