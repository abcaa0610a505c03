namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The first picture up close: its twelve tiles are dragged onto their neighbours until the portrait is whole.</summary>
sealed class MiniGameMomPuzzle(Level7 level) : MiniGameSwap(level.game, level.modelMomPuzzle,
    Level7Constants.HELP_MOM_PUZZLE, picPosition: new(-152, 103),
    cellSize: new(level.resources.mom_image.width, level.resources.mom_image.height))
{
    readonly SimpleSprite frameSprite = level.resources.mom_frame;
    readonly SimpleSprite bricksSprite = level.resources.mom_image;

    // The back board of the frame: a tile lifted from its place leaves this, not a view of the room behind.
    static readonly Color BOARD = new(0.29f, 0.2f, 0.16f);

    public override void redraw(GameCanvas canvas)
    {
        canvas.drawColorRectangle(BOARD, new(-152, 103), new(3 * bricksSprite.width, 4 * bricksSprite.height));
        drawTiles(canvas);
        frameSprite.draw(canvas, -202, 60);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -202, 60, frameSprite.width, frameSprite.height);

    protected override void drawTile(GameCanvas canvas, int tile, Vector2 corner) =>
        bricksSprite.draw(canvas, corner.X, corner.Y, tile);
}
