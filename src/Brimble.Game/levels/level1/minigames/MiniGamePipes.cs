/*
 * Supplies the layout and pictures of the pipes puzzle, while MiniGameTiles provides the turning
 * and ModelPipes the pieces and their solutions.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The pipes puzzle: each tap gives a piece a quarter turn, until the oil has a way down.</summary>
sealed class MiniGamePipes(Level1 level) : MiniGameTiles(
    level.game, level.modelPipes, HELP_PIPES, firstCorner: new(-146, 161), cellSize: new(CELL_SIZE), centre: new(29))
{
    /// <summary>
    /// The centre passed to the base, 29, is half of this, so the two must change together.
    /// </summary>
    const int CELL_SIZE = 58;

    readonly SimpleSprite background = level.resources.pipe_bg;
    readonly SimpleSprite cells = level.resources.pipe_cells;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -208, 100);
        drawTiles(canvas);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -208, 100, background.width, background.height);

    /// <summary>
    /// The piece's kind comes from the fixed map and only the angle varies, so cell 3 is drawn as a
    /// straight piece however it is turned.
    /// </summary>
    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle) =>
        cells.draw(canvas, centre.X, centre.Y, ModelPipes.PIPES_MAP[cell], rotationAngle: angle);
}
