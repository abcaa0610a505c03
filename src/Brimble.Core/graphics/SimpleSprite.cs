namespace com.nelo.core.graphics;

/// <summary>A picture of the game: a region of an atlas, cut into a grid of equal frames numbered row by row.</summary>
/// <remarks>
/// A sprite can be described before its atlas has arrived and cut later, which lets a scene declare it in one line.
/// The offsets trim every frame inside its cell; the trimmed frame is still drawn where it lies in the cell.
/// </remarks>
public sealed class SimpleSprite(
    string textureName, int cols = 1, int rows = 1, int xOffset = 0, int yOffset = 0, int wOffset = 0, int hOffset = 0)
{
    readonly List<(string textureName, int cols, int rows)> sheets = [(textureName, cols, rows)];
    readonly List<TextureSettings> framesSettings = [];
    Vector2 pivotFraction;
    Vector2? pivotPixel;

    public SimpleSprite(
        TexturesAtlas? texturesAtlas, string textureName, int cols = 1, int rows = 1,
        int xOffset = 0, int yOffset = 0, int wOffset = 0, int hOffset = 0)
        : this(textureName, cols, rows, xOffset, yOffset, wOffset, hOffset) => cutFrom(texturesAtlas);

    public TexturesAtlas? texturesAtlas { get; private set; }

    public string textureName => sheets[0].textureName;

    public int totalFrames => framesSettings.Count;

    /// <summary>The width of a cell; 0 until the sprite is cut.</summary>
    public int width { get; private set; }

    public int height { get; private set; }

    /// <summary>The point of a frame that lands on the drawing position, unless a draw names another.</summary>
    public Vector2 pivotPoint => pivotPixel is { } pixel ? calcPivotPoint(pixel.X, pixel.Y) : pivotFraction;

    public void cutFrom(TexturesAtlas? atlas)
    {
        if (atlas is null)
            Log.missing($"Incorrect texture atlas: {textureName}");

        texturesAtlas = atlas;
        framesSettings.Clear();
        foreach (var sheet in sheets)
            cutSheet(sheet.textureName, sheet.cols, sheet.rows);
    }

    /// <summary>Appends the frames of another region of the same atlas, cut with the first region's cell.</summary>
    public SimpleSprite addFrames(string textureName, int cols = 1, int rows = 1)
    {
        sheets.Add((textureName, cols, rows));
        cutSheet(textureName, cols, rows);
        return this;
    }

    /// <summary>Sets the pivot as a fraction of the frame.</summary>
    public SimpleSprite setPivotPoint(Vector2 pivotPoint)
    {
        pivotFraction = pivotPoint;
        pivotPixel = null;
        return this;
    }

    /// <summary>Sets the pivot as a pixel of the frame.</summary>
    public SimpleSprite setPivotPoint(float x, float y)
    {
        pivotPixel = new(x, y);
        return this;
    }

    public Vector2 calcPivotPoint(float x, float y) => new(x / (width - wOffset), y / (height - hOffset));

    /// <summary>Draws a frame, turned clockwise in degrees. A negative frame is the way to draw nothing.</summary>
    public void draw(
        GameCanvas canvas, float x, float y, int frameIndex = 0, Vector2? scale = null, float rotationAngle = 0,
        Vector2? pivotPoint = null, Color? color = null)
    {
        if (!hasFrame(frameIndex))
            return;

        canvas.drawTexture(texturesAtlas!.texture, framesSettings[frameIndex], new(x + xOffset, y + yOffset),
            -rotationAngle, scale ?? Vector2.One, pivotPoint ?? this.pivotPoint, color ?? Color.WHITE);
    }

    /// <summary>Stretches a level picture between two points, overlapping the joints.</summary>
    public void drawSegment(GameCanvas canvas, Vector2 from, Vector2 to, int overlap, Vector2? pivotPoint = null) =>
        draw(canvas, from.X, from.Y, 0, new(Vector2.Distance(from, to) / (width - overlap), 1),
            Common.getAngle(from, to) * Common.ANGLE_TO_180, pivotPoint);

    /// <summary>
    /// Draws a triangle for every three indexes into the points from (x, y), which are in the frame's 0 to 1 at the
    /// same indexes of <paramref name="uv"/>.
    /// </summary>
    public void drawPoly(
        GameCanvas canvas, float x, float y, int frameIndex, ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uv,
        ReadOnlySpan<int> triangles, Color? color = null)
    {
        if (!hasFrame(frameIndex))
            return;

        canvas.drawPolyTexture(texturesAtlas!.texture, framesSettings[frameIndex], new(x + xOffset, y + yOffset),
            vertices, uv, triangles, color ?? Color.WHITE);
    }

    bool hasFrame(int frameIndex)
    {
        if (frameIndex >= totalFrames)
            Log.missing($"Incorrect frame {frameIndex} of texture: {textureName}");
        return frameIndex >= 0 && frameIndex < totalFrames;
    }

    void cutSheet(string name, int sheetCols, int sheetRows)
    {
        if (texturesAtlas is null)
            return;
        if (texturesAtlas.getTextureSettings(name) is not { } region)
        {
            Log.missing($"Incorrect texture: {name}");
            return;
        }

        if (width == 0)
            (width, height) = (region.width / sheetCols, region.height / sheetRows);
        for (int frame = 0; frame < sheetCols * sheetRows; frame++)
        {
            int left = region.x + frame % sheetCols * width + xOffset;
            int top = region.y + frame / sheetCols * height + yOffset;
            framesSettings.Add(new(name, left, top, width - wOffset, height - hOffset));
        }
    }
}
