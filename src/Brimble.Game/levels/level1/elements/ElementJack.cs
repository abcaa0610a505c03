/*
 * Drives two posts, each with a target in steps and a height in stepY that creeps after it. The
 * buttons change a target, store both and start moveTime; update moves the heights, and the car's
 * place, tilt and hit areas follow from those. With both targets at 5 and moveTime run out, a tap
 * on the sump opens the pipes mini-game. Completing that wins the key, whose release calls
 * runDown, which sends both targets back to 0, and the buttons answer no more.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The two-post jack: raised by turns to the top, it shows the pipes of a car that is losing oil.</summary>
sealed class ElementJack : SElement
{
    public const int MAX_STEPS = 5;

    const int HIT_CUP = 0;
    const int HIT_LEFT_DOWN = 1;
    const int HIT_LEFT_UP = 2;
    const int HIT_RIGHT_DOWN = 3;
    const int HIT_RIGHT_UP = 4;
    const int HIT_CAR = 5;
    const int LEFT = 0, RIGHT = 1;
    const int STEP_HEIGHT = 50;
    /// <summary>
    /// One step of 50 at 1 a frame takes this many frames.
    /// </summary>
    const int MOVE_TIME = 50;

    static readonly Circle CUP = new(0, 481, 24);

    static readonly (int hitId, int post, int dir)[] BUTTONS =
        [(HIT_LEFT_UP, LEFT, 1), (HIT_LEFT_DOWN, LEFT, -1), (HIT_RIGHT_UP, RIGHT, 1), (HIT_RIGHT_DOWN, RIGHT, -1)];

    readonly Level1Resources resources;
    readonly Prop itemCar;
    readonly Prize itemKey;
    readonly OilDrops drops = new();
    readonly int[] steps;
    readonly int[] stepY;
    int moveTime;

    public ElementJack(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        // With the pipes done the jack starts on the ground, whatever steps were saved.
        steps = level.modelPipes.gameCompleted ? [0, 0] : game.getArrState(ARR_STATE_JACK_STEPS, [0, 0], 0, MAX_STEPS);
        stepY = [-STEP_HEIGHT * steps[LEFT], -STEP_HEIGHT * steps[RIGHT]];
        itemCar = addShaking(HIT_CAR, sounds.carEngineFail);
        itemKey = addPrize(DD_KEY_JACK, INVENTORY_KEY_JACK, STATE_KEY_JACK_TAKEN, from: new(-1, 250),
            isWon: () => level.modelPipes.gameCompleted, speed: new(0, 5), bottomY: 595);
        itemKey.onReleased = runDown;
        hitAreasList.add(HIT_CUP, CUP);
        hitAreasList.add(HIT_LEFT_DOWN, new Circle(-244, 344, 19));
        hitAreasList.add(HIT_LEFT_UP, new Circle(-244, 306, 19));
        hitAreasList.add(HIT_RIGHT_DOWN, new Circle(245, 344, 19));
        hitAreasList.add(HIT_RIGHT_UP, new Circle(245, 306, 19));
        hitAreasList.add(HIT_CAR, [new(-115, 419, 79), new(111, 420, 79), new(4, 328, 166), CUP]);
    }

    public bool isRaised => steps is [MAX_STEPS, MAX_STEPS];

    public bool isMoving => moveTime > 0;

    /// <summary>
    /// Up is negative: both posts at 5 give -250, and one step apart, as -100 and -50, gives -75.
    /// </summary>
    int carY => (stepY[LEFT] + stepY[RIGHT]) / 2;

    public override bool hitTest(Vector2 tap) =>
        (!itemKey.released && tryButtons(tap)) || itemKey.tryTake(tap) || (!isMoving && tryCar(tap));

    protected override void update()
    {
        if (isMoving)
            moveTime--;

        // The descent after the key is twice as fast, so 250 takes 125 frames.
        int speed = itemKey.released ? 2 : 1;
        for (int post = LEFT; post <= RIGHT; post++)
            stepY[post] += Math.clamp(-STEP_HEIGHT * steps[post] - stepY[post], -speed, speed);

        drops.update(leakY: 488 + carY, isLeaking: !itemKey.released);
        hitAreasList.move(HIT_CUP, new(0, carY + itemCar.offset.Y));
        hitAreasList.move(HIT_CAR, new(0, carY + itemCar.offset.Y));
    }

    protected override void draw(GameCanvas canvas)
    {
        drawPost(canvas, stepY[LEFT], mirror: 1, controlX: -281);
        drawPost(canvas, stepY[RIGHT], mirror: -1, controlX: 208);
        resources.jack_oil.draw(canvas, -64, 559);
        resources.jack_wheel1.draw(canvas, -183, 450 + stepY[LEFT]);
        resources.jack_wheel2.draw(canvas, 92, 450 + stepY[RIGHT]);
        float tilt = -Common.getAngle(0, stepY[RIGHT], 275, stepY[LEFT]) * Common.ANGLE_TO_180;
        resources.jack_car.draw(canvas, itemCar.offset.X, 483 + itemCar.offset.Y + carY, rotationAngle: tilt);
        drops.draw(canvas, resources.jack_drop, x: 3);
    }

    /// <summary>
    /// For HIT_UP this gives the button to press next: the left at [0, 0], the right at [1, 0], and
    /// the left again at [1, 1].
    /// </summary>
    protected override Vector2? findPosition(string id) => id == "HIT_UP"
        ? hitAreasList.getMiddle(steps[RIGHT] < steps[LEFT] ? HIT_RIGHT_UP : HIT_LEFT_UP)
        : base.findPosition(id);

    /// <summary>
    /// mirror flips the post's pictures for the right side, but the control box is not flipped and
    /// so has its own controlX.
    /// </summary>
    void drawPost(GameCanvas canvas, int liftY, int mirror, int controlX)
    {
        resources.jack_step.draw(canvas, -229 * mirror, 529 + liftY, scale: new(mirror, 1));
        resources.jack_side.draw(canvas, -365 * mirror, 90, scale: new(mirror, 1));
        resources.jack_control_bg.draw(canvas, controlX, 276);
        resources.jack_control_buttons.draw(canvas, controlX + 19, 289, 0);
        resources.jack_control_buttons.draw(canvas, controlX + 19, 325, 1);
    }

    /// <summary>Neither post may get more than one step ahead of the other, or the car would slide off.</summary>
    bool tryButtons(Vector2 tap)
    {
        foreach (var (hitId, post, dir) in BUTTONS)
        {
            // A positive lead means this move would widen a gap that is there already. At [2, 1]
            // the left post may go down but not up, as lead is 1 for up and -1 for down.
            int lead = (steps[post] - steps[1 - post]) * dir;
            if (!isHit(hitId, tap) || lead > 0 || steps[post] + dir is < 0 or > MAX_STEPS)
                continue;

            sounds.click.play();
            sounds.elevator.play();
            steps[post] += dir;
            moveTime = MOVE_TIME;
            game.store(ARR_STATE_JACK_STEPS, steps);
            return true;
        }
        return false;
    }

    /// <summary>The sump is part of the car, and until that is at the top it answers as the rest does.</summary>
    bool tryCar(Vector2 tap) => (isRaised && tryOpenGame(HIT_CUP, tap, MINI_GAME_PIPES)) || itemCar.tryTap(tap);

    void runDown()
    {
        sounds.elevator.play();
        itemCar.stir();
        // Clearing in place keeps the same array, and stepY then slides down to the new targets by
        // itself in update.
        Array.Clear(steps);
        game.store(ARR_STATE_JACK_STEPS, steps);
    }
}
