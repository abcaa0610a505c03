using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPancake;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The dough up close with the rolling pin on it: the pin is dragged about, and the edge swells out wherever the pin
/// rolls towards it. Only the back button closes it.
/// </summary>
sealed class MiniGamePancake : SMiniGame
{
    /// <summary>The middle of the dough.</summary>
    public static readonly Vector2 CENTRE = new(0, 320);

    const float STEP_ANGLE = 360f / POINTS;

    /// <summary>The pin is taken within this of its middle.</summary>
    public const float GRIP = 60;

    /// <summary>The pin stays this near the middle of the dough, each way.</summary>
    const float REACH = TARGET_RADIUS;

    /// <summary>The pin pushes a point that lies within a third of a turn of the way it rolls...</summary>
    const float PUSH_ANGLE = 120;

    /// <summary>... and nearer than this, more the nearer it is, by up to <see cref="MAX_PUSH"/> a frame.</summary>
    const float PUSH_REACH = 150;

    const int MAX_PUSH = 5;

    const float TURN_EASE = 0.25f;

    /// <summary>The outline is drawn through the eight edge points as a smooth curve of this many steps between two.</summary>
    const int SMOOTH = 6;

    const int OUTLINE = POINTS * SMOOTH;

    static readonly int[] TRIANGLES = [.. Enumerable.Range(0, OUTLINE).SelectMany(k => new[] { 0, k + 1, k + 2 })];

    readonly ModelPancake model;
    readonly Level10Resources resources;
    readonly PhysicsObject itemRollingPin = new(CENTRE.X, CENTRE.Y, -90) { targetAngle = -90 };
    readonly Vector2[] vertices = new Vector2[OUTLINE + 2];

    /// <summary>The same outline a little wider, for the dough's dark edge.</summary>
    readonly Vector2[] rim = new Vector2[OUTLINE + 2];

    const float RIM = 5;
    readonly Vector2[] tx = new Vector2[OUTLINE + 2];

    /// <summary>The growth as drawn: the model's, and after a hint the dough swelling to its full size.</summary>
    readonly int[] shown = new int[POINTS];

    bool dragged;
    Vector2 startDragPosition;

    public MiniGamePancake(Level10 level) : base(level.game, level.modelPancake, HELP_PANCAKE)
    {
        model = level.modelPancake;
        resources = level.resources;
        tx[0] = new(0.5f, 0.5f);
        for (int j = 0; j <= OUTLINE; j++)
            tx[j + 1] = outlineDirection(j) * 0.5f + new Vector2(0.5f);
        model.radiuses.CopyTo(shown, 0);
        updateVertices();
    }

    public Vector2 pinPosition => new(itemRollingPin.x, itemRollingPin.y);

    public bool isHolding => dragged;

    /// <summary>Where edge point k is now, from the middle of the dough.</summary>
    public Vector2 edgePoint(int k) => direction(k) * (INIT_RADIUS + shown[k % POINTS]);

    static Vector2 direction(int k) => outlineDirection(k * SMOOTH);

    static Vector2 outlineDirection(int j)
    {
        var (sin, cos) = MathF.SinCos(j * (STEP_ANGLE / SMOOTH) * Common.ANGLE_TO_PI);
        return new(cos, sin);
    }

    /// <summary>
    /// The radius of the outline's step j, on a rounded curve through the radii of the edge points, so that the
    /// dough stays round as it spreads instead of showing the corners of its eight points.
    /// </summary>
    float outlineRadius(int j)
    {
        int k = j / SMOOTH;
        float t = (float)(j % SMOOTH) / SMOOTH;
        float r0 = shown[(k + POINTS - 1) % POINTS], r1 = shown[k % POINTS];
        float r2 = shown[(k + 1) % POINTS], r3 = shown[(k + 2) % POINTS];
        float curve = 0.5f * (2 * r1 + (r2 - r0) * t + (2 * r0 - 5 * r1 + 4 * r2 - r3) * t * t
            + (3 * r1 - r0 - 3 * r2 + r3) * t * t * t);
        return INIT_RADIUS + Math.clamp(curve, 0, MAX_GROWTH);
    }

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        if (Vector2.Distance(point, pinPosition) >= GRIP)
            return;

        dragged = true;
        startDragPosition = pinPosition;
    }

    protected override void onRelease(Vector2 point, bool tap) => drop();

    public override void close() => drop();

    void drop()
    {
        if (!dragged)
            return;

        dragged = false;
        if (!model.gameCompleted)
            model.saveState();
    }

    protected override void update()
    {
        if (model.gameCompleted)
        {
            dragged = false;
            swellAfterSkip();
            return;
        }
        if (dragged)
            roll();
    }

    void roll()
    {
        var action = game.gameAction;
        var moved = action.currentPosition - action.startPosition;
        itemRollingPin.x = Math.max(-REACH, Math.min(REACH, startDragPosition.X + moved.X));
        itemRollingPin.y = Math.max(CENTRE.Y - REACH, Math.min(CENTRE.Y + REACH, startDragPosition.Y + moved.Y));

        float way = action.lastPosition == action.currentPosition
            ? 0
            : Common.getAngle(action.lastPosition, action.currentPosition) * Common.ANGLE_TO_180;
        if (Math.abs(way - itemRollingPin.targetAngle) < 180)
            itemRollingPin.targetAngle = way;
        itemRollingPin.angle += (itemRollingPin.targetAngle - itemRollingPin.angle) * TURN_EASE;

        var pin = pinPosition - CENTRE;
        for (int k = 0; k < POINTS; k++)
        {
            var point = edgePoint(k);
            // Taken plainly, without going round at a half turn, as the pin has always judged it.
            if (Math.abs(way - Common.getAngle(pin, point) * Common.ANGLE_TO_180) >= PUSH_ANGLE)
                continue;

            float near = Math.max(0, PUSH_REACH - Vector2.Distance(pin, point));
            model.grow(k, (int)(near / PUSH_REACH * MAX_PUSH));
        }
        model.radiuses.CopyTo(shown, 0);
        updateVertices();
        if (model.checkGameComplete())
        {
            sounds.complete.play();
            dragged = false;
            model.saveState();
        }
    }

    /// <summary>A hint that solved it while open lets the dough swell to nearly full size, every other frame.</summary>
    void swellAfterSkip()
    {
        if (!model.justSkipped || gameFinishTime % 2 != 0)
            return;

        for (int k = 0; k < POINTS; k++)
            shown[k] += (MAX_GROWTH - shown[k]) / 2;
        updateVertices();
    }

    void updateVertices()
    {
        vertices[0] = rim[0] = Vector2.Zero;
        for (int j = 0; j <= OUTLINE; j++)
        {
            var way = outlineDirection(j);
            vertices[j + 1] = way * outlineRadius(j);
            rim[j + 1] = vertices[j + 1] + way * RIM;
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.dough_board.draw(canvas, CENTRE.X, CENTRE.Y);
        resources.dough_rim.drawPoly(canvas, CENTRE.X, CENTRE.Y, 0, rim, tx, TRIANGLES);
        resources.dough_cake.drawPoly(canvas, CENTRE.X, CENTRE.Y, 0, vertices, tx, TRIANGLES);
        resources.dough_rolling_pin.draw(
            canvas, itemRollingPin.x, itemRollingPin.y, rotationAngle: itemRollingPin.angle - 90);
    }
}
