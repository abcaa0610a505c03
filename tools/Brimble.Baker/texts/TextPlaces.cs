using System.Text.RegularExpressions;

namespace Brimble.Baker;

/// <summary>The texts that their scenes wrap, with the width and scale of the call that draws them.</summary>
static class TextPlaces
{
    static readonly (string keys, int displayWidth, float scale)[] WRAPPED =
    [
        // The story allows 790, but on the narrowest screen a second line that long touches the corner button.
        (@"level\d+_(intro|end)_\d+", 730, 0.6f),
        ("rate_text", 790, 0.7f),
        ("daily_bonus_next", 280, 0.45f),
        ("new_(level|game|app)_available", 300, 0.62f),
        (@"\w+_\d+_info", 550, 0.55f),
        ("coins_multiply", 760, 0.6f),
    ];

    /// <summary>The room for a line at scale 1; null where lines break only as they were written.</summary>
    public static float? widthOf(string key) => WRAPPED
        .Where(place => Regex.IsMatch(key, $"^({place.keys})$"))
        .Select(place => (float?)place.displayWidth / place.scale)
        .FirstOrDefault();
}
