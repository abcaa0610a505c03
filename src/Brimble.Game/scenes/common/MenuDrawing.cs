namespace com.nelo.brimble2.scenes;

/// <summary>What every menu draws: a backdrop as wide as the screen, and centred lines of text.</summary>
static class MenuDrawing
{
    /// <summary>Covers the screen's width with copies that overlap by a pixel, one starting at its middle.</summary>
    public static void drawTiledBg(this SimpleSprite sprite, GameCanvas canvas, float y = 0)
    {
        int step = sprite.width - 1;
        int half = step > 0 ? GAME_WIDTH / step / 2 + 1 : 0;
        for (int tile = -half; tile < half; tile++)
            sprite.draw(canvas, CENTER_X + tile * step, y);
    }

    /// <summary>Draws text centred on x and below y.</summary>
    public static void centered(
        this DrawFont font, GameCanvas canvas, float x, float y, ReadOnlySpan<char> text, float scale = 1,
        int wrapWidth = 0, float lineDistance = 0) =>
        font.textOut(canvas, x, y, text, lineDistance, wrapWidth, DrawFont.ALIGN_CENTER, scale);

    /// <summary>Draws a block of text with its middle at (x, y), however many lines it takes.</summary>
    public static void centeredAround(
        this DrawFont font, GameCanvas canvas, float x, float y, ReadOnlySpan<char> text, float scale, int wrapWidth,
        float lineDistance)
    {
        int height = font.getTextHeight(text, lineDistance, wrapWidth, scale);
        font.centered(canvas, x, y - height / 2, text, scale, wrapWidth, lineDistance);
    }
}
