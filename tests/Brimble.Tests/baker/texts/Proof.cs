/*
 * Bakes a test's text sources in a temporary folder and lets the game's own fonts and texts read
 * the result through a headless host. The constructor runs the whole chain once: it copies the
 * fonts, writes the sources, bakes, hands the baked files to the host and cuts the fonts. After
 * that, speak chooses the language, and only then are texts asked for or drawn. The class is
 * itself the host's renderer, so what the game draws lands on the public bitmap.
 */
using Brimble.Baker;
using Brimble.Playtest;
using SkiaSharp;

namespace Brimble.Tests;

/// <summary>Some texts, baked for real and drawn by the game's own fonts on a sheet in memory.</summary>
sealed class Proof : IRenderer, IDisposable
{
    /// <summary>Pixels of the sheet to one unit of the canvas.</summary>
    public const int DENSITY = 2;

    public readonly SKBitmap sheet = new(1400 * DENSITY, 640 * DENSITY);
    public readonly string[] errors;
    public readonly GameCanvas canvas;
    public readonly GameFonts fonts;
    public readonly TextsProvider texts;

    readonly TempFolder folder = new();
    readonly HeadlessHost host;
    readonly Activity activity;

    public Proof(params string[] sources)
    {
        Directory.CreateDirectory(folder["fonts"]);
        foreach (string font in Directory.GetFiles(fontsDir))
            File.Copy(font, folder[$"fonts/{Path.GetFileName(font)}"]);
        Directory.CreateDirectory(folder["texts"]);
        // Sources are named by their place, 0.txt, 1.txt and so on, which lets a test expect a
        // file's name in a complaint.
        foreach (var (i, source) in sources.Index())
            File.WriteAllText(folder[$"texts/{i}.txt"], source);

        var batch = new Batch(folder.path, folder["assets"], folder["cache"]);
        batch.run(new Stage(TextBaker.bake));
        // Complaints are kept, not thrown, so a test can read them after a bake that failed.
        errors = [.. batch.errors];

        activity = new(host = new() { renderer = this });
        string baked = folder["assets"];
        // The game asks for assets by relative path with forward slashes, so the paths are
        // rewritten to that form. This must come before the fonts are cut, because the atlas is
        // read through the host.
        foreach (string file in Directory.GetFiles(baked, "*", SearchOption.AllDirectories))
            host.assets.replaced[Path.GetRelativePath(baked, file).Replace('\\', '/')] = File.ReadAllBytes(file);
        (canvas, fonts, texts) = (new(this, 1400, 640), new(activity), new(activity));
        fonts.cutFrom(TexturesAtlas.read(activity, GameFonts.ATLAS)!);
        fonts.loadScriptFonts();
        activity.update();
    }

    public static string fontsDir => Path.Combine(AppContext.BaseDirectory, "../../../../content/fonts");

    public int screenWidth => sheet.Width;

    public int screenHeight => sheet.Height;

    /// <summary>A key's block, with the English text in every language that is not given.</summary>
    public static string block(string key, string english, params string[] others) => $"[{key}]\n" + string.Concat(
        TextFile.LANGUAGES.Select(code =>
            (others.FirstOrDefault(line => line.StartsWith($"{code}:")) ?? $"{code}: {english}") + '\n'));

    public void speak(string langCode)
    {
        fonts.setupFontLang(langCode);
        texts.load($"Texts/{langCode}");
        activity.update();
    }

    public ITexture? loadTexture(string path) =>
        new Texture(SKImage.FromEncodedData(host.assets.read(path.Replace(".png", "@2x.png"))).ToRasterImage());

    public void beginFrame() => sheet.Erase(SKColors.Black);

    /// <summary>
    /// Corners a and c span the whole rectangle; b, d and the colour are not read, so this suits
    /// upright, untinted quads.
    /// </summary>
    public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color)
    {
        var image = ((Texture)texture!).image;
        Vector2 size = new(image.Width, image.Height);
        using var target = new SKCanvas(sheet);
        target.DrawImage(image, box(a.uv * size, c.uv * size), box(a.position, c.position),
            new SKSamplingOptions(SKFilterMode.Linear));

        static SKRect box(Vector2 from, Vector2 to) => new(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>
    /// Throws so that a test which needs more than plain quads fails aloud.
    /// </summary>
    public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
        throw new NotSupportedException();

    public void setMask(in Mask mask) => throw new NotSupportedException();

    public void endFrame() { }

    public void Dispose() => folder.Dispose();

    sealed record Texture(SKImage image) : ITexture
    {
        public int width => image.Width / DENSITY;
        public int height => image.Height / DENSITY;

        public Color getPixel(int x, int y) => throw new NotSupportedException();

        public void destroy() => image.Dispose();
    }
}
