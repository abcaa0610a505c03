/*
 * Turns a drag on the crank's knob into the model's rotation and completes the game once that
 * reaches the target. A press grabs the dial, and while it is held each update copies its angle to
 * the model, from which the drawing and the knob's hit circle follow.
 */
namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The gramophone's crank up close: its knob is taken and wound round twice.</summary>
sealed class MiniGameGramophone : SMiniGame
{
    const int HIT_HAND = 0;
    const int ARM = 190;
    const int KNOB_RADIUS = 57;

    /// <summary>The knob hangs straight below the middle before it is turned.</summary>
    const int KNOB_ANGLE = 90;

    static readonly Vector2 CENTRE = new(0, 328);

    readonly ModelGramophone model;
    readonly Level7Resources resources;
    readonly Dial crank = new(CENTRE, DialGrip.HANDLE, min: 0, max: ModelGramophone.TARGET_ROTATION,
        handleAngle: KNOB_ANGLE);

    public MiniGameGramophone(Level7 level) : base(level.game, level.modelGramophone, Level7Constants.HELP_GRAMOPHONE,
        closeDelay: 10)
    {
        model = level.modelGramophone;
        resources = level.resources;
        if (model.gameCompleted)
            model.reset();
        // The dial takes over the model's angle, since update() later overwrites the model from
        // the dial and a half-wound crank would otherwise jump back.
        crank.rotation = model.rotation;
        // At rotation 0 the knob's angle is 90, so the circle starts at (0, 328 + 190) = (0, 518).
        hitAreasList.add(HIT_HAND, new Circle(knob.X, knob.Y, KNOB_RADIUS));
    }

    public override bool toggleMusic => false;

    /// <summary>Where the crank's knob is now.</summary>
    public Vector2 knob => CENTRE + ARM * new Vector2(
        Math.cos((model.rotation + KNOB_ANGLE) * Common.ANGLE_TO_PI),
        Math.sin((model.rotation + KNOB_ANGLE) * Common.ANGLE_TO_PI));

    public override void redraw(GameCanvas canvas)
    {
        resources.gramophone_bg.draw(canvas, -166, 161);
        resources.gramophone_hand1.draw(canvas, 2, 325, rotationAngle: model.rotation);
        resources.gramophone_hand2.draw(canvas, knob.X, knob.Y);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -250, 50, 500, 500);

    protected override void onPress(Vector2 point)
    {
        if (hitAreasList.hitTest(HIT_HAND, point))
            crank.grab(point);
    }

    protected override void onRelease(Vector2 point, bool tap) => crank.letGo();

    protected override void update()
    {
        if (crank.isHeld)
        {
            crank.turn(pointer);
            // The fraction is dropped only in the model; the dial keeps its own value, so slow
            // turns still add up.
            model.rotation = (int)crank.rotation;
            if (model.rotation >= ModelGramophone.TARGET_ROTATION)
            {
                crank.letGo();
                // ElementTable sees this completion in its update, starts the gramophone and
                // resets the model.
                model.setGameComplete();
            }
        }
        hitAreasList.replace(HIT_HAND, new Circle(knob.X, knob.Y, KNOB_RADIUS));
    }
}
