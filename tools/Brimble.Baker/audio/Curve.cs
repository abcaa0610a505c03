/*
 * Fixes its points at construction, each a place and a value, and at then runs in straight lines
 * between neighbours.
 */
namespace Brimble.Baker;

/// <summary>A value that moves through a sound: "1,5,2" evenly spaced, or with "5@0.2" pinned a fifth in.</summary>
sealed class Curve
{
    readonly (double place, double value)[] points;

    public Curve(string text)
    {
        var parts = text.Split(',');
        points = [.. parts.Select((part, i) => part.Split('@') is [var value, var place]
            ? (double.Parse(place), double.Parse(value))
            : (i / Math.Max(1.0, parts.Length - 1), double.Parse(part)))];
        // Equal places fail too, so at never divides by a zero span.
        if (points.Zip(points.Skip(1)).Any(pair => pair.First.place >= pair.Second.place))
            throw new FormatException($"the points of {text} are out of order");
    }

    public double at(double place)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // The clamp holds the first value before the first point. For "1,5,2", place 0.25 is
            // halfway to the 5 at 0.5 and gives 3.
            if (place < to.place)
                return double.Lerp(from.value, to.value, Math.Max(0, place - from.place) / (to.place - from.place));
        }
        return points[^1].value;
    }
}
