using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>The crate's lid up close: a tap turns a pipe tile a quarter clockwise, and it swings into place.</summary>
sealed class MiniGameLoops(Level14 level)
    : MiniGameTiles(level.game, level.modelLoops, HELP_LOOPS, firstCorner: new(-210, 108), cellSize: new(70, 70),
        centre: new(35, 35))
{
    /// <summary>The panel's top left corner; a tap beyond it closes the puzzle.</summary>
    static readonly Vector2 PANEL = new(-249, 70);

    readonly Level14Resources resources = level.resources;

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, PANEL.X, PANEL.Y, resources.loops_bg.width, resources.loops_bg.height);

    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle) =>
        resources.loops_cells.draw(canvas, centre.X, centre.Y, ModelLoops.FIELD_ELEMENTS[cell], Vector2.One, angle,
            Pivot.CENTER);

    public override void redraw(GameCanvas canvas)
    {
        resources.loops_bg.draw(canvas, PANEL.X, PANEL.Y);
        drawTiles(canvas);
    }
}
