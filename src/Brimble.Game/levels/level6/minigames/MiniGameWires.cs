using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The X-ray machine's wiring behind its cover: a tapped tile turns a quarter, till every wire joins its plugs.</summary>
sealed class MiniGameWires(Level6 level) : MiniGameTiles(level.game, level.modelWires, HELP_WIRES,
    firstCorner: new(-156, 149), cellSize: new(CELL_SIZE), centre: new(29))
{
    public const int CELL_SIZE = 71;

    /// <summary>Where the wires end at the board's edge.</summary>
    static readonly Vector2[] POINT_POSITIONS =
    [
        new(-56, 142), new(15, 142), new(86, 142), new(124, 179), new(124, 320),
        new(124, 392), new(15, 428), new(-56, 428), new(-165, 320), new(-165, 249),
    ];

    readonly Level6Resources resources = level.resources;

    public override void redraw(GameCanvas canvas)
    {
        resources.rotate_bg.draw(canvas, -208, 100);
        drawTiles(canvas);
        foreach (var point in POINT_POSITIONS)
            resources.rotate_point.draw(canvas, point.X, point.Y);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -208, 100, resources.rotate_bg.width, resources.rotate_bg.height);

    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle) =>
        resources.rotate_pic.draw(canvas, centre.X, centre.Y, cell, rotationAngle: angle);
}
