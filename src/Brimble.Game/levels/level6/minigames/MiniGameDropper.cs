using com.nelo.brimble2.scenes.game.level6.common;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The heart monitor close up: the left knob sets the wave's length, the right one its height.</summary>
sealed class MiniGameDropper : SMiniGame
{
    public const int HIT_HAND_LEFT = 0;
    public const int HIT_HAND_RIGHT = 1;

    /// <summary>A knob makes a step once it has turned further than this many degrees.</summary>
    public const int TICK_ANGLE = 40;

    public static readonly Vector2[] KNOBS = [new(-80, 490), new(80, 490)];

    static readonly Vector2 SCREEN = new(5, 270);
    const float LINE_EASE = 0.25f;

    readonly Level6Resources resources;
    readonly ModelDropper model;
    readonly Dial[] knobs = [new(KNOBS[HIT_HAND_LEFT]), new(KNOBS[HIT_HAND_RIGHT])];
    readonly float[] lineState;
    int? rotating;
    float tickAngle;

    public MiniGameDropper(Level6 level) : base(level.game, level.modelDropper, HELP_DROPPER)
    {
        resources = level.resources;
        model = level.modelDropper;
        lineState = [.. model.state.Select(setting => (float)setting)];
        hitAreasList.add(HIT_HAND_LEFT, new Circle(-81, 489, 55));
        hitAreasList.add(HIT_HAND_RIGHT, new Circle(80, 489, 55));
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.dropper_black_big.draw(canvas, -185, 150);
        float time = model.animationTime;
        float stroke = resources.dropper_line_big.width - 10;
        Wave.draw(canvas, resources.dropper_line_big, 0, SCREEN, ModelDropper.TARGET_STATE[ModelDropper.LENGTH],
            ModelDropper.TARGET_STATE[ModelDropper.HEIGHT], time, 61, 59, 3, stroke, 0.5f);
        Wave.draw(canvas, resources.dropper_line_big, 1, SCREEN, lineState[ModelDropper.LENGTH],
            lineState[ModelDropper.HEIGHT], time, 61, 59, 3, stroke, 0.5f);
        resources.dropper_frame.draw(canvas, -217, 120);
        for (int knob = 0; knob < KNOBS.Length; knob++)
            resources.dropper_wheel.draw(canvas, KNOBS[knob].X, KNOBS[knob].Y, rotationAngle: knobs[knob].rotation);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -217, 120, resources.dropper_frame.width, 430);

    protected override void onPress(Vector2 point)
    {
        rotating = hitAreasList.findHit(point);
        if (rotating is not { } knob)
            return;

        knobs[knob].grab(pointer);
        tickAngle = knobs[knob].rotation;
    }

    /// <summary>The settings are kept, and tested, only when a knob is let go.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (rotating is not { } knob)
            return;

        knobs[knob].letGo();
        rotating = null;
        checkSolved();
    }

    protected override void update()
    {
        model.update();
        for (int setting = 0; setting < lineState.Length; setting++)
            lineState[setting] += (model.state[setting] - lineState[setting]) * LINE_EASE;
        if (rotating is not { } knob)
            return;

        int dir = Common.numberDir(knobs[knob].turn(pointer));
        if (Math.abs(knobs[knob].rotation - tickAngle) <= TICK_ANGLE)
            return;

        tickAngle = knobs[knob].rotation;
        if (knob == HIT_HAND_LEFT)
            model.changeLength(dir);
        else
            model.changeHeight(dir);
    }
}
