namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// Padlock 11 up close: three wheels that each turn a quarter on a press, beside three printed signs. The top row is
/// the example: the printed sign, and the same sign a quarter turn on.
/// </summary>
sealed class MiniGameLock11(Level7 level) : SMiniGame(level.game, level.modelLock11, Level7Constants.HELP_LOCK_11)
{
    /// <summary>The frames that a wheel takes to swing round, in which no wheel can be turned.</summary>
    public const int TURN_TIME = 15;

    const int BG_X = -202;
    const int BG_Y = 48;
    const int WHEELS_X = 95;
    const int SIGNS_X = -105;
    const int EXAMPLE_Y = 142;
    const int RADIUS = 57;
    const int EASE = 4;

    static readonly int[] WHEELS_Y = [263, 379, 494];

    public readonly ModelLock11 model = level.modelLock11;

    readonly Level7Resources resources = level.resources;

    // Drawn and aimed angles keep growing past a full turn, so that a wheel never swings back from 270 to 0.
    readonly float[] rotation = [.. level.modelLock11.rotation];
    readonly float[] targetRotation = [.. level.modelLock11.rotation];

    int rotateTime;

    public static Vector2 getCentre(int wheel) => new(WHEELS_X, WHEELS_Y[wheel]);

    public float getDrawnAngle(int wheel) => rotation[wheel];

    public override void redraw(GameCanvas canvas)
    {
        resources.lock11_bg.draw(canvas, BG_X, BG_Y);
        for (int wheel = 0; wheel < WHEELS_Y.Length; wheel++)
            resources.lock11_circle.draw(canvas, WHEELS_X, WHEELS_Y[wheel], rotationAngle: rotation[wheel]);

        resources.lock11_images.draw(canvas, SIGNS_X, EXAMPLE_Y);
        for (int wheel = 0; wheel < WHEELS_Y.Length; wheel++)
        {
            resources.lock11_images.draw(canvas, SIGNS_X, WHEELS_Y[wheel], wheel + 1,
                rotationAngle: ModelLock11.TARGET_ROTATION[wheel]);
        }

        resources.lock11_images.draw(canvas, WHEELS_X, EXAMPLE_Y, rotationAngle: ModelLock11.ROTATION_OFFSET);
        for (int wheel = 0; wheel < WHEELS_Y.Length; wheel++)
            resources.lock11_images.draw(canvas, WHEELS_X, WHEELS_Y[wheel], wheel + 1, rotationAngle: rotation[wheel]);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_X, BG_Y, resources.lock11_bg.width, resources.lock11_bg.height);

    /// <summary>The lowest wheel is looked at first, should two circles ever touch.</summary>
    protected override void onPress(Vector2 point)
    {
        if (rotateTime > 0)
            return;

        for (int wheel = WHEELS_Y.Length - 1; wheel >= 0; wheel--)
        {
            if (Vector2.Distance(point, getCentre(wheel)) > RADIUS)
                continue;

            sounds.swap1.play();
            rotateTime = TURN_TIME;
            targetRotation[wheel] += ModelLock11.QUARTER;
            model.rotate(wheel);
            model.saveState();
            return;
        }
    }

    /// <summary>The wheels are tested only once a turn has ended, so the last one is seen to swing into place.</summary>
    protected override void update()
    {
        if (isFinished)
            jumpToModel();
        if (rotateTime > 0 && --rotateTime == 0)
            checkSolved();
        for (int wheel = 0; wheel < rotation.Length; wheel++)
            rotation[wheel] += (targetRotation[wheel] - rotation[wheel]) / EASE;
    }

    /// <summary>A hint solves the lock at once: the wheels stand where the model has them, without a swing.</summary>
    void jumpToModel()
    {
        for (int wheel = 0; wheel < rotation.Length; wheel++)
        {
            if (((int)targetRotation[wheel] - model.rotation[wheel]) % 360 != 0)
                rotation[wheel] = targetRotation[wheel] = model.rotation[wheel];
        }
    }
}
