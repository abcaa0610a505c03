/*
 * Supplies the pictures and measurements for a tile-turning game whose rules sit in the base class
 * and the model. The base is given the tile size and centre offset, and calls back to draw each
 * tile at its angle.
 */
namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>The dog's portrait in its frame: a tap turns a tile a quarter round, until the whole dog stands upright.</summary>
sealed class MiniGameDogPic : MiniGameTiles
{
    static readonly Vector2 FIRST_CORNER = new(-146, 120);
    static readonly Vector2 FRAME_CORNER = new(-220, 50);

    readonly SimpleSprite background;
    readonly SimpleSprite backSprite;
    readonly SimpleSprite picSprite;

    public MiniGameDogPic(Level11 level, ModelDogPic model)
        : base(level.game, model, Level11Constants.HELP_DOG_PIC, FIRST_CORNER, tileSize(level),
            Vector2.Truncate(tileSize(level) / 2))
    {
        (background, backSprite, picSprite) =
            (level.resources.pic_frame, level.resources.pic_black, level.resources.pic_image);
    }

    public override void redraw(GameCanvas canvas)
    {
        // The order matters: the backing lies under the tiles, and the frame comes last to cover
        // whatever reaches beneath it.
        backSprite.draw(canvas, -160, 120);
        drawTiles(canvas);
        background.draw(canvas, FRAME_CORNER.X, FRAME_CORNER.Y);
    }

    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle) =>
        picSprite.draw(canvas, centre.X, centre.Y, cell, rotationAngle: angle);

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, FRAME_CORNER.X, FRAME_CORNER.Y, background.width, background.height);

    /// <summary>
    /// Static because it is called for the base constructor's arguments, before the instance can be
    /// used.
    /// </summary>
    static Vector2 tileSize(Level11 level) => new(level.resources.pic_image.width, level.resources.pic_image.height);
}
