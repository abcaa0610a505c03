/*
 * Passes the chapter's calls on to its elements, whose array order also settles their depth.
 * Updates and drawing go from back to front, taps from front to back. Each element works in its
 * own coordinates, so its screenPosition is taken off a tap and shifts the canvas before a draw.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>The things on a chapter's strip, from the one that is drawn first to the one in front.</summary>
sealed class ElementsList(SElement[] elements)
{
    public IReadOnlyList<SElement> all => elements;

    /// <summary>
    /// Where two elements share a kind, the one further back is found.
    /// </summary>
    public SElement? find(int kind)
    {
        foreach (var element in elements)
        {
            if (element.kind == kind)
                return element;
        }
        return null;
    }

    public void restore()
    {
        foreach (var element in elements)
            element.restore();
    }

    public void update()
    {
        foreach (var element in elements)
            element.step();
    }

    public void hitTest(Vector2 point)
    {
        // Runs backwards so that where elements overlap the front one is asked first; the first to
        // take the tap ends the search.
        for (int i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].hitTest(point - elements[i].screenPosition))
                return;
        }
    }

    /// <summary>
    /// Gives a point on the strip, not the screen. An unknown kind is logged and gives zero.
    /// </summary>
    public Vector2 getElementPosition(int kind, string positionId)
    {
        if (find(kind) is { } element)
            return element.getPosition(positionId);

        Log.missing($"Incorrect element kind: {kind}");
        return Vector2.Zero;
    }

    public void redraw(GameCanvas canvas, int layerId)
    {
        foreach (var element in elements)
        {
            if (!element.redrawAllowed)
                continue;
            using var _ = canvas.shift(element.screenPosition);
            element.redraw(canvas, layerId);
        }
    }

    /// <inheritdoc cref="HitAreasList.draw"/>
    public void drawHitAreas(GameCanvas canvas)
    {
        foreach (var element in elements)
        {
            using var _ = canvas.shift(element.screenPosition);
            element.hitAreasList.draw(canvas);
        }
    }

    public void destroy()
    {
        foreach (var element in elements)
            element.destroy();
    }
}
