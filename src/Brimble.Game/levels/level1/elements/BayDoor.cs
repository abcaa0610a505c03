/*
 * Runs the door as a timing puzzle: a full pull of the cord sets doorTime, and while that counts
 * down the door rolls up, waits and comes down again. A tap on the hook starts a spin, which
 * catches only if the door is fully up as the hook passes upright; catching stores the state,
 * stops the clock and calls onHooked. update moves the cord, then the door, then the hook, so a
 * catch is judged on where the door is in that same frame.
 */
using static com.nelo.brimble2.scenes.game.level1.elements.ElementTires;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The bay's door. Its cord rolls it up for a moment, and it stays if its hook is spun just then.</summary>
sealed class BayDoor : IPart
{
    const int OPEN_Y = -383;
    const int DOOR_SPEED = 15;
    const int RUN_TIME = 120;
    const int RISE_UNTIL = 92;
    const int FALL_FROM = 30;
    const int FULL_PULL = 80;
    const int SPIN_SPEED = 35;
    const int UPRIGHT = -180;
    const int CATCH_TOLERANCE = 5;

    public Action? onHooked;

    readonly SElement bay;
    readonly Level1Resources resources;
    readonly Drag cord;
    readonly ItemSwing wobble = new();
    int doorY;
    int doorTime;
    bool ropeDragged;
    float ropeStartY;
    float ropeY;
    float hookSpeed;
    float hookAngle;

    public BayDoor(SElement bay, Level1Resources resources)
    {
        (this.bay, this.resources) = (bay, resources);
        cord = new(bay);
        bay.hitAreasList.add(HIT_ROPE, new Circle(-319, 166, 40));
        bay.hitAreasList.add(HIT_HOOK, new Circle(-2, 552, 30));
        if (hookPlaced)
            (doorY, hookAngle) = (OPEN_Y, UPRIGHT);
    }

    public bool isUp => doorY == OPEN_Y;

    public bool hookActive { get; private set; }

    bool hookPlaced => bay.game.isSet(STATE_TIRE_HOOK_PLACED);

    GameSounds sounds => bay.game.gameSounds;

    public bool trySpinHook(Vector2 tap)
    {
        if (hookActive || hookPlaced || !bay.isHit(HIT_HOOK, tap))
            return false;

        sounds.unlock.play();

        // From wherever a wobble had left it, the spin would step over the few degrees in which it catches.
        (hookActive, hookSpeed, hookAngle) = (true, SPIN_SPEED, 0);
        return true;
    }

    public void update()
    {
        updateCord();
        if (doorTime > 0)
            runDoor();
        bay.hitAreasList.move(HIT_HOOK, new(0, doorY));

        if (hookActive)
        {
            spinHook();
        }
        else if (!hookPlaced)
        {
            wobble.update();
            hookAngle = -wobble.drawAngle;
        }
    }

    public void drawSlats(GameCanvas canvas) => resources.tire_door.draw(canvas, -207, 125 + doorY);

    public void drawFittings(GameCanvas canvas)
    {
        resources.tire_door_bottom.draw(canvas, -218, 504 + doorY);
        resources.tire_bolt.draw(canvas, -19, 98);
        resources.tire_hook.draw(canvas, -2, 522 + doorY, rotationAngle: hookAngle);
        resources.tire_rope.draw(canvas, -363, -159 + ropeY);
    }

    // The drag outlasts a full pull, so that a finger that stays on the handle does not pull again every frame.
    void updateCord()
    {
        if (cord.tryRelease())
            ropeDragged = false;
        if (cord.tryGrab(HIT_ROPE))
        {
            sounds.click.play();
            (ropeDragged, ropeStartY) = (true, ropeY);
        }

        // Let go, the cord shrinks back by a fifth each frame: from a full pull of 80 it goes to
        // 64, then 51.2.
        ropeY = ropeDragged ? Math.clamp(ropeStartY + cord.moved.Y, 0, FULL_PULL) : ropeY * 0.8f;
        if (ropeY < FULL_PULL)
            return;

        sounds.rotate.play();
        ropeDragged = false;
        if (!hookPlaced)
            doorTime = RUN_TIME;
    }

    void runDoor()
    {
        // The count is compared before it drops, so 120 down to 92 gives 29 rising frames. At 15 a
        // frame, 26 of them cover the 383, and Math.max holds the door there for the rest.
        if (doorTime-- >= RISE_UNTIL)
            doorY = Math.max(OPEN_Y, doorY - DOOR_SPEED);
        if (doorTime == FALL_FROM)
            sounds.rotate.play();
        if (doorTime <= FALL_FROM)
            doorY = Math.min(0, doorY + DOOR_SPEED);
    }

    void spinHook()
    {
        hookAngle -= hookSpeed;
        // The hook slows towards upright and speeds up past it: -35, -66.5 and so on to about -164
        // after six frames and -182.6 after the seventh, which is within 5 of -180. The frame
        // after that is at about -203, so a spin has one frame in which it can catch.
        hookSpeed *= hookAngle > UPRIGHT ? 0.9f : 1.1f;
        if (hookAngle <= -360)
        {
            (hookActive, hookAngle) = (false, 0);
            wobble.stop();
            wobble.shake();
        }
        else if (isUp && Math.abs(hookAngle - UPRIGHT) < CATCH_TOLERANCE)
        {
            (hookActive, hookAngle, doorTime) = (false, UPRIGHT, 0);
            bay.game.store(STATE_TIRE_HOOK_PLACED);
            onHooked?.Invoke();
        }
    }
}
