using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The equaliser on the truck: the left knob picks a bar, and the right one raises or lowers it.</summary>
sealed class MiniGameBars : SMiniGame
{
    public const int HIT_HAND_LEFT = 0;
    public const int HIT_HAND_RIGHT = 1;

    /// <summary>A knob makes a step once it has turned further than this many degrees.</summary>
    const int TICK_ANGLE = 40;

    /// <summary>Where the knobs are drawn and turn about.</summary>
    public static readonly Vector2[] KNOBS = [new(-80, 490), new(80, 490)];

    readonly Level5Resources resources;
    readonly ModelBars model;
    readonly Dial[] knobs = [new(KNOBS[HIT_HAND_LEFT]), new(KNOBS[HIT_HAND_RIGHT])];
    int? rotating;
    float tickAngle;

    public MiniGameBars(Level5 level) : base(level.game, level.modelBars, HELP_ELOCK_11)
    {
        resources = level.resources;
        model = level.modelBars;
        // The circles that answer a press lie a unit above the knobs, and the left one a unit further out: a
        // step too small to matter under a finger.
        hitAreasList.add(HIT_HAND_LEFT, new Circle(-81, 489, 55));
        hitAreasList.add(HIT_HAND_RIGHT, new Circle(80, 489, 55));
    }

    /// <summary>The bar under the cursor.</summary>
    public int numberId { get; private set; }

    public override void redraw(GameCanvas canvas)
    {
        resources.bars_bg.draw(canvas, -218, 130);
        resources.bars_cursor.draw(canvas, -149 + 50 * numberId, 373);
        for (int bar = 0; bar < model.state.Length; bar++)
        {
            for (int segment = 0; segment < model.state[bar]; segment++)
                resources.bars_bar.draw(canvas, -149 + 50 * bar, 335 - 36 * segment);
        }
        for (int knob = 0; knob < KNOBS.Length; knob++)
            resources.bars_hand.draw(canvas, KNOBS[knob].X, KNOBS[knob].Y, rotationAngle: knobs[knob].rotation);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -218, 130, resources.bars_bg.width, 450);

    protected override void onPress(Vector2 point)
    {
        rotating = hitAreasList.findHit(point);
        if (rotating is not { } knob)
            return;

        knobs[knob].grab(pointer);
        tickAngle = knobs[knob].rotation;
    }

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
        if (rotating is not { } knob)
            return;

        int dir = Common.numberDir(knobs[knob].turn(pointer));
        if (Math.abs(knobs[knob].rotation - tickAngle) <= TICK_ANGLE)
            return;

        tickAngle = knobs[knob].rotation;
        if (knob == HIT_HAND_LEFT)
            numberId = Common.mod(numberId + dir, model.state.Length);
        else
            model.changeHeight(numberId, dir);
    }
}
