using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// One of the four wheels, large, turned by a finger going round it; it settles on the nearest quarter when let go.
/// It never says whether the wheel is right: that is for the ice-cream stand. Only a hint closes it by itself.
/// </summary>
sealed class MiniGameRotateLock : SMiniGame
{
    public const int HIT_WHEEL = 0;
    public const int WHEEL_RADIUS = 170;

    public static readonly Vector2 CENTRE = new(0, 310);

    const float SNAP = 0.125f;
    const int PANEL_SIZE = 380;

    static readonly Vector2 PANEL = new(-190, 130);
    static readonly Vector2 BACKGROUND = new(-10, 310);

    readonly ModelRotateLock model;
    readonly SimpleSprite background;
    readonly SimpleSprite wheel;
    readonly Dial dial = new(CENTRE);

    public MiniGameRotateLock(Level4 level, int lockId) : base(level.game, null, HELP_ROTATE_LOCK_1 + lockId)
    {
        this.lockId = lockId;
        model = level.modelRotateLock;
        background = level.resources.rotate_bg;
        wheel = level.resources.rotate_color[lockId];
        hitAreasList.add(HIT_WHEEL, new Circle(CENTRE.X, CENTRE.Y, WHEEL_RADIUS));
        dial.rotation = model.getAngle(lockId);
        model.clearSkipped();
    }

    public int lockId { get; }

    /// <summary>The drawn turn in degrees, which can run past a whole turn either way.</summary>
    public float rotation => isFinished ? model.getAngle(lockId) : dial.rotation;

    public override bool isFinished => model.gameCompleted;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        wheel.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: rotation);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, PANEL.X, PANEL.Y, PANEL_SIZE, PANEL_SIZE);

    /// <summary>The finger is read here, so that one that slides onto the wheel while down takes it too.</summary>
    protected override void update()
    {
        if (!dial.isHeld && game.pointerHeld && hitAreasList.hitTest(HIT_WHEEL, Vector2.Truncate(pointer)))
        {
            sounds.click.play();
            dial.grab(pointer);
        }
        if (dial.isHeld && game.pointerHeld)
        {
            dial.turn(pointer);
            return;
        }
        if (dial.isHeld)
        {
            dial.letGo();
            model.setState(lockId, Common.mod((int)MathF.Round(dial.rotation / 90), ModelRotateLock.QUARTERS));
        }
        dial.rotation += (MathF.Round(dial.rotation / 90) * 90 - dial.rotation) * SNAP;
    }
}
