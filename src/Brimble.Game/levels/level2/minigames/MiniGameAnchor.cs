using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The ship's winch up close: the child takes the crank's handle and winds the anchor all the way down, where it
/// catches something, and all the way up again with its catch.
/// </summary>
sealed class MiniGameAnchor : SMiniGame
{
    const int HANDLE_RADIUS = 110;
    const int GRAB_RADIUS = 40;

    /// <summary>The wheel is drawn turned this much further than its handle.</summary>
    const int WHEEL_TURN = 45;

    /// <summary>How much of the chain's picture its next copy covers again.</summary>
    const int CHAIN_OVERLAP = 18;

    /// <summary>
    /// Where the top of the anchor's ring hangs with the winch at 0, just under the wheel, and how much it sinks for
    /// each degree: as much as the chain's links move, so that it goes down with them and out of sight.
    /// </summary>
    const float ANCHOR_TOP = 404, ANCHOR_DROP = 0.5f;

    /// <summary>The scene's anchor and its catch, seen closer, and small enough to hang whole inside the frame.</summary>
    const float ANCHOR_SCALE = 1.05f;

    /// <summary>How far below the top of its ring the chain meets the anchor.</summary>
    const float RING_MIDDLE = 12;

    /// <summary>The panel's frame: the chain and the anchor go out of sight at its foot, not over the scene.</summary>
    const float PANEL_LEFT = -220, PANEL_TOP = 100, PANEL_SIZE = 440;

    /// <summary>The inside of the frame's outline, within which the anchor is seen.</summary>
    const float FRAME_LEFT = -212, FRAME_TOP = 108, FRAME_SIZE = 424, FRAME_BOTTOM = 524;

    public static readonly Vector2 CENTRE = new(0, 320);

    readonly Level2Resources resources;
    readonly ModelAnchor model;
    readonly int anchorId;
    readonly Dial winch;
    readonly Chain chain;

    /// <param name="anchorId">Which of the three hauls, from 0.</param>
    public MiniGameAnchor(Level2 level, int anchorId) : base(level.game, level.modelAnchor, HELP_ANCHOR_1 + anchorId)
    {
        resources = level.resources;
        model = level.modelAnchor;
        this.anchorId = anchorId;
        winch = new(CENTRE, DialGrip.HANDLE, min: 0, max: ModelAnchor.BOTTOM_ROTATION, handleAngle: 0)
        {
            rotation = model.rotation,
        };
        chain = new(resources.anchor_chain, resources.anchor_chain.height - CHAIN_OVERLAP);
    }

    /// <summary>Where the crank's handle is, round the wheel at its angle.</summary>
    Vector2 handle
    {
        get
        {
            float angle = model.rotation * Common.ANGLE_TO_PI;
            return CENTRE + Vector2.Truncate(new(Math.cos(angle) * HANDLE_RADIUS, Math.sin(angle) * HANDLE_RADIUS));
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        int rotation = model.rotation;
        int period = resources.anchor_chain.height - CHAIN_OVERLAP;
        int runOut = Common.mod(-rotation / 2, Math.max(1, period));
        int swayX = (int)(5 * Math.cos(rotation * Math.PI / 200));
        int swayY = (int)(5 * Math.cos(rotation * Math.PI / 90));
        float chainX = 90 + swayX + resources.anchor_chain.width / 2f;
        float anchorY = ANCHOR_TOP + swayY + rotation * ANCHOR_DROP;
        resources.anchor_bg.draw(canvas, CENTRE.X, CENTRE.Y);
        chain.draw(canvas, new(chainX, CENTRE.Y), new(chainX, Math.min(FRAME_BOTTOM, anchorY + RING_MIDDLE)),
            shift: swayY + 710 - resources.anchor_chain.height - runOut - CENTRE.Y, clipped: true);
        resources.anchor_wheel.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: rotation + WHEEL_TURN);
        // In front of the wheel, so that up at the top the anchor and its catch hang whole above the frame's foot.
        if (anchorY < FRAME_BOTTOM)
        {
            canvas.setRectMask(FRAME_LEFT, FRAME_TOP, FRAME_SIZE, FRAME_BOTTOM - FRAME_TOP);
            drawAnchor(canvas, chainX, anchorY);
            canvas.clearMask();
        }
        var hand = resources.anchor_hand;
        var at = handle;
        hand.draw(canvas, at.X - hand.width / 2, at.Y - hand.height / 2 - 5);
    }

    /// <summary>The anchor on the end of the chain, with what it has caught on this haul once it has been down.</summary>
    void drawAnchor(GameCanvas canvas, float x, float y)
    {
        var scale = new Vector2(ANCHOR_SCALE);
        resources.ship_anchor.draw(canvas, x, y, 0, scale);
        if (!model.itemTaken)
            return;

        // Hooked on the anchor's left fluke and hanging beside it, so that the catch and the anchor are both seen whole.
        switch (anchorId)
        {
            case 0:
                resources.ship_dirt.draw(canvas, x - 72 * ANCHOR_SCALE, y + 50 * ANCHOR_SCALE, 0, scale);
                break;
            case 1:
                resources.ship_boots.draw(canvas, x - 74 * ANCHOR_SCALE, y + 46 * ANCHOR_SCALE, 0, scale);
                break;
            default:
                resources.ship_key.draw(canvas, x - 92 * ANCHOR_SCALE, y + 30 * ANCHOR_SCALE, 0, scale);
                break;
        }
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, PANEL_LEFT, PANEL_TOP, PANEL_SIZE, PANEL_SIZE);

    protected override void onPress(Vector2 point)
    {
        if ((int)Vector2.Distance(point, handle) < GRAB_RADIUS)
            winch.grab(point);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!winch.isHeld)
            return;

        winch.letGo();
        model.saveRotation();
    }

    /// <summary>A winch left with the handle still held keeps the angle that it was wound to.</summary>
    public override void close()
    {
        if (winch.isHeld)
            model.saveRotation();
        base.close();
    }

    protected override void update()
    {
        // A hint may bring the haul up while a finger holds the handle; the finger lets go of it then.
        if (model.gameCompleted)
            winch.letGo();
        if (!winch.isHeld)
            return;

        winch.turn(pointer);
        model.rotation = (int)winch.rotation;
        if (!winch.isStopped)
            return;

        if (model.rotation > 0)
            catchOnBottom();
        else if (model.itemTaken)
            finishHaul();
    }

    void catchOnBottom()
    {
        if (model.itemTaken)
            return;

        sounds.fishing.play();
        model.setItemTaken();
    }

    void finishHaul()
    {
        winch.letGo();
        sounds.complete.play();
        model.saveRotation();
        model.setGameComplete();
    }
}
