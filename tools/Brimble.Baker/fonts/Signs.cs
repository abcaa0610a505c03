/*
 * Builds the coin and the sun from discs and stars, stacked as Glyphs about the origin. The order
 * of drawing matters, since each layer covers the middle of the one below, and just the lowest has
 * an ink outline.
 */
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>The two glyphs that are pictures rather than letters.</summary>
static class Signs
{
    public const char COIN = 'Ø';
    public const char SUN = '☼';

    /// <summary>Draws the sign about the origin, its outline included in the radius.</summary>
    public static void draw(SKCanvas canvas, char sign, float radius, float outline)
    {
        // Ink reaches one outline beyond the face and 0.3 more underneath. Radius 20 with outline
        // 3 leaves a face of 16.1, and 16.1 + 3 + 0.9 is 20 again.
        float face = radius - 1.3f * outline;
        if (sign == SUN)
        {
            new Glyph(star(10, face - 1, 0.68f), new(1, 1), outline).draw(canvas, colour(0xffff8a3d));
            new Glyph(disc(0.55f * face), SKSize.Empty, 0).draw(canvas, colour(0xffffcf3f));
            return;
        }

        var rim = SKShader.CreateLinearGradient(new(-face, -face), new(face, face),
            [new SKColor(0xfffff3a8), new(0xffffcf3f), new(0xfff09a1e)], SKShaderTileMode.Clamp);
        new Glyph(disc(face), SKSize.Empty, outline).draw(canvas, rim);
        new Glyph(disc(0.74f * face), SKSize.Empty, 0).draw(canvas, colour(0xfff2a221));
        new Glyph(star(5, 0.5f * face, 0.5f), new(1.2f, 1.2f), 0).draw(canvas, colour(0xfffff3a8));
    }

    static SKShader colour(uint argb) => SKShader.CreateColor(argb);

    static SKPath disc(float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(0, 0, radius);
        return path.Detach();
    }

    /// <summary>
    /// Corners alternate between the full radius and the waist, starting with a tip straight up, as
    /// y grows downwards. Five tips make ten corners, 36 degrees apart.
    /// </summary>
    static SKPath star(int tips, float radius, float waist)
    {
        SKPoint corner(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / tips);
            float reach = i % 2 == 0 ? radius : waist * radius;
            return new(reach * sin, -reach * cos);
        }

        using var path = new SKPathBuilder();
        path.AddPoly([.. Enumerable.Range(0, 2 * tips).Select(corner)], true);
        return path.Detach();
    }
}
