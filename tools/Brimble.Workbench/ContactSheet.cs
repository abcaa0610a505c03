/*
 * Collects labelled drawings and paints them later on one page. Adding a cell only fixes its place
 * and widens the page as needed; savePng then sizes the renderer and calls the stored delegates,
 * so whatever they use must still be alive by then.
 */
namespace Brimble.Workbench;

/// <summary>Labelled pictures laid out in rows on one page, each on a chequerboard that shows its box.</summary>
sealed class ContactSheet(OffscreenRenderer renderer, int width = 1600)
{
    const int GAP = 10;
    const int LABEL_HEIGHT = LabelFont.LETTER + 4;
    const int CHEQUER = 16;

    static readonly Color PAGE = new(0.16f, 0.14f, 0.2f);
    static readonly Color[] CHEQUERS = [new(0.66f, 0.7f, 0.74f), new(0.72f, 0.76f, 0.8f)];

    readonly List<(string label, Vector2 position, Vector2 size, Action<GameCanvas, Vector2> draw)> cells = [];
    Vector2 next = new(GAP);
    Vector2 pageSize = new(GameCanvas.MIN_WIDTH, GAP);

    /// <param name="draw">Draws the picture on a canvas of one unit to a pixel, given the top left of its box.</param>
    public void add(string label, Vector2 size, Action<GameCanvas, Vector2> draw)
    {
        var room = Vector2.Round(new(Math.max(size.X, label.Length * LabelFont.LETTER), size.Y + LABEL_HEIGHT));
        // On a row that is still empty newRow changes nothing, so a cell wider than the page
        // stands alone there and widens the page.
        if (next.X + room.X > width)
            newRow();
        cells.Add((label, next + new Vector2(0, LABEL_HEIGHT), size, draw));
        pageSize = Vector2.Max(pageSize, next + room + new Vector2(GAP));
        next.X += room.X + GAP;
    }

    /// <summary>
    /// The page's lower edge already includes the gap below its lowest cell, so the new row clears
    /// even the tallest one.
    /// </summary>
    public void newRow() => next = new(GAP, pageSize.Y);

    public void savePng(string path)
    {
        // Resized first, because the canvas takes its measurements from the renderer.
        renderer.resize((int)pageSize.X, (int)pageSize.Y);
        var font = new LabelFont(renderer);
        var canvas = new GameCanvas(renderer, renderer.screenWidth, renderer.screenHeight);
        canvas.beginDraw();
        canvas.drawColorRectangle(PAGE, Vector2.Zero, pageSize);
        foreach (var (label, position, size, draw) in cells)
        {
            font.draw(label, position.X, position.Y - LABEL_HEIGHT, Color.WHITE);
            drawChequerboard(canvas, position, size);
            draw(canvas, position);
        }
        canvas.endDraw();
        renderer.savePng(path);
    }

    static void drawChequerboard(GameCanvas canvas, Vector2 position, Vector2 size)
    {
        for (int y = 0; y < size.Y; y += CHEQUER)
        {
            for (int x = 0; x < size.X; x += CHEQUER)
            {
                Vector2 offset = new(x, y);
                // The two greys alternate: tile (16, 0) gives 1, tile (16, 16) gives 32 / 16 % 2 =
                // 0. Tiles at the edge are cut to the box, so in one 40 wide the third is 8 wide.
                canvas.drawColorRectangle(
                    CHEQUERS[(x + y) / CHEQUER % 2], position + offset, Vector2.Min(new(CHEQUER), size - offset));
            }
        }
    }
}
