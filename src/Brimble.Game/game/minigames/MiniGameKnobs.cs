namespace com.nelo.brimble2.scenes.game;

/// <summary>A close-up worked by two knobs under its screen, each of which makes a step for every 40 degrees turned.</summary>
abstract class MiniGameKnobs : SMiniGame
{
    public const int HIT_HAND_LEFT = 0;
    public const int HIT_HAND_RIGHT = 1;

    /// <summary>A knob makes a step once it has turned further than this many degrees.</summary>
    public const int TICK_ANGLE = 40;

    /// <summary>Where the knobs are drawn and turn about.</summary>
    public static readonly Vector2[] KNOBS = [new(-80, 490), new(80, 490)];

    readonly Dial[] knobs = [new(KNOBS[HIT_HAND_LEFT]), new(KNOBS[HIT_HAND_RIGHT])];
    int? rotating;
    float tickAngle;

    protected MiniGameKnobs(Game game, PuzzleModel model, int helpSettingsId) : base(game, model, helpSettingsId)
    {
        // The circles that answer a press lie a unit above the knobs, and the left one a unit further out: a
        // step too small to matter under a finger.
        hitAreasList.add(HIT_HAND_LEFT, new Circle(-81, 489, 55));
        hitAreasList.add(HIT_HAND_RIGHT, new Circle(80, 489, 55));
    }

    /// <summary>What one step of a knob does, in the direction it was turned.</summary>
    protected abstract void step(int knob, int dir);

    protected void drawKnobs(GameCanvas canvas, SimpleSprite knob)
    {
        for (int id = 0; id < KNOBS.Length; id++)
            knob.draw(canvas, KNOBS[id].X, KNOBS[id].Y, rotationAngle: knobs[id].rotation);
    }

    protected override void onPress(Vector2 point)
    {
        rotating = hitAreasList.findHit(point);
        if (rotating is not { } knob)
            return;

        knobs[knob].grab(pointer);
        tickAngle = knobs[knob].rotation;
    }

    /// <summary>The settings are tested only when a knob is let go.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (rotating is not { } knob)
            return;

        knobs[knob].letGo();
        rotating = null;
        checkSolved();
    }

    /// <summary>Turns the held knob after the finger, and steps once it has gone far enough.</summary>
    protected void turnKnobs()
    {
        if (rotating is not { } knob)
            return;

        int dir = Common.numberDir(knobs[knob].turn(pointer));
        if (Math.abs(knobs[knob].rotation - tickAngle) <= TICK_ANGLE)
            return;

        tickAngle = knobs[knob].rotation;
        step(knob, dir);
    }
}
