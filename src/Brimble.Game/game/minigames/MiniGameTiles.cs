namespace com.nelo.brimble2.scenes.game;

/// <summary>A puzzle of tiles that each take a quarter turn clockwise when tapped, and swing into it.</summary>
/// <param name="firstCorner">The top left corner of the first cell's box.</param>
/// <param name="cellSize">The size of a cell's box, which is also how far one cell lies from the next.</param>
/// <param name="centre">Where in its box a cell's tile turns about.</param>
/// <param name="turnTime">The frames that a turn takes, in which no other tile can be turned.</param>
abstract class MiniGameTiles(
    Game game, TilesModel model, int? helpSettingsId, Vector2 firstCorner, Vector2 cellSize, Vector2 centre,
    int turnTime = MiniGameTiles.TURN_TIME)
    : SMiniGame(game, model, helpSettingsId)
{
    public const int TURN_TIME = 5;

    const int QUARTER = 90;

    public readonly TilesModel model = model;

    int turningCell;
    int rotationTime;

    /// <summary>Whether a press turns a tile, where most boards wait for the tap to be let go.</summary>
    protected virtual bool turnsOnPress => false;

    protected bool isTurning => rotationTime > 0;

    public Vector2 getCorner(int cell) =>
        firstCorner + new Vector2(cell % model.columns, cell / model.columns) * cellSize;

    public Vector2 getCentre(int cell) => getCorner(cell) + centre;

    /// <summary>The drawn angle in degrees: the turn that a tile has made, less what it has still to swing.</summary>
    public int getAngle(int cell)
    {
        int stillToTurn = cell == turningCell ? QUARTER * rotationTime / turnTime : 0;
        return QUARTER * model.state[cell] - stillToTurn;
    }

    /// <summary>The cell whose box holds the point; the box's rim belongs to none.</summary>
    protected virtual int? findCell(Vector2 point)
    {
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            var corner = getCorner(cell);
            if (isInBox(point, corner.X, corner.Y, cellSize.X, cellSize.Y))
                return cell;
        }
        return null;
    }

    protected abstract void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle);

    protected void drawTiles(GameCanvas canvas)
    {
        for (int cell = 0; cell < model.state.Length; cell++)
            drawTile(canvas, cell, getCentre(cell), getAngle(cell));
    }

    protected override void onPress(Vector2 point)
    {
        if (turnsOnPress)
            tryTurn(point);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (tap && !turnsOnPress)
            tryTurn(point);
    }

    protected override void update()
    {
        if (rotationTime > 0)
            rotationTime--;
    }

    /// <summary>The tap that lays the last tile solves the board at once, before the tile has swung round.</summary>
    void tryTurn(Vector2 point)
    {
        if (isTurning || isFinished || findCell(point) is not { } cell)
            return;

        sounds.swap1.play();
        (turningCell, rotationTime) = (cell, turnTime);
        model.rotateCell(cell);
        checkSolved();
    }
}
