namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>Draws the half cars of the cars puzzle, at full size or on its miniature.</summary>
/// <param name="sheet">A row for each colour: the back half, then the front half.</param>
/// <param name="inset">How far the middle of a half lies from the edge at which it is cut.</param>
sealed class HalfCars(SimpleSprite sheet, int cellSize, int inset)
{
    public void drawFrame(GameCanvas canvas, Vector2 corner)
    {
        using var _ = canvas.shift(corner);
        int far = ModelCarsPuzzle.FIELD_WIDTH * cellSize + inset;
        for (int line = 0; line < ModelCarsPuzzle.FIELD_WIDTH; line++)
        {
            var (top, bottom, left, right) = ModelCarsPuzzle.FRAME_CARS[line];
            int middle = line * cellSize + cellSize / 2;
            sheet.draw(canvas, middle, -inset, 2 * top, rotationAngle: 90);
            sheet.draw(canvas, middle, far, 2 * bottom + 1, rotationAngle: 90);
            sheet.draw(canvas, -inset, middle, 2 * left);
            sheet.draw(canvas, far, middle, 2 * right + 1);
        }
    }

    public void drawTile(GameCanvas canvas, int tile, Vector2 corner)
    {
        using var _ = canvas.shift(corner);
        var (top, bottom, left, right) = ModelCarsPuzzle.CAR_TEMPLATES[tile];
        int middle = cellSize / 2;
        sheet.draw(canvas, middle, inset, 2 * top + 1, rotationAngle: 90);
        sheet.draw(canvas, middle, cellSize - inset, 2 * bottom, rotationAngle: 90);
        sheet.draw(canvas, inset, middle, 2 * left + 1);
        sheet.draw(canvas, cellSize - inset, middle, 2 * right);
    }
}
