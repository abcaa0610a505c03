namespace com.nelo.core.physics;

/// <summary>
/// The walls or the road of a maze as its picture draws them: the pixels of an atlas region that are more than half
/// opaque. The region is never drawn; its pixels are read once, when the puzzle is built.
/// </summary>
/// <remarks>
/// Beyond the picture's edge nothing is drawn, and what that means differs: beside a road it is off the road, beside
/// walls it may be open or shut. So whoever asks says what a point outside counts as.
/// </remarks>
public sealed class SolidMap
{
    const float SOLID_ALPHA = 0.5f;

    /// <summary>Where the region's top left corner lies, in the puzzle's own units.</summary>
    public float left, top;

    /// <summary>Units to a pixel of the picture.</summary>
    public float scale = 1;

    readonly bool[,] solid = new bool[0, 0];

    public SolidMap(TexturesAtlas texturesAtlas, string textureName)
    {
        if (texturesAtlas.getTextureSettings(textureName) is not { } region)
        {
            Log.missing($"Incorrect texture: {textureName}");
            return;
        }

        solid = new bool[region.height, region.width];
        for (int row = 0; row < region.height; row++)
        {
            for (int column = 0; column < region.width; column++)
                solid[row, column] = texturesAtlas.texture.getPixel(region.x + column, region.y + row).a > SOLID_ALPHA;
        }
    }

    /// <summary>In pixels.</summary>
    public int width => solid.GetLength(1);

    /// <inheritdoc cref="width"/>
    public int height => solid.GetLength(0);

    /// <summary>A pixel, counted from the region's top left corner.</summary>
    public bool isSolid(int column, int row, bool outside) =>
        (uint)column < (uint)width && (uint)row < (uint)height ? solid[row, column] : outside;

    /// <summary>The pixel under a point in the puzzle's units, the map laid at its corner and scale.</summary>
    /// <remarks>
    /// It rounds down, so a point a little left of or above the map lies outside, not on its first column or row.
    /// </remarks>
    public bool isSolidAt(float x, float y, bool outside) =>
        isSolid((int)MathF.Floor((x - left) / scale), (int)MathF.Floor((y - top) / scale), outside);
}
