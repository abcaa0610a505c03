using SkiaSharp;

namespace Brimble.Baker;

/// <summary>
/// Fits letters to the widths that the game has fixed for them. A letter is stretched or squeezed, and then fattened
/// by whatever brings its stems back to the common weight, so that no letter looks bolder than its neighbours.
/// </summary>
/// <param name="stem">The width of a finished upright stroke.</param>
sealed class LetterFitter(string contentDir, float size, float stem, float outline) : IDisposable
{
    public const string FONT = "Nunito-Bold.ttf";

    const float FONT_STEM = 0.13f;
    const float FONT_X_HEIGHT = 0.49f;
    const float X_HEIGHT = 0.565f;
    const float CAP_HEIGHT = 0.74f;
    const float FONT_CAP_HEIGHT = 0.705f;
    const float MOST_STRETCH = 1.38f;
    const float LEAST_WEIGHT = 0.2f;

    /// <summary>Letters that are a bare stem get serifs in a place at least this wide, in ems.</summary>
    const float SERIF_WIDTH = 0.38f;

    readonly FontFile font = new(contentDir, FONT, size);

    /// <summary>The letter on the baseline y 0, its face centred in the box and kept inside it.</summary>
    public Glyph fit(char letter, SKRect box)
    {
        // Vietnamese accents and those of capitals have so little room that more weight would run them together.
        bool isStacked = letter is >= 'Ạ' and <= 'ỹ';
        bool isCrowded = isStacked || letter is >= 'À' and <= 'Ý' or 'Ă' or 'Ĩ' or 'Ũ' or 'Ğ';
        float rise = (isCrowded ? 0.12f : 0.36f) * (stem - FONT_STEM * size);
        var shape = heighten(shapeOf(letter, box.Width), letter);

        // Under a single accent a capital keeps most of its height, or it would be taken for a small letter.
        float bodyShare = char.IsUpper(letter) && !isStacked ? 0.5f : 0.8f;
        shape = squash(shape, box.Top + 1.5f * rise, box.Bottom - rise / 2, bodyShare).moved(0, -rise / 2);
        var (stretch, weight) = stretchToFit(shape.TightBounds.Width, box.Width);
        shape = shape.scaled(stretch, 1);
        return new(shape.moved(box.MidX - shape.TightBounds.MidX, 0), new(weight, rise), outline);
    }

    public void Dispose() => font.Dispose();

    (float stretch, float weight) stretchToFit(float natural, float wanted)
    {
        // A squeezed letter gets somewhat lighter stems, or its counters would close.
        float weightAt(float stretch) => MathF.Max(
            LEAST_WEIGHT, (stem * MathF.Min(1, MathF.Pow(stretch, 0.55f)) - stretch * FONT_STEM * size) / 2);

        float stretch = MOST_STRETCH;
        while (stretch * natural + 2 * weightAt(stretch) > wanted)
            stretch -= 0.005f;
        return (stretch, weightAt(stretch));
    }

    // The widths are generous, and small letters of the font's own height would look squat in them.
    SKPath heighten(SKPath shape, char letter)
    {
        if (!char.IsLower(letter))
            return shape.scaled(1, CAP_HEIGHT / FONT_CAP_HEIGHT);

        // Accents ride up with the body, and ascenders stay level with the capitals.
        float above = "bdfhkltđбф".Contains(letter) ? 0.85f : 1;
        float waist = -FONT_X_HEIGHT * size;
        return shape.warped(y =>
            y > 0 ? y : y > waist ? y * X_HEIGHT / FONT_X_HEIGHT : (y - waist) * above - X_HEIGHT * size);
    }

    // Accents and tails give way to the edges of the cell; the body of the letter gives only a little.
    SKPath squash(SKPath shape, float top, float bottom, float bodyShare)
    {
        var bounds = shape.TightBounds;
        float excess = MathF.Max(0, top - bounds.Top);
        float knee = -CAP_HEIGHT * size;
        float newKnee = knee + bodyShare * excess;
        return shape.warped(y =>
            y > 0 ? y * MathF.Min(1, bottom / MathF.Max(bounds.Bottom, bottom))
            : y >= knee ? y * newKnee / knee
            : float.Lerp(newKnee, bounds.Top + excess, (y - knee) / MathF.Min(bounds.Top - knee, -0.01f)));
    }

    SKPath shapeOf(char letter, float width)
    {
        if (!font.has(letter))
            throw new BakeException(font.path, $"there is no glyph for '{letter}'");

        var shape = font.shape($"{letter}").outline;
        if (width < SERIF_WIDTH * size)
            return shape;
        return letter switch
        {
            'l' => stroke("M0 -64 H13 V-22 Q13 -6 28 -6 H31"),
            'I' or 'Ì' or 'Í' or 'Î' or 'Ĩ' => shape.union(
                stroke("M-13 -64.5 H13 M-13 -6 H13").moved(font.shape("I").outline.TightBounds.MidX, 0)),
            'J' => shape.union(topBarOf(shape)),
            _ => shape,
        };
    }

    // A bare J is a hook in a wide place, and stands apart from the next letter; a bar on its stem fills the place.
    SKPath topBarOf(SKPath j)
    {
        float stemMiddle = j.TightBounds.Right * 100 / size - 6.5f;
        return stroke($"M{stemMiddle - 22} -64.5 H{stemMiddle}");
    }

    /// <summary>A line of the font's own weight, given in hundredths of an em.</summary>
    SKPath stroke(string line) => SKPath.ParseSvgPathData(line).scaled(size / 100, size / 100).stroked(0.12f * size);
}
