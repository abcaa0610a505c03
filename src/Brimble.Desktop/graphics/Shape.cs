namespace Brimble.Desktop;

/// <summary>A quad that waits for the end of the frame. A triangle repeats its first corner as the fourth.</summary>
readonly record struct Shape(GlTexture? texture, Vertex a, Vertex b, Vertex c, Vertex d, Color color, Mask mask)
{
    /// <summary>No frame of ours has more, so lists of this size never grow in the middle of play.</summary>
    public const int USUAL_MOST = 8192;

    /// <summary>Up to this many texels to a pixel, blending the four nearest loses no line of our drawings.</summary>
    const float MAX_TEXELS_PER_PIXEL = 2.4f;

    /// <summary>How often the texture is halved before it is sampled.</summary>
    public readonly int mipLevel = texture is null ? 0 : chooseMipLevel(texture, a, b, c);

    public Vector2 least => Vector2.Min(Vector2.Min(a.position, b.position), Vector2.Min(c.position, d.position));

    public Vector2 most => Vector2.Max(Vector2.Max(a.position, b.position), Vector2.Max(c.position, d.position));

    public float area => Math.abs(Vector2.Cross(c.position - a.position, d.position - b.position)) / 2;

    /// <summary>Of the one or two triangles that it is drawn as.</summary>
    public int cornersCount => d.position == a.position ? 3 : 6;

    public bool isMasked => mask.type != MaskType.MASK_TYPE_NONE;

    /// <summary>A rectangle that is not turned, though it may be mirrored.</summary>
    public bool isUpright =>
        b == new Vertex(new(c.position.X, a.position.Y), new(c.uv.X, a.uv.Y))
        && d == new Vertex(new(a.position.X, c.position.Y), new(a.uv.X, c.uv.Y));

    public Needs needs => texture is null
        ? Needs.FLAT_COLOR
        : Needs.TEXTURE | (color == Color.WHITE ? 0 : Needs.TINT) | (mipLevel == 0 ? 0 : Needs.MIPMAPS)
            | (isMasked ? Needs.MASK : 0);

    /// <summary>The point of the texture that an upright shape shows at a point of the screen.</summary>
    public Vector2 uvAt(Vector2 point) => a.uv + (c.uv - a.uv) * ((point - a.position) / (c.position - a.position));

    /// <summary>The part of an upright shape between two points of the screen.</summary>
    public Shape cut(Vector2 from, Vector2 to)
    {
        var (uvFrom, uvTo) = (uvAt(from), uvAt(to));
        return this with
        {
            a = new(from, uvFrom),
            b = new(new(to.X, from.Y), new(uvTo.X, uvFrom.Y)),
            c = new(to, uvTo),
            d = new(new(from.X, to.Y), new(uvFrom.X, uvTo.Y)),
        };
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
