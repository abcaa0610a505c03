namespace Brimble.Tests;

/// <summary>A tiny board: a piece that looks the same after a half turn, beside a piece that does not.</summary>
sealed class TwoTiles(Game game, TilesModel model) : MiniGameTiles(
    game, model, helpSettingsId: null, firstCorner: new(-100, 200), cellSize: new(100), centre: new(50))
{
    public const int ARR_STATE = 14, COMPLETED_STATE = 60;

    /// <param name="completedState">Null for a board that is solved only while it lies right.</param>
    public static TilesModel createModel(
        Game game, int? completedState = COMPLETED_STATE, int[]? orientations = null) => new(
            game, completedState, ARR_STATE, columns: 2, initial: [1, 2], targets: [[0, 0], [TilesModel.ANY, 3]],
            orientations, halfTurns: [true, false]);

    public override void redraw(GameCanvas canvas)
    {
    }

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void drawTile(GameCanvas canvas, int cell, Vector2 centre, int angle)
    {
    }
}
