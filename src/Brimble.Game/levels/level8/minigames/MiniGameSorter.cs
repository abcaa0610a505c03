/*
 * Plays and draws the lock puzzle whose icons ModelSorter holds. A press changes the model at once
 * and starts a countdown in rotateTime. Each update then moves the drawn angles a step, and redraw
 * shows the model's new icons held back by what is left of the turn, so they seem to come from
 * their old places. When the countdown ends, the angles snap to their targets and the solved check
 * runs. While idle, rotateTime is 0 and discId is -1, and a press is ignored until then.
 */
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelSorter;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The sled's lock up close: a press turns a small disc a quarter, or the middle one, which carries the four inner
/// icons on to the next disc. The model changes on the press; the turn only shows it.
/// </summary>
sealed class MiniGameSorter : SMiniGame
{
    const int MIDDLE = 0;
    const int DISC_RADIUS = 70, MIDDLE_RADIUS = 67;
    const int ICON_DISTANCE = 40, TRAVEL_DISTANCE = 102;
    const int MIDDLE_TURN_TIME = 32, DISC_TURN_TIME = 10;
    const int PULL_STEP = 6, TURN_STEP = 10;
    const float EASE = 0.5f;

    static readonly Vector2 CENTRE = new(0, 320);

    /// <summary>Clockwise from the top left.</summary>
    static readonly Vector2[] DISCS = [new(-100, 220), new(100, 220), new(100, 420), new(-100, 420)];

    readonly ModelSorter model;
    readonly Level8Resources resources;
    /// <summary>
    /// Slot 0 is the middle disc and slot group + 1 an outer one, so a group number has to be
    /// shifted before it is used here.
    /// </summary>
    readonly float[] discAngle = new float[GROUPS + 1];
    int discId = -1, rotateTime;
    float targetAngle, rotateAngle, middleOffset;

    public MiniGameSorter(Level8 level) : base(level.game, level.modelSorter, HELP_SORTER)
    {
        model = level.modelSorter;
        resources = level.resources;
    }

    /// <summary>Where an icon of a disc lies, at rest.</summary>
    public static Vector2 getIconCentre(int group, int position, float lag = 0) =>
        DISCS[group] + polar(ICON_DISTANCE, -225 + 90 * position + 90 * group + lag);

    public static Vector2 getDiscCentre(int disc) => disc == MIDDLE ? CENTRE : DISCS[disc - 1];

    public bool isTurning => rotateTime > 0;

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -250, 70, 500, 500);

    protected override void onPress(Vector2 point)
    {
        if (rotateTime > 0)
            return;

        // 67 + 70 is less than the 141 between the middle's centre and a disc's, so no press can
        // hit both.
        if (Vector2.Distance(point, CENTRE) < MIDDLE_RADIUS)
        {
            (Math.random() < 0.5f ? sounds.swap1 : sounds.swap2).play();
            model.rotateMiddle();
            startTurn(MIDDLE, MIDDLE_TURN_TIME);
            middleOffset = 0;
            return;
        }
        for (int group = 0; group < GROUPS; group++)
        {
            if (Vector2.Distance(point, DISCS[group]) >= DISC_RADIUS)
                continue;

            sounds.rotate.play();
            model.rotateGroup(group);
            startTurn(group + 1, DISC_TURN_TIME);
            return;
        }
    }

    protected override void update()
    {
        if (rotateTime == 0)
            return;

        int left = --rotateTime;
        if (discId == MIDDLE)
        {
            if (left == MIDDLE_TURN_TIME - 10)
                sounds.rotate.play();
            else if (left == 10)
                (Math.random() < 0.5f ? sounds.swap1 : sounds.swap2).play();
            // Here left runs from 31 to 0: 31 to 22 pull the icons in by 60, 21 to 10 turn them,
            // and 9 to 0 let them out by 60, so middleOffset ends at 0 again.
            if (left > 21)
                middleOffset += PULL_STEP;
            else if (left <= 9)
                middleOffset -= PULL_STEP;
            else
                turnStep();
        }
        else
        {
            turnStep();
        }
        if (left > 0)
            return;

        // The easing stops short, by 2.5 degrees for a disc and 0.625 for the middle, so the exact
        // target is set here, before discId, its index, is reset.
        discAngle[discId] = targetAngle;
        (rotateAngle, discId) = (0, -1);
        checkSolved();
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.order_bg.draw(canvas, CENTRE.X, CENTRE.Y);
        resources.order_middle.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: discAngle[MIDDLE]);
        for (int group = 0; group < GROUPS; group++)
            resources.order_disc.draw(canvas, DISCS[group].X, DISCS[group].Y, rotationAngle: discAngle[group + 1]);
        bool middleTurns = discId == MIDDLE;
        for (int group = 0; group < GROUPS; group++)
        {
            float lag = discId == group + 1 ? rotateAngle : 0;
            for (int position = 0; position < (middleTurns ? INNER : POSITIONS); position++)
            {
                var at = getIconCentre(group, position, lag);
                resources.order_icons.draw(canvas, at.X, at.Y, model.getIcon(group, position));
            }
            if (middleTurns)
            {
                // At the start rotateAngle is -90, which puts group 0's icon at -225 degrees,
                // toward disc 3 that it came from; at 0 it lies at -135, toward its own disc.
                var at = CENTRE + polar(TRAVEL_DISTANCE - middleOffset, rotateAngle + 90 * group - 135);
                resources.order_icons.draw(canvas, at.X, at.Y, model.getIcon(group, INNER));
            }
        }
    }

    static Vector2 polar(float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(distance * cos, distance * sin);
    }

    void startTurn(int disc, int time)
    {
        discId = disc;
        targetAngle = discAngle[disc] + 90;
        rotateAngle = -90;
        rotateTime = time;
    }

    void turnStep()
    {
        // From 90 degrees the rest shrinks by 10 a step until 10 are left, then halves: 5, 2.5 and
        // so on.
        discAngle[discId] += Math.min(TURN_STEP, (targetAngle - discAngle[discId]) * EASE);
        rotateAngle += Math.min(TURN_STEP, -rotateAngle * EASE);
    }
}
