namespace com.nelo.core.graphics;

/// <summary>
/// The surface that everything is drawn on: of a fixed height, as wide as the screen's shape allows, with y downwards.
/// </summary>
public sealed class GameCanvas(IRenderer renderer, int canvasWidth, int canvasHeight)
{
    /// <summary>A screen too narrow for this many units gets black bars above and below.</summary>
    public const int MIN_WIDTH = 900;

    const int CIRCLE_SEGMENTS = 36;

    Vector2 screenSize;
    Vector2 origin;
    Vector2 translation;
    float ratio = 1;
    Vertex[] corners = [];
    Vector2 pixelsPerUnit = Vector2.One;

    public int canvasWidth { get; private set; } = canvasWidth;

    public int canvasHeight { get; } = canvasHeight;

    /// <summary>The height of each black bar.</summary>
    public int canvasY => (int)origin.Y;

    /// <summary>Fits the canvas to the screen and clears it; with no screen, false, and the last fit stays.</summary>
    public bool beginDraw()
    {
        int width = renderer.screenWidth;
        int height = renderer.screenHeight;
        if (width <= 0 || height <= 0)
            return false;

        screenSize = new(width, height);
        canvasWidth = Math.max(width * canvasHeight / height, MIN_WIDTH);
        ratio = Math.max((float)canvasWidth / width, (float)canvasHeight / height);
        origin = Vector2.Truncate((screenSize * ratio - new Vector2(canvasWidth, canvasHeight)) / 2);

        // Whole units fill the screen, so that no sliver is left at its edge. The margin absorbs rounding in ratio.
        pixelsPerUnit = screenSize / Vector2.Truncate(screenSize * ratio + new Vector2(0.001f));
        renderer.setPixelsPerUnit(1 / ratio);
        renderer.beginFrame();
        return true;
    }

    public void endDraw()
    {
        if (canvasY > 0)
        {
            drawColorRectangle(Color.BLACK, new(0, -canvasY), new(canvasWidth, canvasY));
            drawColorRectangle(Color.BLACK, new(0, canvasHeight), new(canvasWidth, canvasY + 1));
        }
        renderer.endFrame();
    }

    /// <summary>The point of the canvas under a pixel of the screen.</summary>
    public Vector2 fromScreen(Vector2 pixel) => pixel * ratio - origin;

    /// <summary>The pixel that <see cref="fromScreen"/> maps to that point.</summary>
    public Vector2 pointerAt(Vector2 point) => (point + origin) / ratio;

    /// <summary>Moves all drawing and masks by that much until the result is disposed of.</summary>
    public Shift shift(float x, float y) => shift(new(x, y));

    /// <inheritdoc cref="shift(float, float)"/>
    public Shift shift(Vector2 offset)
    {
        var scope = new Shift(this, translation);
        translation += offset;
        return scope;
    }

    /// <summary>Clips textured drawing until <see cref="clearMask"/>.</summary>
    public void setRectMask(float x, float y, float width, float height) =>
        renderer.setMask(new(MaskType.MASK_TYPE_RECT, toScreen(new(x, y)), new Vector2(width, height) * pixelsPerUnit));

    /// <inheritdoc cref="setRectMask"/>
    public void setCircleMask(float x, float y, float radius) =>
        renderer.setMask(new(MaskType.MASK_TYPE_CIRCLE, toScreen(new(x, y)), new(radius / ratio)));

    public void clearMask() => renderer.setMask(default);

