/*
 * Turns the regions of a drawing into numbered frames and rejects markup that does not fit the
 * grid or box it declares. allIn visits each region; framesOf builds one frame for the whole
 * region and, for a sheet, derives a copy for each child through numbered. Frames of a region thus
 * share its box and grid and differ in element and index.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>One cell of a region as a drawing declares it: a plain region has one, a sheet many.</summary>
sealed record Frame(Drawing drawing, XElement region, XElement element, SKRect box, SKSizeI grid, int index)
{
    public string name => region.read("data-region")!;

    public SKSizeI size => new((int)MathF.Round(box.Width), (int)MathF.Round(box.Height));

    /// <summary>A tile is meant to run out over its edges.</summary>
    public bool isTile => region.AncestorsAndSelf().Any(group => group.read("data-tile") is not null);

    /// <summary>Whether it gives a single frame to a sheet that other groups add to.</summary>
    public bool isContribution => region.read("data-frame") is not null;

    public BakeException mistake(string message) => drawing.mistake(element, message);

    public static List<Frame> allIn(Drawing drawing) =>
        [.. drawing.root.Descendants().Where(Markup.isRegion).SelectMany(region => framesOf(drawing, region))];

    /// <summary>
    /// A region with data-frame is one cell of a larger grid, and a 1 x 1 grid has nothing to
    /// divide, so neither is a sheet.
    /// </summary>
    public static bool isSheet(XElement element) =>
        element.isRegion() && element.read("data-grid") is not null && element.read("data-frame") is null
        && element.numbers("data-grid") is not [1, 1];

    public static IEnumerable<XElement> childrenOf(XElement sheet) =>
        sheet.Elements().Where(child => child.isShape() && !child.isRegion());

    public static bool isBlank(XElement frame) => frame.Name.LocalName == "g" && !frame.HasElements;

    static List<Frame> framesOf(Drawing drawing, XElement region)
    {
        var whole = new Frame(drawing, region, region, boxOf(drawing, region), gridOf(drawing, region), 0);
        if (whole.name == "")
            throw whole.mistake("it has no name");
        if (!isSheet(region))
            return [whole.numbered(region, 0)];

        List<Frame> frames = [];
        // An unnumbered child follows the one before it: children without a number, with 5 and
        // without a number get 0, 5 and 6.
        foreach (var child in childrenOf(region))
            frames.Add(whole.numbered(child, frames is [.., var last] ? last.index + 1 : 0));

        int cells = whole.grid.Width * whole.grid.Height;
        // Gaps are accepted only once some child has an explicit number. Too many children fail
        // earlier, in numbered.
        if (frames.Count < cells && frames.All(frame => frame.element.read("data-frame") is null))
            throw whole.mistake($"it has {frames.Count} frames and its grid {cells}; write <g/> for a blank frame");
        // Blanks go only after numbering and counting, so that they still hold their place: the
        // frame after a blank 0 stays 1.
        frames.RemoveAll(frame => isBlank(frame.element));
        return frames.Count > 0 ? frames : throw whole.mistake("it is empty");
    }

    Frame numbered(XElement frame, int next)
    {
        int number = next;
        if (frame.read("data-frame") is { } given && !int.TryParse(given, out number))
            throw drawing.mistake(frame, "data-frame must be a whole number");
        if (number < 0 || number >= grid.Width * grid.Height)
            throw drawing.mistake(frame, $"a grid of {grid.Width} x {grid.Height} has no frame {number}");
        return this with { element = frame, index = number };
    }

    static SKRect boxOf(Drawing drawing, XElement region) =>
        region.numbers("data-box") is [var x, var y, var width, var height] && isCount(width) && isCount(height)
            ? SKRect.Create(x, y, width, height)
            : throw drawing.mistake(region, "data-box must be \"x y width height\", the last two whole numbers");

    /// <summary>
    /// A malformed data-grid also yields no numbers, so the attribute's absence is tested
    /// separately; only then is the grid 1 x 1.
    /// </summary>
    static SKSizeI gridOf(Drawing drawing, XElement region) => region.numbers("data-grid") switch
    {
        [var columns, var rows] when isCount(columns) && isCount(rows) => new((int)columns, (int)rows),
        _ when region.read("data-grid") is null => new(1, 1),
        _ => throw drawing.mistake(region, "data-grid must be \"columns rows\""),
    };

    static bool isCount(float number) => number is >= 1 and <= Atlas.MAX_SIDE && float.IsInteger(number);
}
