/*
 * Runs the driving game on a turning disc. On each tick update adjusts the disc's speed, applies
 * the drag, turns the track and only then checks whether the car's front has reached the star, so
 * the check uses current positions. SteerTrack holds the disc and the car, while this class keeps
 * the count of stars, which starts at zero for each new game. The last star marks the model
 * complete, after which the disc slows to a stop.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The driving game: a drag steers the car across a turning track, after ten stars one by one.</summary>
sealed class MiniGameSteer : SMiniGame
{
    /// <summary>
    /// A drag of 10 steers the track by 3.
    /// </summary>
    public const float STEER_RATIO = 0.3f;

    const int STAR_REACH = 20;
    const int MAX_CONTROL_ANGLE = 30;
    const float ACCELERATION = 0.01f;

    /// <summary>From the centre of the disc, in the order in which they come.</summary>
    public static readonly Vector2[] STAR_POSITIONS =
    [
        new(231, 57), new(-216, -109), new(40, 107), new(-182, -171), new(124, 206),
        new(-106, -121), new(-72, 165), new(131, -171), new(-132, -19), new(-223, -19),
    ];

    static readonly Vector2 CONTROL = new(0, 534);

    public readonly SteerTrack track;

    readonly SteerSprites sprites;
    readonly PuzzleModel model;
    readonly ItemInteractive itemCar = new();
    float wheelRotationSpeed;
    float steerWheelRotation;
    /// <summary>
    /// How far the progress picture has risen: 11 for each star, so 110 when all ten are in.
    /// </summary>
    float progressOffsetY;
    float prevX;
    bool dragged;

    public MiniGameSteer(Level1 level) : base(level.game, level.modelSteer, HELP_STEER)
    {
        sprites = level.resources.steerPuzzle;
        model = level.modelSteer;
        track = new(sprites.texturesAtlas);
        itemCar.shake();
    }

    public int starsCollected { get; private set; }

    /// <summary>
    /// Positions are fixed on the disc and converted on each read, so the star turns with it. Null
    /// after the last one means there is nothing to draw or reach.
    /// </summary>
    Vector2? star => starsCollected < STAR_POSITIONS.Length ? track.toScreen(STAR_POSITIONS[starsCollected]) : null;

    public override void redraw(GameCanvas canvas)
    {
        sprites.steer_black.draw(canvas, -279, 516);
        sprites.steer_progress.draw(canvas, -275, 625 - progressOffsetY);
        sprites.steer_base.draw(canvas, -320, 436);
        sprites.steer_progress_star.draw(canvas, -270, 511, rotationAngle: 20 * gameFinishTime);
        drawTrack(canvas, SteerTrack.CENTRE, track.wheelRotation);
        sprites.steer_panel.draw(canvas, -206, 431);
        sprites.steer_control.draw(canvas, CONTROL.X, CONTROL.Y, rotationAngle: steerWheelRotation);
        drawHand(canvas, -217, mirror: 1);
        drawHand(canvas, 215, mirror: -1);
    }

    /// <summary>A child steers anywhere on the screen, so only the back button closes this one.</summary>
    protected override bool isOnPanel(Vector2 point) => true;

    /// <summary>
    /// Taking the pointer's X afresh keeps the distance between two touches from counting as a
    /// drag.
    /// </summary>
    protected override void onPress(Vector2 point) => (dragged, prevX) = (true, pointer.X);

    protected override void onRelease(Vector2 point, bool tap) => dragged = false;

    protected override void update()
    {
        // The speed changes by 0.01 per tick between 0 and 1, so the disc takes about 100 ticks to
        // reach full speed and as many to stop.
        wheelRotationSpeed = Math.clamp(wheelRotationSpeed + (isFinished ? -ACCELERATION : ACCELERATION), 0, 1);
        steer();
        track.turn(wheelRotationSpeed);
        // The count follows a finished model even if the stars were not collected here, which
        // fills the progress and removes the star.
        if (isFinished)
            starsCollected = STAR_POSITIONS.Length;
        else if (star is { } next && Vector2.Distance(next, track.carFront) < STAR_REACH)
            collectStar();

        // A tenth of the gap closes per tick, so after the first star the picture rises to 1.1,
        // then 2.09, on its way to 11.
        progressOffsetY += (11 * starsCollected - progressOffsetY) * 0.1f;
        itemCar.update();
    }

    void steer()
    {
        if (!dragged)
        {
            // Only the drawn wheel swings back; the track gets no steering without a drag.
            steerWheelRotation *= 0.9f;
            return;
        }

        float dx = pointer.X - prevX;
        prevX = pointer.X;
        track.steer(STEER_RATIO * dx);
        // The limit holds for the picture alone. With the wheel at 30 degrees, a further drag
        // still steers the car.
        steerWheelRotation = Math.clamp(steerWheelRotation + 0.05f * dx, -MAX_CONTROL_ANGLE, MAX_CONTROL_ANGLE);
    }

    void collectStar()
    {
        sounds.powerup.play();
        if (++starsCollected < STAR_POSITIONS.Length)
            return;

        sounds.complete.play();
        model.setGameComplete();
    }

    void drawTrack(GameCanvas canvas, Vector2 centre, float rotation)
    {
        sprites.steer_wheel.draw(canvas, centre.X, centre.Y, rotationAngle: rotation);
        // The small wheel turns 20 times as far as the disc and the other way.
        sprites.steer_small_wheel.draw(canvas, 264, 518, rotationAngle: -20 * rotation);
        if (star is { } at)
            sprites.steer_star.draw(canvas, at.X, at.Y, rotationAngle: rotation);

        // The car is drawn halfway between its two ends and points from the rear to the front.
        var car = (track.carFront + track.carRear) / 2 + itemCar.offset;
        float heading = Common.getAngle(track.carRear, track.carFront) * Common.ANGLE_TO_180;
        sprites.steer_car.draw(canvas, car.X, car.Y, rotationAngle: heading);
        sprites.steer_middle.draw(canvas, centre.X, centre.Y, rotationAngle: rotation);
        // The bridges stand at -90, 30 and 150 degrees on the disc. They are drawn after the car
        // so that it passes beneath them.
        for (int bridge = 0; bridge < 3; bridge++)
            sprites.steer_bridge.draw(canvas, centre.X, centre.Y, rotationAngle: rotation - 90 + 120 * bridge);
    }

    void drawHand(GameCanvas canvas, int x, int mirror)
    {
        // The hand's place is rotated about the middle of the steering wheel, so it stays on the
        // wheel as that turns. rotatePoint needs radians, whereas draw takes degrees.
        var at = CONTROL + Common.rotatePoint(x, -35, steerWheelRotation * Common.ANGLE_TO_PI);
        sprites.steer_hand.draw(canvas, at.X, at.Y, scale: new(mirror, 1), rotationAngle: steerWheelRotation);
    }
}
