namespace com.nelo.core.platform;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied. As a tint, white changes nothing.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color WHITE = new(1, 1, 1);
    public static readonly Color BLACK = new(0, 0, 0);

    public Color withAlpha(float alpha) => this with { a = alpha };
}
