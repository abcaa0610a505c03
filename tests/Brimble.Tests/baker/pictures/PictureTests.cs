/*
 * Bakes small SVG drawings into atlases in a temporary folder and checks the pixels, the table of
 * places and the messages that come out. A test writes its files with draw, runs bake or
 * bakeCleanly, and samples the result with cellsOf, which finds the region through placeOf and
 * opens the sheet with picture. Source, output and cache folders stay the same within a test, so a
 * second bake meets the cache of the first. The real content folder is only read, for the kit and
 * the fonts.
 */
using System.Text.Json;
using Brimble.Baker;
using SkiaSharp;

namespace Brimble.Tests;

/// <summary>
/// The picture bake: regions, sheets, borrowed drawings, alpha and edges, lettering, mistakes and packing.
/// </summary>
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Drawn at the origin with the size of BOX, so the two together make a region filled exactly
    /// to its edges.
    /// </summary>
    const string SQUARE = """<rect width="10" height="10" fill="red"/>""";
    const string BOX = """data-box="0 0 10 10" """;

    static readonly string CONTENT = findContent();

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees
    /// another's files or cache.
    /// </summary>
    readonly TempFolder folder = new();

    public PictureTests()
    {
        Directory.CreateDirectory(folder["content/art"]);
        // The drawings refer to filters such as solid and solid-s, which this file provides.
        File.Copy(Path.Combine(CONTENT, "art/kit.svg"), folder["content/art/kit.svg"]);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The ancestors give the region its place and its blue fill, but their opacity and display are
    /// ignored. The yellow sheet behind is left out, and so is the nested lamp, which is why the
    /// second cell of the wall is empty. Boxes are in the coordinates of the whole drawing: the
    /// lamp's x is 100 from the group plus 10 of its own.
    /// </summary>
    [Fact]
    public void aRegionIsBakedAloneWhereItsAncestorsPutIt()
    {
        draw("yard/shed.svg", """
            <rect x="-99" y="-99" width="999" height="999" fill="yellow"/>
            <g transform="translate(100 50)" fill="blue" opacity=".2" display="none">
              <g data-region="wall" data-box="100 50 20 10">
                <rect width="10" height="10"/>
                <g data-region="lamp" data-box="110 50 10 10"><rect x="10" width="10" height="10"/></g>
              </g>
            </g>
            """);

        bakeCleanly();

        Assert.Equal([SKColors.Blue, SKColors.Empty], cellsOf("yard", "wall"));
        Assert.Equal([SKColors.Blue], cellsOf("yard", "lamp"));
    }

    /// <summary>
    /// The fill is set on the use and has to reach the shape through the filter. The flags are
    /// larger than their box, which would be a warning without data-tile.
    /// </summary>
    [Fact]
    public void aShadedShapeTakesTheColourOfEachUse()
    {
        draw("yard/flags.svg", """
            <defs><g id="flag"><rect width="40" height="40" filter="url(#solid-s)"/></g></defs>
            <g data-region="flags" data-box="0 0 20 10" data-tile="">
              <use href="#flag" fill="red"/> <use href="#flag" x="10" fill="blue"/>
            </g>
            """);

        bakeCleanly();

        Assert.Equal([SKColors.Red, SKColors.Blue], cellsOf("yard", "flags"));
    }

    /// <summary>
    /// The lamp's children fill the grid in order: an empty group takes a cell, and a hidden child
    /// is drawn all the same. The icons name their frames instead, so two files can share a region;
    /// frame 1 is given by neither and stays empty.
    /// </summary>
    [Fact]
    public void aSheetIsFilledRowByRowFromItsChildrenOrFromSeveralFiles()
    {
        draw("menu/icons.svg", $"""
            <g data-region="lamp" {BOX} data-grid="2 2">
              {SQUARE} <g/> <g style="display:none">{SQUARE}</g> <rect width="10" height="10" fill="blue"/>
            </g>
            <g data-region="icons" {BOX} data-grid="3 1" data-frame="0">{SQUARE}</g>
            """);
        draw("yard/icon.svg", $"""
            <g data-region="icons" data-atlas="menu" data-box="40 0 10 10" data-grid="3 1" data-frame="2">
              <rect x="40" width="10" height="10" fill="blue"/>
            </g>
            """);

        bakeCleanly();

        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Red, SKColors.Blue], cellsOf("menu", "lamp"));
        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Blue], cellsOf("menu", "icons"));
    }

    /// <summary>
    /// Both files use the names paint, part and metal with different colours, so a name resolved in
    /// the wrong file shows as a wrong colour.
    /// </summary>
    [Fact]
    public void aBorrowedDrawingKeepsItsOwnIdsAndClassesAndOnlyItsUsersFollowAChange()
    {
        void drawKey(string colour) => draw("library/key.svg", $$"""
            <style>.metal { fill: url(#paint) }</style>
            <linearGradient id="paint"><stop stop-color="{{colour}}"/></linearGradient>
            <rect id="part" class="metal" width="10" height="10"/> <g id="key"><use href="#part"/></g>
            """);
        drawKey("blue");
        draw("yard/lock.svg", """
            <style>.metal { fill: url(#paint) }</style>
            <linearGradient id="paint"><stop stop-color="red"/></linearGradient>
            <g data-region="lock" data-box="0 0 20 10">
              <rect id="part" class="metal" width="10" height="10"/> <use href="../library/key.svg#key" x="10"/>
            </g>
            """);
        draw("yard/ball.svg", $"""<g data-region="ball" {BOX}>{SQUARE}</g>""");
        draw("menu/star.svg", $"""<g data-region="star" {BOX}>{SQUARE}</g>""");

        bakeCleanly();
        Assert.Equal([SKColors.Red, SKColors.Blue], cellsOf("yard", "lock"));
        // With nothing changed, the second run must not redo anything.
        Assert.Empty(bake().redone);

        drawKey("lime");
        File.Delete(folder["content/art/menu/star.svg"]);
        // Only the user of the key and its atlas are redone, while the ball in the same atlas
        // comes from the cache. The star was the last drawing of its atlas, so its sheet has to go
        // as well.
        Assert.Equal(["art/yard/lock.svg", "Images/yard"], bake().redone);
        Assert.Equal([SKColors.Red, SKColors.Lime], cellsOf("yard", "lock"));
        Assert.False(File.Exists(folder["assets/Images/menu/images.png"]));
    }

    /// <summary>
    /// The white ends at -9 + 14.5 = 5.5, so pixel 5 is half covered: its alpha is about 127 while
    /// its red stays 255, because colour is not multiplied by alpha.
    /// </summary>
    [Fact]
    public void bothDensitiesHaveStraightAlphaAndRepeatTheEdge()
    {
        draw("yard/glass.svg", $"""
            <g data-region="glass" {BOX} data-tile=""><rect x="-9" y="-9" width="14.5" height="40" fill="white"/></g>
            """);

        bakeCleanly();

        var place = placeOf("yard", "glass");
        using var plain = picture("yard", "images.png");
        using var sharp = picture("yard", "images@2x.png");
        Assert.Equal((plain.Width * 2, plain.Height * 2), (sharp.Width, sharp.Height));
        // Four pixels outside the region the colour of its edge must still be found, which keeps
        // filtering from drawing in transparent pixels. In the sharp sheet the border is twice as
        // wide, so the next line looks at the eighth row below.
        Assert.Equal(SKColors.White, plain.GetPixel(place.Left - 4, place.Top - 4));
        Assert.Equal(SKColors.White, sharp.GetPixel(place.Left * 2 + 10, place.Bottom * 2 + 7));
        var halfCovered = plain.GetPixel(place.Left + 5, place.Top);
        Assert.Equal(255, halfCovered.Red);
        Assert.InRange(halfCovered.Alpha, 126, 129);
    }

    /// <summary>
    /// The path is a level line whose own height is zero; all that shows comes from its stroke. It
    /// must still be shaded, from plain white at the upper left to a darker tone at the lower
    /// right.
    /// </summary>
    [Fact]
    public void theKitShadesAMereLineAndKeepsTheOpacityOfWhatItShades()
    {
        draw("yard/pole.svg", """
            <g data-region="pole" data-box="0 0 40 20">
              <path d="M0 10h40" stroke="white" stroke-width="20" filter="url(#solid-s)"/>
            </g>
            <g data-region="pane" data-box="0 0 40 40" filter="url(#solid)">
              <rect width="40" height="40" fill="white"/> <rect width="40" height="40" opacity=".5"/>
            </g>
            """);

        bakeCleanly();

        var pole = cellsOf("yard", "pole");
        Assert.Equal(SKColors.White, pole[0]);
        Assert.InRange(pole[^1].Green, 195, 205);
        // Cell 5 is the second of the second row, away from the edges. Half-transparent black over
        // white gives about 127.
        Assert.InRange(cellsOf("yard", "pane")[5].Red, 126, 129);
    }

    /// <summary>
    /// Both texts are set one above the other in a single region and compared. Separate runs must
    /// look like plain text with the same spaces. The second Arabic text has a character that
    /// forbids joining, so the two must differ if letters are joined at all.
    /// </summary>
    [Theory]
    [InlineData("<tspan>I</tspan> <tspan>I</tspan> I", "I I I", true)]
    [InlineData("بب", "ب\u200Cب", false)]
    public void letteringLosesNoRunAndJoinsArabic(string text, string other, bool looksTheSame)
    {
        Directory.CreateDirectory(folder["content/fonts"]);
        foreach (var font in Directory.GetFiles(Path.Combine(CONTENT, "fonts"), "*.ttf"))
            File.Copy(font, folder[$"content/fonts/{Path.GetFileName(font)}"]);
        draw("menu/title.svg", $"""
            <g data-region="title" data-box="-10 -40 120 60" data-grid="1 2" font-size="40">
              <text>{text}</text> <text>{other}</text>
            </g>
            """);

        bakeCleanly();

        // Samples every second pixel, close enough not to step over a thin stroke. The upper half
        // of the list is the first text and the lower half the second.
        var cells = cellsOf("menu", "title", side: 2);
        Assert.Equal(looksTheSame, cells[..(cells.Length / 2)].SequenceEqual(cells[(cells.Length / 2)..]));
    }

    [Theory]
    [InlineData($"<g data-region='a' {BOX}>{SQUARE}</g><g data-region='a' {BOX}>{SQUARE}</g>", "it is also in")]
    [InlineData($"<g data-region='a' data-box='50 0 10 10'>{SQUARE}</g>", "nothing is drawn")]
    [InlineData($"<g data-region='a' data-box='0 0 10'>{SQUARE}</g>", "data-box must be")]
    [InlineData($"<g data-region='a' {BOX} data-grid='2 1'>{SQUARE}</g>", "it has 1 frames")]
    [InlineData($"<g data-region='a' {BOX} data-grid='2 1' data-frame='2'>{SQUARE}</g>", "a grid of 2 x 1 has no")]
    [InlineData($"<g data-region='a' {BOX} data-atlas='../x'>{SQUARE}</g>", "it needs an atlas")]
    [InlineData($"<g data-region='a' {BOX}><use href='#lost'/></g>", "there is no \"#lost\"")]
    [InlineData($"<g data-region='a' {BOX}><use href='lost.svg#key'/></g>", "there is no file")]
    [InlineData($"<g data-region='a' {BOX} id='loop'><use href='#loop'/></g>", "\"#loop\" refers to itself")]
    [InlineData($"<g data-region='a' {BOX}><text>A</text></g>", "no font in content/fonts")]
    public void aMistakeNamesItsFileLineAndRegion(string body, string message)
    {
        draw("yard/shed.svg", body);

        Assert.Contains($"shed.svg(2): error BAKE: region \"a\": {message}", Assert.Single(bake().errors));
    }

    [Fact]
    public void aMalformedFileIsAnErrorAndACutOffDrawingAWarningEvenFromTheCache()
    {
        draw("yard/broken.svg", "<g>");
        draw("yard/shed.svg", $"""<g data-region="a" data-box="0 0 8 10">{SQUARE}</g>""");

        bake();
        var again = bake();

        Assert.Contains("broken.svg(3): error", Assert.Single(again.errors));
        Assert.Contains("is cut off at its right edge", Assert.Single(again.warnings));
    }

    [Fact]
    public void packedRectanglesNeverOverlapAndWasteLittle()
    {
        // A fixed seed, so that a failure can be repeated. The sides run from 8 to 299.
        var random = new Random(1);
        var sizes = Enumerable.Range(0, 150).Select(_ => new SKSizeI(random.Next(8, 300), random.Next(8, 300)))
            .ToArray();

        var (size, corners) = Packer.pack(sizes);

        var places = corners.Zip(sizes, SKRectI.Create).ToArray();
        Assert.All(places, place => Assert.True(SKRectI.Create(size).Contains(place)));
        // A rectangle intersects itself, so exactly one hit means that it overlaps no other.
        Assert.All(places, place => Assert.Single(places, place.IntersectsWith));
        // At least nine tenths of the sheet must be covered by the rectangles.
        Assert.InRange(sizes.Sum(each => each.Width * each.Height) / (float)(size.Width * size.Height), 0.9f, 1);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file, so the
    /// tests have to run from somewhere below it.
    /// </summary>
    static string findContent()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brimble.slnx")))
            root = root.Parent!;
        return Path.Combine(root.FullName, "content");
    }

    /// <summary>
    /// The body goes on a line of its own, and the line numbers expected in the tests count on
    /// that.
    /// </summary>
    void draw(string name, string body)
    {
        var path = folder[$"content/art/{name}"];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}\n</svg>");
    }

    /// <summary>
    /// Each call makes a new Batch, so errors, warnings and redone belong to that run alone, while
    /// the cache folder carries over.
    /// </summary>
    Batch bake()
    {
        var batch = new Batch(folder["content"], folder["assets"], folder["cache"]);
        batch.run(new Stage(PictureBaker.bake, "pictures"));
        return batch;
    }

    /// <summary>
    /// Warnings fail the test as well, so a drawing that is cut off at its box does not pass
    /// unnoticed.
    /// </summary>
    void bakeCleanly()
    {
        var batch = bake();
        Assert.Empty(batch.errors.Concat(batch.warnings));
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    SKBitmap picture(string atlas, string file) => SKBitmap.Decode(folder[$"assets/Images/{atlas}/{file}"]);

    /// <summary>
    /// The numbers are pixels of the plain sheet and must be doubled for the sharp one.
    /// </summary>
    SKRectI placeOf(string atlas, string region)
    {
        using var table = JsonDocument.Parse(File.ReadAllBytes(folder[$"assets/Images/{atlas}/images.json"]));
        var frame = table.RootElement.GetProperty("frames").GetProperty(region).GetProperty("frame");
        int number(string name) => frame.GetProperty(name).GetInt32();
        return SKRectI.Create(number("x"), number("y"), number("w"), number("h"));
    }

    /// <summary>The colour in the middle of each square of a region, row by row.</summary>
    SKColor[] cellsOf(string atlas, string region, int side = 10)
    {
        var place = placeOf(atlas, region);
        using var bitmap = picture(atlas, "images.png");
        // Sampling in the middle keeps clear of softened edges. A region of 20 by 10 with the
        // default side gives two colours, at (5, 5) and (15, 5).
        return
        [
            .. from row in Enumerable.Range(0, place.Height / side)
               from column in Enumerable.Range(0, place.Width / side)
               select bitmap.GetPixel(place.Left + column * side + side / 2, place.Top + row * side + side / 2),
        ];
    }
}
