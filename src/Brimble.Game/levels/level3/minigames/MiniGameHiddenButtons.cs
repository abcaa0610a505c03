using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.minigames.ModelHiddenButtons;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The clown's box: a wheel of fortune with a small wheel set in it. Turning both brings the small wheel's peep hole
/// over each of three hidden buttons, which a tap through the hole presses.
/// </summary>
sealed class MiniGameHiddenButtons : SMiniGame
{
    const int HIT_WHEEL1 = 0;
    const int HIT_WHEEL2 = 1;
    const int HIT_HOLE = 2;

    /// <summary>Button i answers to this id plus i.</summary>
    const int HIT_BUTTON = 3;

    const int BIG_RADIUS = 170;
    const int SMALL_RADIUS = 120;
    const int BUTTON_RADIUS = 15;

    /// <summary>
    /// The small wheel's picture is drawn this many degrees short of its turn; its hole is drawn that much on.
    /// </summary>
    const int SMALL_DISC_DRAWN_SHORT = 2;

    readonly Level3Resources resources;
    readonly ModelHiddenButtons model;
    readonly Dial[] discs;

    /// <summary>The disc that the finger holds: <see cref="BIG_DISC"/>, <see cref="SMALL_DISC"/> or none.</summary>
    int? rotating;

    public MiniGameHiddenButtons(Level3 level) : base(level.game, level.modelHiddenButtons, HELP_HIDDEN_BUTTONS)
    {
        resources = level.resources;
        model = level.modelHiddenButtons;
        discs = [new(HIDDEN_BUTTONS_CENTRE), new(model.smallDiscCentre)];
        hitAreasList.add(HIT_WHEEL1, circle(HIDDEN_BUTTONS_CENTRE, BIG_RADIUS));
        hitAreasList.add(HIT_WHEEL2, circle(model.smallDiscCentre, SMALL_RADIUS));
        hitAreasList.add(HIT_HOLE, circle(model.holeCentre, HIDDEN_BUTTONS_HOLE_RADIUS));
        for (int button = 0; button < HIDDEN_BUTTON_POSITIONS.Length; button++)
            hitAreasList.add(HIT_BUTTON + button, circle(HIDDEN_BUTTON_POSITIONS[button], BUTTON_RADIUS));
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.hiddenbutton_black.draw(canvas, -151, 160);
        for (int button = 0; button < HIDDEN_BUTTON_POSITIONS.Length; button++)
        {
            var at = HIDDEN_BUTTON_POSITIONS[button];
            resources.hiddenbutton_button.draw(canvas, at.X, at.Y, model.isPressed(button) ? 1 : 0);
        }

        int big = model.rotation[BIG_DISC];
        resources.hiddenbutton_disc1.draw(
            canvas, HIDDEN_BUTTONS_CENTRE.X, HIDDEN_BUTTONS_CENTRE.Y, rotationAngle: big);
        var small = model.smallDiscCentre;
        resources.hiddenbutton_disc2.draw(
            canvas, small.X, small.Y, rotationAngle: big + model.rotation[SMALL_DISC] - SMALL_DISC_DRAWN_SHORT);
    }

    /// <summary>A wheel that is still held when the box is shut stays where the finger left it.</summary>
    public override void close()
    {
        if (rotating is not null)
            model.saveRotation();
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -190, 130, 380, 380);

    protected override void onPress(Vector2 point) => tryPress(point);

    /// <summary>A button can be pressed by a finger that lifts over the hole, too.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!isFinished)
            tryPress(point);
    }

    protected override void update()
    {
        if (rotating is null && !isFinished && game.pointerHeld)
            grip();
        if (rotating is { } held && !game.pointerHeld)
            letGo(held);
        if (rotating is { } disc)
            turn(disc);
        followDiscs();
    }

    void tryPress(Vector2 point)
    {
        if (rotating is not null || !hitAreasList.hitTest(HIT_HOLE, point))
            return;

        for (int button = 0; button < HIDDEN_BUTTON_POSITIONS.Length; button++)
        {
            if (model.isPressed(button) || !hitAreasList.hitTest(HIT_BUTTON + button, point))
                continue;

            sounds.click.play();
            if (model.pushButton(button))
                sounds.complete.play();
            return;
        }
    }

    /// <summary>The small wheel takes a finger wherever it lies over the big one.</summary>
    void grip()
    {
        rotating = hitAreasList.hitTest(HIT_WHEEL2, pointer) ? SMALL_DISC
            : hitAreasList.hitTest(HIT_WHEEL1, pointer) ? BIG_DISC
            : null;
        if (rotating is not { } disc)
            return;

        sounds.click.play();
        discs[disc].rotation = model.rotation[disc];
        discs[disc].grab(pointer);
    }

    void letGo(int disc)
    {
        discs[disc].letGo();
        rotating = null;
        model.saveRotation();
    }

    void turn(int disc) => model.rotation[disc] += (int)discs[disc].turn(pointer);

    /// <summary>The big wheel carries the small one, its hole and the small one's axle.</summary>
    void followDiscs()
    {
        discs[SMALL_DISC].centre = model.smallDiscCentre;
        hitAreasList.replace(HIT_WHEEL2, circle(model.smallDiscCentre, SMALL_RADIUS));
        hitAreasList.replace(HIT_HOLE, circle(model.holeCentre, HIDDEN_BUTTONS_HOLE_RADIUS));
    }

    static Circle circle(Vector2 centre, int radius) => new(centre.X, centre.Y, radius);
}
