namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A chain or a rope of one link over and over, which runs from one point to another: out of a winch to its anchor,
/// down to a bucket, or up to a spider.
/// </summary>
/// <param name="link">One link standing upright, drawn from its top middle and turned so that its foot points on.</param>
/// <param name="spacing">How far each link begins after the one before; less than the link is high where links overlap.</param>
sealed class Chain(SimpleSprite link, float spacing)
{
    /// <summary>
    /// Where along a way of that length the first link begins, at its start or up to one spacing before it, and how
    /// many links reach to its end. The links lie moved on by <paramref name="shift"/>, as a chain that pays out of a
    /// winch moves by as much as it lengthens; it may be negative.
    /// </summary>
    public (float first, int count) lay(float length, float shift)
    {
        float first = Common.mod(shift, spacing);
        if (first > 0)
            first -= spacing;
        int count = length > 0 ? (int)MathF.Ceiling((length - first) / spacing) : 0;
        return (first, count);
    }

    /// <param name="clipped">
    /// Cuts off what sticks out beyond both ends, for a way that runs straight up, down or across; this uses the canvas
    /// mask and clears it afterwards.
    /// </param>
    public void draw(GameCanvas canvas, Vector2 from, Vector2 to, float shift = 0, bool clipped = false)
    {
        float length = Vector2.Distance(from, to);
        if (length <= 0)
            return;

        var along = (to - from) / length;
        if (clipped)
        {
            var across = new Vector2(Math.abs(along.Y), Math.abs(along.X)) * (link.width / 2f);
            var least = Vector2.Min(from, to) - across;
            var size = Vector2.Abs(to - from) + 2 * across;
            canvas.setRectMask(least.X, least.Y, size.X, size.Y);
        }

        float angle = Common.getAngle(from, to) * Common.ANGLE_TO_180 - 90;
        var (first, count) = lay(length, shift);
        for (int i = 0; i < count; i++)
        {
            var at = from + along * (first + i * spacing);
            link.draw(canvas, at.X, at.Y, 0, null, angle, Pivot.TOP);
        }

        if (clipped)
            canvas.clearMask();
    }
}
