using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The pear puzzle: a brick dragged onto its neighbour changes places with it, until the pear is whole.
/// </summary>
sealed class MiniGamePearPuzzle(Level3 level) : MiniGameSwap(
    level.game, level.modelPearPuzzle, HELP_PEAR_PUZZLE, new(-149, 103), brickStep(level.resources.pear_image))
{
    /// <summary>A brick's picture overlaps each neighbour by this much, a clear edge on either side.</summary>
    const int OVERLAP = 10;

    readonly SimpleSprite background = level.resources.pear_bg;
    readonly SimpleSprite bricksSprite = level.resources.pear_image;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -202, 60);
        drawTiles(canvas);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -202, 60, background.width, background.height);

    protected override void drawTile(GameCanvas canvas, int tile, Vector2 corner) =>
        bricksSprite.draw(canvas, corner.X, corner.Y, tile);

    static Vector2 brickStep(SimpleSprite bricks) => new(bricks.width - OVERLAP, bricks.height - OVERLAP);
}
