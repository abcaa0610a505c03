namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The box under the gramophone opened: a 4 x 4 grid with a number over each column and beside each row, and a tab by
/// each number that lights up when its line holds that many balls. A tap puts a ball in or takes it out.
/// </summary>
sealed class MiniGameChinese(Level7 level) : SMiniGame(level.game, level.modelChinese, Level7Constants.HELP_CHINESE)
{
    public const int CELL_SIZE = 78;

    const int LEFT = -160;
    const int TOP = 180;
    // The tabs are 48 deep and the board covers their inner edge, so a number must stay inside 44 of them.
    const float DIGITS_SCALE = 0.55f;

    readonly ModelChinese model = level.modelChinese;
    readonly Level7Resources resources = level.resources;
    readonly DrawFont font = level.game.resourcesManager.blueFont;

    /// <summary>The middle of a cell.</summary>
    public static Vector2 getCellCentre(int row, int column) =>
        new(LEFT + CELL_SIZE * column + CELL_SIZE / 2, TOP + CELL_SIZE * row + CELL_SIZE / 2);

    public override void redraw(GameCanvas canvas)
    {
        for (int line = 0; line < ModelChinese.SIZE; line++)
        {
            resources.chinese_counter.draw(canvas, -162 + CELL_SIZE * line, 70, model.columnMatches(line) ? 1 : 0);
            drawCount(canvas, ModelChinese.TARGET_COLS[line], -123 + CELL_SIZE * line, 77);
            resources.chinese_counter.draw(canvas, -266, 255 + CELL_SIZE * line, model.rowMatches(line) ? 1 : 0,
                rotationAngle: -90, pivotPoint: Vector2.Zero);
            drawCount(canvas, ModelChinese.TARGET_ROWS[line], -242, 199 + CELL_SIZE * line);
        }
        resources.chinese_bg.draw(canvas, -216, 118);
        for (int row = 0; row < ModelChinese.SIZE; row++)
        {
            for (int column = 0; column < ModelChinese.SIZE; column++)
            {
                if (model.hasBall(row, column))
                    resources.chinese_ball.draw(canvas, LEFT + CELL_SIZE * column, TOP + CELL_SIZE * row);
            }
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -216, 118, resources.chinese_bg.width, resources.chinese_bg.height);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || isFinished)
            return;

        for (int row = 0; row < ModelChinese.SIZE; row++)
        {
            for (int column = 0; column < ModelChinese.SIZE; column++)
            {
                if (!isInBox(point, LEFT + CELL_SIZE * column, TOP + CELL_SIZE * row, CELL_SIZE, CELL_SIZE))
                    continue;
                sounds.click.play();
                model.toggleCell(row, column);
                checkSolved();
                return;
            }
        }
    }

    void drawCount(GameCanvas canvas, int count, float x, float y) =>
        font.textOut(canvas, x, y, count, 0, 0, DrawFont.ALIGN_CENTER, DIGITS_SCALE);
}
