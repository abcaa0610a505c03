using com.nelo.brimble2.scenes.game.level7.common;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A tall clock with an eye in its top and a single hand. The weight behind its glass is dragged up and down and snaps
/// into one of five places, and each turns the hand to a digit: three of the places are marked, and read in order
/// they give the code of padlock 6.
/// </summary>
sealed class ElementClocks : SElement
{
    const int HIT_WEIGHT = 0;
    const int RADIUS = 33;
    const int KNOB_Y = 333;
    const int MAX_WEIGHT_Y = 180;

    /// <summary>How far apart the weight's places are, and how much of that each one takes under the finger.</summary>
    const int REST_STEP = 45;

    const int PLACE_SIZE = 40;
    const float EASE = 0.25f;

    /// <summary>Where the hand points, clockwise from its drawn direction, for each place of the weight.</summary>
    static readonly int[] ARROW_ANGLES = [0, 220, 320, 180, 90];

    readonly Level7Resources resources;
    readonly Drag drag;
    readonly WatchingEye eye;
    float weightY;
    float startDragY;
    float arrowAngle;
    float arrowTargetAngle;

    public ElementClocks(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        drag = new(this);
        eye = new(resources.clocks_eye, resources.clocks_eye_point, resources.clocks_eye_close, reach: 8);
        weightY = game.getState(STATE_CLOCKS_WEIGHT_Y, MAX_WEIGHT_Y);
        arrowAngle = arrowTargetAngle = ARROW_ANGLES[place];
        hitAreasList.add(HIT_WEIGHT, circle);
    }

    /// <summary>Which of its five places the weight is in, 0 at the top.</summary>
    public int place => (int)(weightY / PLACE_SIZE);

    Circle circle => new(1, weightY + KNOB_Y, RADIUS);

    protected override void update()
    {
        if (drag.tryGrab(HIT_WEIGHT))
            startDragY = weightY;
        if (drag.tryRelease())
        {
            sounds.click.play();
            game.store(STATE_CLOCKS_WEIGHT_Y, place * REST_STEP);
        }
        if (drag.isHeld)
            weightY = Math.clamp((int)(startDragY + drag.moved.Y), 0, MAX_WEIGHT_Y);
        else
            weightY += (place * REST_STEP - weightY) * EASE;

        if (arrowTargetAngle != ARROW_ANGLES[place])
        {
            sounds.wofSpinShort.play();
            arrowTargetAngle = ARROW_ANGLES[place];
        }
        arrowAngle += (arrowTargetAngle - arrowAngle) * EASE;
        hitAreasList.replace(HIT_WEIGHT, circle);
        eye.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.clocks_bottom.draw(canvas, -87, 279);
        canvas.setRectMask(-30, 110, 60, 450);
        resources.clocks_weight.draw(canvas, -24 + 0.02f * weightY, 85 + weightY);
        canvas.clearMask();
        resources.clocks_top.draw(canvas, -113, 75);
        resources.clocks_arrow.draw(canvas, 2, 230, rotationAngle: arrowAngle);
        eye.draw(canvas, -4, 148);
    }
}
