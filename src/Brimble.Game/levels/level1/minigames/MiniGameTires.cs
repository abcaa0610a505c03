/*
 * Lets the player draw one tire and judges the stroke after a short wait. A press on the sheet
 * starts the stroke, update extends it, and a release or a full stroke ends it and sets calcTime.
 * When that runs out, a good stroke is stored in ModelTires and a poor one is cleared for another
 * try. The base gets no model, so whether the game is finished is read from ModelTires by tireId.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>A bare hub on a drawing board, round which the player draws a new tire in one stroke.</summary>
sealed class MiniGameTires(Level1 level, int tireId)
    : SMiniGame(level.game, model: null, HELP_TIRES_1 + tireId, closeDelay: 25)
{
    public const float QUALITY_TO_BEAT = 0.9f;

    const int VERDICT_TIME = 3;
    const int FULL_VERDICT_TIME = 15;

    static readonly Vector2 SHEET_CORNER = new(-250, 135);
    static readonly Vector2 SHEET_SIZE = new(500, 455);

    public readonly TireShape shape = TireShape.WHEEL_TEMPLATE[tireId];

    readonly Level1Resources resources = level.resources;
    readonly ModelTires model = level.modelTires;
    readonly Stroke stroke = new();
    /// <summary>
    /// Ticks until the verdict, where zero means that none is due. While it runs, no new stroke can
    /// start.
    /// </summary>
    int calcTime;
    bool dragged;

    public override bool isFinished => model.isTireComplete(tireId);

    /// <summary>
    /// The quality is worked out anew on each read, and a value of exactly 0.9 is not enough.
    /// </summary>
    bool isTraced => shape.calcQuality(stroke.points) > QUALITY_TO_BEAT;

    public override void redraw(GameCanvas canvas)
    {
        var middle = TireShape.HUB + shape.drawOffset;
        resources.wheel_black.draw(canvas, 0, 110);
        resources.wheel_shapes[shape.picture].draw(canvas, middle.X, middle.Y, scale: shape.drawScale);
        resources.wheel_middle.draw(canvas, TireShape.HUB.X, TireShape.HUB.Y);
        foreach (var point in stroke.points)
            resources.wheel_joint.draw(canvas, point.X, point.Y);
        stroke.draw(canvas, resources.wheel_line, overlap: 5);
        // Two tires share a car, so tires 2 and 3 both show picture 1.
        resources.wheel_cars[tireId / ModelTires.SIDES].draw(canvas, -298, 41);
    }

    public override void close()
    {
        // Closing before the verdict would lose a good stroke, so it is accepted here; a poor one
        // is simply dropped.
        if (!isFinished && isTraced)
            accept();
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -300, 0, 600, GAME_HEIGHT);

    protected override void onPress(Vector2 point)
    {
        if (calcTime > 0 || !isInBox(pointer, SHEET_CORNER.X, SHEET_CORNER.Y, SHEET_SIZE.X, SHEET_SIZE.Y))
            return;

        stroke.start(pointer);
        dragged = true;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        // A full stroke has already cleared dragged, so the late release can't cut its longer wait
        // down to 3 ticks.
        if (dragged)
            endStroke(VERDICT_TIME);
    }

    protected override void update()
    {
        if (dragged)
            extendStroke();
        // The test for zero comes first so that the count never goes negative. The verdict falls
        // once, on the tick that reaches zero, and is skipped if the tire is already complete.
        if (calcTime == 0 || --calcTime > 0 || isFinished)
            return;

        if (isTraced)
            accept();
        else
            resetGame();
    }

    void extendStroke()
    {
        // Outside the sheet the stroke runs along its edge instead of breaking off.
        stroke.extendTo(Vector2.Clamp(pointer, SHEET_CORNER, SHEET_CORNER + SHEET_SIZE));
        if (stroke.isFull)
            endStroke(FULL_VERDICT_TIME);
    }

    void endStroke(int verdictTime) => (dragged, calcTime) = (false, verdictTime);

    void accept()
    {
        sounds.complete.play();
        model.setTireComplete(tireId);
    }

    void resetGame()
    {
        sounds.errorVoice.play();
        stroke.clear();
    }
}
