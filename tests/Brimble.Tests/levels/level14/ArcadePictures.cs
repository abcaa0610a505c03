using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The park's baked pictures, read pixel by pixel, for the places where one must meet or keep clear of another.</summary>
sealed class ArcadePictures
{
    readonly TexturesAtlas atlas;

    /// <summary>The scene's atlas, or "level14_miniGames/images" for the overlay puzzles.</summary>
    public ArcadePictures(string atlasName = "level14_0/images") =>
        atlas = TexturesAtlas.read(new(new HeadlessHost()), atlasName)!;

    /// <summary>The pixels of one frame that are more opaque than the given alpha, from the frame's top left.</summary>
    public List<(int x, int y)> opaque(string region, float alpha = 0.5f, int frame = 0, int frames = 1)
    {
        var cut = atlas.getTextureSettings(region);
        Assert.NotNull(cut);
        int width = cut.width / frames;
        var pixels = new List<(int, int)>();
        for (int y = 0; y < cut.height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (atlas.texture.getPixel(cut.x + frame * width + x, cut.y + y).a > alpha)
                    pixels.Add((x, y));
            }
        }
        Assert.NotEmpty(pixels);
        return pixels;
    }

    /// <summary>A frame's width and height.</summary>
    public (int width, int height) size(string region, int frames = 1)
    {
        var cut = atlas.getTextureSettings(region)!;
        return (cut.width / frames, cut.height);
    }
}
