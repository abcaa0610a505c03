using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The ship's stern lamp up close: the child unscrews its cap by going round it anticlockwise, and the lamp comes out.
/// </summary>
sealed class MiniGameShipLamp : SMiniGame
{
    public static readonly Vector2 CENTRE = new(0, 320);

    /// <summary>How much bigger the cap looks and how far its shadow falls once it is unscrewed all the way.</summary>
    const float CAP_LIFT = 0.1f;

    static readonly Vector2 CAP_SHADOW = new(12, 18);
    static readonly Color SHADOW = Color.BLACK.withAlpha(0.35f);

    readonly Level2Resources resources;
    readonly ModelShipLamp model;
    readonly Dial cap;

    /// <summary>The lamp blinks away as a padlock does once it is out.</summary>
    readonly ItemLock lamp;

    public MiniGameShipLamp(Level2 level) : base(level.game, level.modelShipLamp, HELP_SHIP_LAMP)
    {
        resources = level.resources;
        model = level.modelShipLamp;
        cap = new(CENTRE, DialGrip.FINGER, min: ModelShipLamp.OPEN_ROTATION, max: 0) { rotation = model.rotation };
        lamp = new(resources.lamp_base, framesCount: 1, unlocked: false);
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.lamp_bg.draw(canvas, CENTRE.X, CENTRE.Y);
        lamp.draw(canvas, CENTRE.X, CENTRE.Y);
        // The cap comes out towards the child as it unscrews, and its shadow falls further behind it.
        float unscrewed = model.rotation / (float)ModelShipLamp.OPEN_ROTATION;
        var cap = resources.lamp_wheel;
        var shadow = CENTRE + CAP_SHADOW * unscrewed;
        cap.draw(canvas, shadow.X, shadow.Y, 0, null, model.rotation, color: SHADOW);
        cap.draw(canvas, CENTRE.X, CENTRE.Y, 0, new(1 + CAP_LIFT * unscrewed), model.rotation);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -200, 120, 400, 400);

    /// <summary>The cap can be taken anywhere on it.</summary>
    protected override void onPress(Vector2 point)
    {
        if ((int)Vector2.Distance(point, CENTRE) < resources.lamp_wheel.width / 2)
            cap.grab(point);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!cap.isHeld)
            return;

        cap.letGo();
        model.saveRotation();
    }

    /// <summary>A cap left with the finger still on it keeps the angle that it was turned to.</summary>
    public override void close()
    {
        if (cap.isHeld)
            model.saveRotation();
        base.close();
    }

    protected override void update()
    {
        // A hint may take the lamp out while a finger is on the cap, which then stays where it is.
        if (model.gameCompleted)
        {
            cap.letGo();
            if (!lamp.unlocked)
                lamp.unlock();
        }
        lamp.update();
        if (!cap.isHeld)
            return;

        cap.turn(pointer);
        model.rotation = (int)cap.rotation;
        if (cap.isStopped && model.rotation <= ModelShipLamp.OPEN_ROTATION)
            openLamp();
    }

    void openLamp()
    {
        cap.letGo();
        sounds.unlock.play();
        lamp.unlock();
        model.saveRotation();
        model.setGameComplete();
    }
}
