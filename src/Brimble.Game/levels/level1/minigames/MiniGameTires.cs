using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>A bare hub from close up, round which the player draws a new tire in one stroke.</summary>
sealed class MiniGameTires(Level1 level, int tireId)
    : SMiniGame(level.game, model: null, HELP_TIRES_1 + tireId, closeDelay: 25)
{
    const int MAX_POINTS = 100;
    const int POINT_DISTANCE = 20;
    const int VERDICT_TIME = 3;
    const int FULL_VERDICT_TIME = 15;

    static readonly Vector2 SHEET_CORNER = new(-250, 135);
    static readonly Vector2 SHEET_SIZE = new(500, 455);

    public readonly TireShape shape = TireShape.ALL[tireId];

    readonly Level1Resources resources = level.resources;
    readonly ModelTires model = level.modelTires;
    readonly Vector2[] points = new Vector2[MAX_POINTS];

    /// <summary>The points that are laid for good; one more may follow them, under the pointer.</summary>
    int fixedCount;

    int count;
    int calcTime;
    bool dragged;

    public override bool isFinished => model.isTireComplete(tireId);

    bool isTraced => shape.isTracedBy(points.AsSpan(0, count));

    public override void redraw(GameCanvas canvas)
    {
        var middle = TireShape.HUB + shape.drawOffset;
        resources.wheel_black.draw(canvas, 0, 110);
        resources.wheel_shapes[shape.picture].draw(canvas, middle.X, middle.Y, scale: shape.drawScale);
        resources.wheel_middle.draw(canvas, TireShape.HUB.X, TireShape.HUB.Y);
        for (int i = 1; i < count; i++)
            resources.wheel_line.drawSegment(canvas, points[i - 1], points[i], overlap: 5);
        resources.wheel_cars[tireId / ModelTires.SIDES].draw(canvas, -298, 41);
    }

    public override void close()
    {
        if (!isFinished && isTraced)
            accept();
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -300, 0, 600, GAME_HEIGHT);

    protected override void onPress(Vector2 point)
    {
        if (calcTime > 0 || !isInBox(pointer, SHEET_CORNER.X, SHEET_CORNER.Y, SHEET_SIZE.X, SHEET_SIZE.Y))
            return;

        points[0] = pointer;
        count = fixedCount = 1;
        dragged = true;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (dragged)
            endStroke(VERDICT_TIME);
    }

    protected override void update()
    {
        if (dragged)
            extendStroke();
        if (calcTime == 0 || --calcTime > 0 || isFinished)
            return;

        if (isTraced)
        {
            accept();
        }
        else
        {
            sounds.errorVoice.play();
            count = 0;
        }
    }

    void extendStroke()
    {
        points[fixedCount] = Vector2.Clamp(pointer, SHEET_CORNER, SHEET_CORNER + SHEET_SIZE);
        count = fixedCount + 1;
        if (Vector2.Distance(points[fixedCount - 1], points[fixedCount]) > POINT_DISTANCE)
            fixedCount++;
        if (fixedCount == MAX_POINTS)
            endStroke(FULL_VERDICT_TIME);
    }

    void endStroke(int verdictTime) => (dragged, calcTime) = (false, verdictTime);

    void accept()
    {
        sounds.complete.play();
        model.setTireComplete(tireId);
    }
}
