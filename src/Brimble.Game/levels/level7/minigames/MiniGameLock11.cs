namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// Padlock 11 up close: three wheels that each turn a quarter on a press, beside three printed signs. The top row is
/// the example: the printed sign, and the same sign a quarter turn on.
/// </summary>
sealed class MiniGameLock11(Level7 level) : MiniGameTiles(level.game, level.modelLock11,
    Level7Constants.HELP_LOCK_11, firstCorner: new(WHEELS_X - RADIUS, 263 - RADIUS), cellSize: new(2 * RADIUS, 115.5f),
    centre: new(RADIUS), turnTime: 15)
{
    const int WHEELS_X = 95;
    const int SIGNS_X = -105;
    const int EXAMPLE_Y = 142;
    const int RADIUS = 57;
    const int QUARTER = 90;

    readonly Level7Resources resources = level.resources;

    protected override bool turnsOnPress => true;

    public override void redraw(GameCanvas canvas)
    {
        resources.lock11_bg.draw(canvas, -202, 48);
        resources.lock11_images.draw(canvas, SIGNS_X, EXAMPLE_Y);
        resources.lock11_images.draw(canvas, WHEELS_X, EXAMPLE_Y, rotationAngle: QUARTER * ModelLock11.ROTATION_OFFSET);
        for (int wheel = 0; wheel < model.state.Length; wheel++)
        {
            var centre = getCentre(wheel);
            resources.lock11_images.draw(canvas, SIGNS_X, centre.Y, wheel + 1,
                rotationAngle: QUARTER * ModelLock11.TARGET_ROTATION[wheel]);
        }
        drawTiles(canvas);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -202, 48, resources.lock11_bg.width, resources.lock11_bg.height);

    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle)
    {
        resources.lock11_circle.draw(canvas, centre.X, centre.Y, rotationAngle: angle);
        resources.lock11_images.draw(canvas, centre.X, centre.Y, cell + 1, rotationAngle: angle);
    }
}
