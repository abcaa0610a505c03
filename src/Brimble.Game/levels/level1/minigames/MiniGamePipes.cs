using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The pipes puzzle: each tap gives a piece a quarter turn, until the oil has a way down.</summary>
sealed class MiniGamePipes(Level1 level) : SMiniGame(level.game, level.modelPipes, HELP_PIPES)
{
    public const int TURN_TIME = 5;

    const int CELL_SIZE = 58;

    readonly ModelPipes model = level.modelPipes;
    readonly SimpleSprite background = level.resources.pipe_bg;
    readonly SimpleSprite cells = level.resources.pipe_cells;
    int currentCell;
    int rotationTime;

    public static Vector2 getCentre(int cell) =>
        new Vector2(-117, 190) + new Vector2(cell % ModelPipes.FIELD_WIDTH, cell / ModelPipes.FIELD_WIDTH) * CELL_SIZE;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -208, 100);
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            var at = getCentre(cell);
            int stillToTurn = cell == currentCell ? 90 * rotationTime / TURN_TIME : 0;
            int rotation = 90 * model.state[cell] - stillToTurn;
            cells.draw(canvas, at.X, at.Y, ModelPipes.PIPES_MAP[cell], rotationAngle: rotation);
        }
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -208, 100, background.width, background.height);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || rotationTime > 0 || isFinished)
            return;

        for (int cell = 0; cell < model.state.Length; cell++)
        {
            var at = getCentre(cell);
            if (Common.checkButtonCollision(at.X, at.Y, CELL_SIZE, CELL_SIZE, point.X, point.Y))
                turn(cell);
        }
    }

    protected override void update()
    {
        if (rotationTime > 0)
            rotationTime--;
    }

    void turn(int cell)
    {
        sounds.swap1.play();
        (currentCell, rotationTime) = (cell, TURN_TIME);
        model.rotateCell(cell);
        checkSolved();
    }
}
