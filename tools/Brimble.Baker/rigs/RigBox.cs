/*
 * Turns the marked elements of an SVG drawing into rectangles around the figure's origin. readAll
 * is lazy, so an unreadable drawing or a region without four numbers faults only while the caller
 * enumerates, and the fault points at the rig line passed in.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Brimble.Baker;

/// <summary>Where a picture lies in the drawing of its figure.</summary>
readonly record struct RigBox(Vector2 corner, Vector2 size)
{
    public RigBox(float[] numbers) : this(new(numbers[0], numbers[1]), new(numbers[2], numbers[3])) { }

    /// <summary>The boxes of a drawing's regions, measured from the figure's origin in it.</summary>
    public static IEnumerable<(string region, RigBox box)> readAll(string file, Vector2 origin, RigLine line)
    {
        foreach (var group in load(file, line).Descendants())
        {
            if ((string?)group.Attribute("data-region") is not { } region)
                continue;
            var text = ((string?)group.Attribute("data-box") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (text.Length != 4)
                throw line.fault($"the region {region} has no box");
            var box = new RigBox([.. text.Select(line.parse)]);
            // Only the corner shifts: with the origin at (100, 200), a data-box of "90 150 40 30"
            // gets the corner (-10, -50) and keeps the size (40, 30).
            yield return (region, box with { corner = box.corner - origin });
        }
    }

    /// <summary>
    /// (0, 0) gives the corner itself and (1, 1) the one opposite.
    /// </summary>
    public Vector2 at(Vector2 fraction) => corner + size * fraction;

    static XDocument load(string file, RigLine line)
    {
        try
        {
            return XDocument.Load(file);
        }
        catch (Exception fault) when (fault is XmlException or IOException)
        {
            throw line.fault($"the drawing cannot be read: {fault.Message}");
        }
    }
}
