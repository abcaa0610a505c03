/*
 * Collects the frames of every drawing, renders them, and hands each atlas to the bakery to be
 * produced. The passes in bake must run in this order, because rendering needs the whole list of
 * frames, and an atlas needs all of its cells. The first two passes fill concurrent bags, which
 * keep no order, so whatever follows groups or sorts by a key of its own. The edge check is shared
 * with the preview.
 */
using System.Collections.Concurrent;

namespace Brimble.Baker;

/// <summary>Bakes the regions of content/art into atlases, rendering only the frames that have changed.</summary>
static class PictureBaker
{
    public static void bake(Bakery bakery)
    {
        var art = new ArtFolder(bakery.contentDir);
        ConcurrentBag<Frame> frames = [];
        bakery.forEach(bakery.sources("art", "*.svg"), path => Frame.allIn(art.open(path)).ForEach(frames.Add));

        // The biggest go first, so that no backdrop is left to one core at the end.
        ConcurrentBag<(string atlas, Frame frame, Raster raster)> cells = [];
        bakery.forEach(frames.OrderByDescending(frame => frame.size.Width * frame.size.Height),
            frame => cells.Add((atlasOf(frame, art), frame, render(frame, art, bakery))));
        checkEdges(cells.Select(cell => (cell.frame, cell.raster)), bakery.warn);

        bakery.forEach(cells.GroupBy(cell => cell.atlas, cell => (cell.frame, cell.raster)), cellsOfAtlas =>
        {
            var regions = cellsOfAtlas.GroupBy(cell => cell.frame.name).Select(drawn => new Region(drawn));
            // Cells come out of the bag in any order. Sorting the regions by name here, and the
            // frames inside Region, keeps that chance out of the atlas.
            var atlas = new Atlas(cellsOfAtlas.Key, [.. regions.OrderBy(r => r.name, StringComparer.Ordinal)]);
            bakery.produce($"Images/{cellsOfAtlas.Key}", atlas.fingerprint(), atlas.bake);
        });
    }

    /// <summary>Warns once of each region whose box cuts its drawing off.</summary>
    public static void checkEdges(IEnumerable<(Frame frame, Raster raster)> cells, Action<string, string, int> warn)
    {
        foreach (var sheet in cells.Where(cell => !cell.frame.isTile).GroupBy(cell => cell.frame.region))
        {
            var frame = sheet.First().frame;
            // Joining the edges of all its frames gives a sheet one message: a frame cut at LEFT
            // (1) and another at TOP (2) make 3, which prints as "left, top".
            var edges = sheet.Aggregate(Raster.Edges.NONE, (all, cell) => all | cell.raster.cutEdges);
            var message = $"region \"{frame.name}\" is cut off at its {edges.ToString().ToLower()} edge; "
                + "widen its box, or add data-tile=\"\" if that is meant";
            if (edges != Raster.Edges.NONE)
                warn(frame.drawing.path, message, frame.region.line());
        }
    }

    static string atlasOf(Frame frame, ArtFolder art)
    {
        // The nearest data-atlas wins, from the region outwards; the drawing's own atlas counts
        // only if no element around the region names one.
        var atlas = frame.region.AncestorsAndSelf().Select(group => group.read("data-atlas")).OfType<string>()
            .FirstOrDefault() ?? art.atlasOf(frame.drawing);
        // The name becomes part of the output path, so only ASCII letters, digits, _ and - may
        // pass.
        return atlas is { Length: > 0 } && atlas.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-')
            ? atlas
            : throw frame.mistake("it needs an atlas's folder, or an atlas's name in data-atlas");
    }

    static Raster render(Frame frame, ArtFolder art, Bakery bakery)
    {
        // The cut-out source is built on every run, since its fingerprint is what the cache goes
        // by; the costly drawing waits in the callback.
        var source = Raster.sourceOf(frame, art);
        var label = Path.GetRelativePath(bakery.contentDir, frame.drawing.path).Replace('\\', '/');
        var inputs = new Fingerprint().add(source);
        return new(bakery.cached(label, inputs, () => Raster.render(frame, source, art.lettering).packed));
    }
}
