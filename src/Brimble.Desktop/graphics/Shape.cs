namespace Brimble.Desktop;

/// <summary>A quad that waits for the end of the frame. A triangle repeats its first corner as the fourth.</summary>
readonly record struct Shape(GlTexture? texture, Vertex a, Vertex b, Vertex c, Vertex d, Color color, Mask mask)
{
    /// <summary>No frame of ours has more, so lists of this size never grow in the middle of play.</summary>
    public const int USUAL_MOST = 8192;

    /// <summary>Up to this many texels to a pixel, blending the four nearest loses no line of our drawings.</summary>
    const float MAX_TEXELS_PER_PIXEL = 2.4f;

    /// <summary>
    /// Mesa takes a quad for a rectangle only if its texture points add up exactly, as these steps do.
    /// </summary>
    const float UV_STEPS = 1 << 22;

    /// <summary>How often the texture is halved before it is sampled.</summary>
    public readonly int mipLevel = texture is null ? 0 : chooseMipLevel(texture, a, b, c);

    public Vector2 least => Vector2.Min(Vector2.Min(a.position, b.position), Vector2.Min(c.position, d.position));

    public Vector2 most => Vector2.Max(Vector2.Max(a.position, b.position), Vector2.Max(c.position, d.position));

    public float area => Math.abs(Vector2.Cross(c.position - a.position, d.position - b.position)) / 2;

    public bool isTriangle => d.position == a.position;

    /// <summary>Of the one or two triangles that it is drawn as.</summary>
    public int cornersCount => isTriangle ? 3 : 6;

    public bool isMasked => mask.type != MaskType.MASK_TYPE_NONE;

    /// <summary>A rectangle that is not turned, though it may be mirrored.</summary>
    public bool isUpright =>
        b.position == new Vector2(c.position.X, a.position.Y) && d.position == new Vector2(a.position.X, c.position.Y);

    public Needs needs => texture is null
        ? Needs.FLAT_COLOR
        : Needs.TEXTURE | (color == Color.WHITE ? 0 : Needs.TINT) | (isMasked ? Needs.MASK : 0)
            | (mipLevel == 0 ? 0 : texture.lastLevel > 0 ? Needs.MIPMAPS : Needs.AVERAGING);

    /// <summary>Where a point of the screen lies on a quad: (0, 0) at its first corner, (1, 1) at its third.</summary>
    public Vector2 fractionAt(Vector2 point)
    {
        var (across, down, way) = (b.position - a.position, d.position - a.position, point - a.position);
        return new Vector2(Vector2.Cross(way, down), Vector2.Cross(across, way)) / Vector2.Cross(across, down);
    }

    /// <summary>The least and the greatest fractions in a box of the screen.</summary>
    public (Vector2 low, Vector2 high) fractionsWithin(Vector2 from, Vector2 to)
    {
        var (one, two) = (fractionAt(from), fractionAt(to));
        if (isUpright)
            return (Vector2.Min(one, two), Vector2.Max(one, two));

        var (three, four) = (fractionAt(new(from.X, to.Y)), fractionAt(new(to.X, from.Y)));
        return (Vector2.Min(Vector2.Min(one, two), Vector2.Min(three, four)),
            Vector2.Max(Vector2.Max(one, two), Vector2.Max(three, four)));
    }

    public Vector2 uvOf(Vector2 fraction) => a.uv + (b.uv - a.uv) * fraction.X + (d.uv - a.uv) * fraction.Y;

    /// <summary>What a quad shows at a point of the screen.</summary>
    public Vertex vertexAt(Vector2 point) => new(point, Vector2.Round(uvOf(fractionAt(point)) * UV_STEPS) / UV_STEPS);

    /// <summary>The upright part of a quad between two points of the screen.</summary>
    public Shape cut(Vector2 from, Vector2 to)
    {
        var (first, second, last) = (vertexAt(from), vertexAt(new(to.X, from.Y)), vertexAt(new(from.X, to.Y)));
        return this with { a = first, b = second, c = new(to, second.uv - first.uv + last.uv), d = last };
    }

    // Going by area keeps a picture sharp while it is squeezed one way only, as a card that turns over is.
    static int chooseMipLevel(GlTexture texture, in Vertex a, in Vertex b, in Vertex c)
    {
        float texelArea = Math.abs(Vector2.Cross((b.uv - a.uv) * texture.texels, (c.uv - a.uv) * texture.texels));
        float pixelArea = Math.abs(Vector2.Cross(b.position - a.position, c.position - a.position));
        float limit = pixelArea * MAX_TEXELS_PER_PIXEL * MAX_TEXELS_PER_PIXEL;

        int level = 0;
        for (; level < GlTexture.LAST_MIP_LEVEL && texelArea > limit; level++)
            texelArea /= 4;
        return level;
    }
}