    /// <summary>Draws a region with its pivot at the position. Unlike a sprite it turns counterclockwise.</summary>
    public void drawTexture(
        ITexture texture, TextureSettings region, Vector2 position, float rotationAngle, Vector2 scale,
        Vector2 pivotPoint, Color color)
    {
        var (sin, cos) = rotationAngle == 0 ? (0, 1) : MathF.SinCos(rotationAngle * Common.ANGLE_TO_PI);
        var across = new Vector2(cos, -sin) * (region.width * scale.X);
        var down = new Vector2(sin, cos) * (region.height * scale.Y);
        var corner = position - across * pivotPoint.X - down * pivotPoint.Y;

        var a = toScreen(corner);
        var b = toScreen(corner + across);
        var c = toScreen(corner + across + down);
        var d = toScreen(corner + down);
        if (isOffScreen(a, b, c, d))
            return;

        var from = toTexture(texture, region, Vector2.Zero);
        var to = toTexture(texture, region, Vector2.One);
        renderer.drawQuad(
            texture, new(a, from), new(b, new(to.X, from.Y)), new(c, to), new(d, new(from.X, to.Y)), color);
    }

    /// <summary>
    /// Draws a triangle for every three indexes into the points from the position, which are in the region's 0 to 1
    /// at the same indexes of <paramref name="uv"/>.
    /// </summary>
    public void drawPolyTexture(
        ITexture texture, TextureSettings region, Vector2 position, ReadOnlySpan<Vector2> vertices,
        ReadOnlySpan<Vector2> uv, ReadOnlySpan<int> triangles, Color color)
    {
        // A bent figure shares each corner among several triangles, so each is placed once.
        if (corners.Length < vertices.Length)
            corners = new Vertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            corners[i] = new(toScreen(position + vertices[i]), toTexture(texture, region, uv[i]));

        for (int i = 2; i < triangles.Length; i += 3)
        {
            ref readonly var a = ref corners[triangles[i - 2]];
            ref readonly var b = ref corners[triangles[i - 1]];
            ref readonly var c = ref corners[triangles[i]];
            if (!isOffScreen(a.position, b.position, c.position, c.position))
                renderer.drawTriangle(texture, a, b, c, color);
        }
    }

    public void drawColorRectangle(Color color, Vector2 position, Vector2 size)
    {
        var from = toScreen(position);
        var to = toScreen(position + size);
        renderer.drawQuad(null, new(from), new(new(to.X, from.Y)), new(to), new(new(from.X, to.Y)), color);
    }

    public void drawColorCircle(Color color, Vector2 position, float radius)
    {
        Vector2 rim(int i) => position + Common.rotatePoint(radius, 0, i * 2 * Math.PI / CIRCLE_SEGMENTS);
        for (int i = 0; i < CIRCLE_SEGMENTS; i++)
            fill(color, position, rim(i), rim((i + 1) % CIRCLE_SEGMENTS));
    }

    /// <summary>Fills a triangle for every three points.</summary>
    public void drawColorTriangle(Color color, ReadOnlySpan<Vector2> points)
    {
        for (int i = 2; i < points.Length; i += 3)
            fill(color, points[i - 2], points[i - 1], points[i]);
    }

    /// <summary>Fills a triangle for every three indexes into the points.</summary>
    public void drawColorShape(Color color, ReadOnlySpan<Vector2> points, ReadOnlySpan<int> triangleIndexes)
    {
        for (int i = 2; i < triangleIndexes.Length; i += 3)
            fill(color, points[triangleIndexes[i - 2]], points[triangleIndexes[i - 1]], points[triangleIndexes[i]]);
    }

    static Vector2 toTexture(ITexture texture, TextureSettings region, Vector2 fraction) =>
        (new Vector2(region.x, region.y) + new Vector2(region.width, region.height) * fraction)
        / new Vector2(texture.width, texture.height);

    Vector2 toScreen(Vector2 point) => (point + translation + origin) * pixelsPerUnit;

    bool isOffScreen(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return most.X < 0 || most.Y < 0 || least.X > screenSize.X || least.Y > screenSize.Y;
    }

    void fill(Color color, Vector2 a, Vector2 b, Vector2 c) =>
        renderer.drawTriangle(null, new(toScreen(a)), new(toScreen(b)), new(toScreen(c)), color);

    /// <summary>The stretch of code that draws from another origin.</summary>
    public readonly ref struct Shift(GameCanvas canvas, Vector2 before) : IDisposable
    {
        public void Dispose() => canvas.translation = before;
    }
}
