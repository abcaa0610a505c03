namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>Draws the road board's squares, at full size or on its miniature, from the first one's middle.</summary>
sealed class RoadView(ModelRoad model, SimpleSprite road, SimpleSprite stone, int cellSize)
{
    public void drawSquares(GameCanvas canvas, int? except = null)
    {
        for (int cell = 0; cell < model.field.Length; cell++)
        {
            if (cell != except)
                drawSquare(canvas, cell, ModelRoad.getPlace(cell) * cellSize);
        }
    }

    public void drawSquare(GameCanvas canvas, int cell, Vector2 at)
    {
        if (model.getTile(cell) is { } tile)
            road.draw(canvas, at.X, at.Y, tile.frame, rotationAngle: tile.rotation);
        else if (model.field[cell] == ModelRoad.STONE)
            stone.draw(canvas, at.X, at.Y);
    }
}
