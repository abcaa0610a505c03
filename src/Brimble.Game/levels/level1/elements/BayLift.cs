/*
 * Moves the lift between two ends, with liftY 0 when it is up and 65 when it is down. tryMove
 * flips the stored state and starts a count of frames, and update then slides liftY towards the
 * end that model.liftUp names. onLowered is called once a descent has run its full time, not at
 * the tap.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.elements.ElementTires;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The lift in the bay's floor, which will not put a car down until that has both of its new tires.</summary>
sealed class BayLift : IPart
{
    const int TRAVEL = 65;
    const int TRAVEL_TIME = 30;
    const float SPEED = 2.2f;

    public Action? onLowered;

    readonly SElement bay;
    readonly Level1Resources resources;
    readonly ModelTires model;
    float liftY;
    int liftTime;

    public BayLift(SElement bay, Level1Resources resources, ModelTires model)
    {
        (this.bay, this.resources, this.model) = (bay, resources, model);
        liftY = model.liftUp ? 0 : TRAVEL;
        bay.hitAreasList.add(HIT_LIFT, new Circle(21, 466, 54));
    }

    /// <summary>How far it holds the car off the ground.</summary>
    public float height => TRAVEL - liftY;

    public bool isMoving => liftTime > 0;

    public bool isRaised => model.liftUp && !isMoving;

    public bool tryMove(Vector2 tap)
    {
        if (isMoving || !bay.isHit(HIT_LIFT, tap) || (model.liftUp && !model.hasBothTires))
            return false;

        bay.game.gameSounds.elevatorShort.play();
        liftTime = TRAVEL_TIME;
        bay.game.store(STATE_TIRE_LIFT_UP, model.liftUp ? 0 : 1);
        return true;
    }

    public void update()
    {
        if (!isMoving)
            return;

        // At 2.2 a frame, 30 frames would cover 66, so the clamp trims the last step and the
        // travel ends on 0 or 65.
        liftY = Math.clamp(liftY + (model.liftUp ? -SPEED : SPEED), 0, TRAVEL);
        if (--liftTime == 0 && !model.liftUp)
            onLowered?.Invoke();
    }

    public void draw(GameCanvas canvas)
    {
        // The spring keeps its full height until liftY passes 25, then squashes to 25/65, about
        // 0.38, when the lift is down.
        resources.tire_lift_spring.draw(canvas, 3, 465 + liftY / 2, scale: new(1, Math.min(1, (90 - liftY) / 65)));
        resources.tire_lift_bottom.draw(canvas, -23, 485);
        resources.tire_lift_top.draw(canvas, -19, 407 + liftY);
    }
}
