/*
 * Runs a press, push and swap cycle over the sockets of a shared ModelDiamonds, which holds the
 * gems while this class holds only the gesture and the animation. A press picks a socket, and
 * update then measures the push until startSwap finds a linked socket in that direction. From
 * there targetSelection marks a running swap, which blocks new presses until finishSwap changes
 * the model and clears both selections. Until that moment redraw still reads the old layout, and
 * drawnPosition supplies the movement.
 */
namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// Padlock 11 up close: a gem is pushed with the finger along a golden link to the next socket, and trades places with
/// whatever lies there.
/// </summary>
sealed class MiniGameDiamonds : SMiniGame
{
    /// <summary>How near a socket's middle a press takes its gem.</summary>
    public const float GRIP_RADIUS = 30;

    /// <summary>How far the finger has to push before the gem goes.</summary>
    public const float PUSH_DISTANCE = 25;

    /// <summary>How far off a link's direction the push may point, in radians.</summary>
    const float AIM_TOLERANCE = 0.3f;

    const float NUDGE = 2;
    const float SWAP_STEP = 0.1f;

    static readonly Vector2 BG_CORNER = new(-208, 90);

    readonly ModelDiamonds model;
    readonly SimpleSprite background, diamondsSprite;
    /// <summary>
    /// Socket indices, with -1 for none. lastSelectionId outlives the release so that the nudged
    /// gem can ease back instead of jumping.
    /// </summary>
    int selection = -1, targetSelection = -1, lastSelectionId = -1;
    float animationTime;
    Vector2 selectionOffset;

    public MiniGameDiamonds(Level12 level, ModelDiamonds model) : base(level.game, model, Level12Constants.HELP_DIAMONDS)
    {
        this.model = model;
        (background, diamondsSprite) = (level.resources.diamonds_bg, level.resources.diamonds_items);
    }

    public bool isSwapping => targetSelection >= 0;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int socket = 0; socket < ModelDiamonds.SOCKETS; socket++)
        {
            int gem = model.gem(socket);
            // Gem numbers start at 1 and 0 is an empty socket, hence the frame gem - 1.
            if (gem == 0)
                continue;
            var at = drawnPosition(socket);
            diamondsSprite.draw(canvas, at.X, at.Y, gem - 1);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_CORNER.X, BG_CORNER.Y, background.width, background.height);

    protected override void onPress(Vector2 point)
    {
        if (isSwapping)
            return;
        selection = -1;
        for (int socket = 0; socket < ModelDiamonds.SOCKETS; socket++)
        {
            if (model.gem(socket) > 0 && Vector2.Distance(point, ModelDiamonds.POSITIONS[socket]) < GRIP_RADIUS)
                selection = socket;
        }
        if (selection < 0)
            return;
        lastSelectionId = selection;
        sounds.click.play();
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        // A running swap still needs its source socket in finishSwap and drawnPosition, so lifting
        // the finger must not clear it.
        if (!isSwapping)
            selection = -1;
    }

    protected override void update()
    {
        if (isSwapping)
        {
            selectionOffset /= 2;
            animationTime -= SWAP_STEP;
            if (animationTime <= 0)
                finishSwap();
            return;
        }
        if (selection < 0 || model.gameCompleted)
        {
            selectionOffset /= 2;
            return;
        }

        var push = moved;
        float distance = push.Length();
        float aim = Math.atan2(push.Y, push.X);
        // The lean follows the push but stops at NUDGE: a push of 1 shifts the gem by 1, a push of
        // 20 by 2. Going through the angle keeps a zero push at zero, where normalizing would
        // divide by zero.
        selectionOffset = Math.min(NUDGE, distance) * new Vector2(Math.cos(aim), Math.sin(aim));
        if (distance > PUSH_DISTANCE)
            startSwap(aim);
    }

    void startSwap(float aim)
    {
        var from = ModelDiamonds.POSITIONS[selection];
        for (int socket = 0; socket < ModelDiamonds.SOCKETS; socket++)
        {
            if (socket == selection || !ModelDiamonds.isPairToggleAllowed(selection, socket))
                continue;
            // The first linked socket within tolerance wins. If none fits, the selection stays and
            // update tries again with the next push.
            if (Common.getAnglesStep(Common.getAngle(from, ModelDiamonds.POSITIONS[socket]), aim) >= AIM_TOLERANCE)
                continue;
            targetSelection = socket;
            animationTime = 1;
            sounds.swap1.play();
            return;
        }
    }

    void finishSwap()
    {
        animationTime = 0;
        // The swap must come before checkSolved, so that the new layout is judged, and before the
        // indices are reset.
        model.swapDiamonds(selection, targetSelection);
        checkSolved();
        (selection, targetSelection) = (-1, -1);
    }

    /// <summary>Two gems that trade places pass each other on small arcs; the one just grabbed leans with the push.</summary>
    Vector2 drawnPosition(int socket)
    {
        var own = ModelDiamonds.POSITIONS[socket];
        var at = own;
        if (isSwapping && (socket == selection || socket == targetSelection))
        {
            var other = ModelDiamonds.POSITIONS[socket == selection ? targetSelection : selection];
            // Time runs from 1 down to 0, so a gem starts at its own socket and ends at the other.
            float t = animationTime;
            // Opposite signs keep the two apart: at t = 0.5 one is 2 to one side and the other 2
            // to the opposite side.
            float bulge = 2 * Math.sin(t * Math.PI) * (socket == selection ? 1 : -1);
            var path = other - own;
            var across = Math.abs(path.Y) > Math.abs(path.X) ? new Vector2(bulge, 0) : new Vector2(0, bulge);
            at = other + (own - other) * t + across;
        }
        if (socket == lastSelectionId)
            at += selectionOffset;
        return at;
    }
}
