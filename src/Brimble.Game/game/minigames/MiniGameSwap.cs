namespace com.nelo.brimble2.scenes.game;

/// <summary>A puzzle whose tiles change places when one is dragged towards its neighbour, once a press.</summary>
/// <param name="picPosition">The top left corner of the first cell.</param>
abstract class MiniGameSwap(Game game, SwapModel model, int? helpSettingsId, Vector2 picPosition, Vector2 cellSize)
    : SMiniGame(game, model, helpSettingsId)
{
    /// <summary>A tile that is let go after more than this goes the rest of the way.</summary>
    public const int NUDGE = 10;

    const float GLIDE = 0.6f;

    public readonly SwapModel model = model;
    public readonly Vector2 cellSize = cellSize;

    int? selected, swapCell;
    Vector2 dragDist, swapDist;
    bool dragged;

    Vector2 pull => alongLongerAxis(moved);

    Vector2 direction => new(Common.numberDir(pull.X), Common.numberDir(pull.Y));

    /// <summary>A finger's way kept to the one axis on which it is longer, as a tile can only go one way.</summary>
    public static Vector2 alongLongerAxis(Vector2 way) =>
        Math.abs(way.X) > Math.abs(way.Y) ? new(way.X, 0) : new(0, way.Y);

    public virtual Vector2 getCorner(int cell) =>
        picPosition + new Vector2(cell % model.columns, cell / model.columns) * cellSize;

    protected abstract void drawTile(GameCanvas canvas, int tile, Vector2 corner);

    /// <summary>Those that move are drawn over those that lie still.</summary>
    protected void drawTiles(GameCanvas canvas)
    {
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            if (cell != selected && cell != swapCell)
                drawTile(canvas, model.state[cell], getCorner(cell));
        }
        if (swapCell is { } displaced)
            drawTile(canvas, model.state[displaced], getCorner(displaced) - swapDist);
        if (selected is { } held)
            drawTile(canvas, model.state[held], getCorner(held) + dragDist);
    }

    protected override void onPress(Vector2 point)
    {
        selected = null;
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            if (isInBox(point, getCorner(cell).X, getCorner(cell).Y, cellSize.X, cellSize.Y))
                (selected, swapCell, dragged) = (cell, null, true);
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (dragged)
            releaseDrag();
    }

    protected override void update()
    {
        if (!dragged || selected is not { } held)
        {
            dragDist *= GLIDE;
            swapDist *= GLIDE;
            return;
        }

        dragDist = model.getNeighbour(held, direction) is null ? default : Vector2.Clamp(pull, -cellSize, cellSize);
        if (Math.abs(dragDist.X) > cellSize.X / 2 || Math.abs(dragDist.Y) > cellSize.Y / 2)
            releaseDrag();
    }

    void releaseDrag()
    {
        dragged = false;
        if (pull.Length() <= NUDGE || selected is not { } held || model.getNeighbour(held, direction) is not { } next)
            return;

        sounds.swap1.play();
        model.swapCells(held, next);
        (swapCell, selected) = (held, next);
        swapDist = -direction * cellSize;
        dragDist += swapDist;
        checkSolved();
    }
}
