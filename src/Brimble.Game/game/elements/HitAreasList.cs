using System.Runtime.CompilerServices;

namespace com.nelo.brimble2.scenes.game;

/// <summary>The parts of a thing that answer a tap, each an id with one or more circles.</summary>
sealed class HitAreasList
{
    static readonly Color SHOWN_COLOR = new(1, 0, 0, 0.35f);

    readonly OrderedDictionary<int, Area> areas = [];

    public IEnumerable<string> names => areas.Values.Select(area => area.name);

    /// <param name="name">What hints and scripts call the area: the id's constant, unless it is given.</param>
    public void add(int id, Circle[] circles, [CallerArgumentExpression(nameof(id))] string name = "") =>
        areas.Add(id, new(name, circles));

    /// <inheritdoc cref="add(int, Circle[], string)"/>
    public void add(int id, Circle circle, [CallerArgumentExpression(nameof(id))] string name = "") =>
        add(id, [circle], name);

    /// <summary>Keeps an area on a part that moves: its circles lie this far from where they were added.</summary>
    public void move(int id, Vector2 offset) => areas[id].offset = offset;

    /// <summary>Gives an area one circle in place of all that it had.</summary>
    public void replace(int id, Circle circle)
    {
        var area = areas[id];
        if (area.circles.Length != 1 || !area.owned)
            (area.circles, area.owned) = (new Circle[1], true);
        area.circles[0] = circle;
    }

    /// <summary>
    /// Puts one circle of an area elsewhere, or gives it another size, and keeps the others, as for a part of a figure
    /// that moves on its own. An index past the last circle adds circles up to it.
    /// </summary>
    /// <remarks>Only the first call copies the circles that the area was given, so that a frame allocates nothing.</remarks>
    public void replace(int id, int index, Circle circle)
    {
        var area = areas[id];
        if (!area.owned || index >= area.circles.Length)
        {
            var own = new Circle[Math.max(area.circles.Length, index + 1)];
            area.circles.CopyTo(own);
            (area.circles, area.owned) = (own, true);
        }
        area.circles[index] = circle;
    }

    /// <summary>Gives an area other circles, as when another thing takes its place.</summary>
    public void replaceAll(int id, Circle[] circles) => (areas[id].circles, areas[id].owned) = (circles, false);

    /// <summary>Switches an area off until it is replaced.</summary>
    public void clear(int id) => (areas[id].circles, areas[id].owned) = ([], false);

    public bool hitTest(int id, Vector2 point)
    {
        var area = areas[id];
        foreach (var circle in area.circles)
        {
            if (circle.contains(point - area.offset))
                return true;
        }
        return false;
    }

    /// <summary>The first area, in the order they were added, that holds the point.</summary>
    public int? findHit(Vector2 point)
    {
        foreach (var (id, _) in areas)
        {
            if (hitTest(id, point))
                return id;
        }
        return null;
    }

    public int? findId(string name)
    {
        foreach (var (id, area) in areas)
        {
            if (area.name == name)
                return id;
        }
        return null;
    }

    /// <summary>The centre of the box around an area's circles.</summary>
    public Vector2 getMiddle(int id)
    {
        var area = areas[id];
        if (area.circles.Length == 0)
            return Vector2.Zero;

        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        foreach (var circle in area.circles)
        {
            least = Vector2.Min(least, circle.centre - new Vector2(circle.radius));
            most = Vector2.Max(most, circle.centre + new Vector2(circle.radius));
        }
        return (least + most) / 2 + area.offset;
    }

    /// <summary>Shows the circles, to check them against the pictures.</summary>
    public void draw(GameCanvas canvas)
    {
        foreach (var area in areas.Values)
        {
            foreach (var circle in area.circles)
                canvas.drawColorCircle(SHOWN_COLOR, circle.centre + area.offset, circle.radius);
        }
    }

    sealed class Area(string name, Circle[] circles)
    {
        public readonly string name = name;
        public Circle[] circles = circles;
        public Vector2 offset;

        // The circles that were added may be a shared table, which must not be written to.
        public bool owned;
    }
}
