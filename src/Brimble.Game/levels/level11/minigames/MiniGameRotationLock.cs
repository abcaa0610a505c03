/*
 * Runs a timing puzzle whose state lives in this object until ModelRotationLock is told of
 * success, so a new instance starts over. update turns each wheel that lockStopped does not hold,
 * and onPress passes the wheel under the finger to stop, which judges its angle. A miss starts the
 * resetTime countdown, which blocks presses and then frees all the wheels, even those stopped
 * well. While resetTime is 0, every stopped wheel therefore stands inside the window.
 */
namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// Three wheels that spin at their own speeds; a press stops one. Stopped with its mark on the target it stays, but a
/// miss blinks the lamps and, a second later, sets every wheel spinning again.
/// </summary>
sealed class MiniGameRotationLock : SMiniGame
{
    public const int WHEELS = 3;

    /// <summary>The stop counts when the wheel's angle lies strictly between these.</summary>
    public const int WINDOW_FROM = 305, WINDOW_TO = 325;

    /// <summary>The frames between a miss and the wheels spinning again.</summary>
    public const int RESET_TIME = 30;

    const float GRIP_RADIUS = 70;

    public static readonly Vector2[] POSITION = [new(-88, 255), new(92, 255), new(2, 397)];

    static readonly Vector2 BG_CORNER = new(-207, 100);

    readonly ModelRotationLock model;
    readonly SimpleSprite background;
    readonly SimpleSprite lightsSprite;
    readonly SimpleSprite circleSprite;
    readonly SimpleSprite targetSprite;
    readonly bool[] lockStopped = new bool[WHEELS];
    readonly float[] rotation = new float[WHEELS];
    int resetTime;

    public MiniGameRotationLock(Level11 level, ModelRotationLock model)
        : base(level.game, model, Level11Constants.HELP_ROTATION_LOCK)
    {
        this.model = model;
        var resources = level.resources;
        (background, lightsSprite, circleSprite, targetSprite) = (resources.rotationlock_bg,
            resources.rotationlock_lights, resources.rotationlock_wheel, resources.rotationlock_target);
        for (int wheel = 0; wheel < WHEELS; wheel++)
            rotation[wheel] = (float)(Math.random() * 360);
    }

    public float getAngle(int wheel) => rotation[wheel];

    public bool isStopped(int wheel) => lockStopped[wheel];

    public bool isResetting => resetTime > 0;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int wheel = 0; wheel < WHEELS; wheel++)
        {
            var centre = POSITION[wheel];
            // The parity of resetTime / 3 flips the lamp every three frames: 29 to 27 give 9 and
            // frame 0, 26 to 24 give 8 and frame 1. Only stopped wheels blink, since the others
            // show frame 1 anyway.
            bool blinksOn = resetTime > 0 && resetTime / 3 % 2 == 0;
            lightsSprite.draw(canvas, centre.X, centre.Y - 67, lockStopped[wheel] && !blinksOn ? 0 : 1);
            targetSprite.draw(canvas, centre.X - 38, centre.Y - 38);
            circleSprite.draw(canvas, centre.X, centre.Y, rotationAngle: rotation[wheel]);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_CORNER.X, BG_CORNER.Y, background.width, background.height);

    protected override void onPress(Vector2 point)
    {
        if (resetTime > 0)
            return;
        for (int wheel = 0; wheel < WHEELS; wheel++)
        {
            // The closest centres are about 168 apart, more than two grip radii, so a point never
            // lies within two wheels.
            if (Vector2.Distance(point, POSITION[wheel]) >= GRIP_RADIUS)
                continue;
            if (!lockStopped[wheel])
                stop(wheel);
            return;
        }
    }

    protected override void update()
    {
        // The wheels come free in the frame where the count reaches 0, and the loop below turns
        // them in that same frame.
        if (resetTime > 0 && --resetTime == 0)
            Array.Clear(lockStopped);
        for (int wheel = 0; wheel < WHEELS; wheel++)
        {
            // The wheels turn 3, 4 and 5 degrees a frame, so the 20 degree window lasts about 7, 5
            // and 4 frames.
            if (!lockStopped[wheel])
                rotation[wheel] = (rotation[wheel] + 3 + wheel) % 360;
        }
    }

    void stop(int wheel)
    {
        // Set before the check, so that a missed wheel also stands still and blinks until the
        // reset.
        lockStopped[wheel] = true;
        if (rotation[wheel] is <= WINDOW_FROM or >= WINDOW_TO)
        {
            resetTime = RESET_TIME;
            sounds.errorVoice.play();
            return;
        }

        sounds.click.play();
        // A miss has returned above, so three stopped wheels mean three hits.
        if (Array.TrueForAll(lockStopped, stopped => stopped))
        {
            sounds.complete.play();
            model.setGameComplete();
        }
    }
}
