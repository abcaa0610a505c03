/*
 * Supplies the layout and pictures of the cars puzzle, while the swapping comes from MiniGameSwap
 * and the order of the tiles from the model.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The cars puzzle: tiles are swapped until every half car meets its other half.</summary>
sealed class MiniGameCarsPuzzle(Level1 level) : MiniGameSwap(
    level.game, level.modelCarsPuzzle, HELP_CARS_PUZZLE, new(-131, 164), new(level.resources.puzzle_cell.width))
{
    readonly SimpleSprite background = level.resources.puzzle_bg;
    readonly SimpleSprite bricksSprite = level.resources.puzzle_cell;
    readonly HalfCars cars = new(level.resources.puzzle_cars, level.resources.puzzle_cell.width, inset: 16);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -200, 100);
        // The frame's half cars are placed from the corner of the first cell, so they move with
        // the grid.
        cars.drawFrame(canvas, getCorner(0));
        drawTiles(canvas);
    }

    /// <summary>
    /// The corner repeats the one at which redraw puts the background, so change both together.
    /// </summary>
    protected override bool isOnPanel(Vector2 point) => isInBox(point, -200, 100, background.width, background.height);

    protected override void drawTile(GameCanvas canvas, int tile, Vector2 corner)
    {
        // The cell goes first, as it would otherwise cover the half cars.
        bricksSprite.draw(canvas, corner.X, corner.Y);
        cars.drawTile(canvas, tile, corner);
    }
}
