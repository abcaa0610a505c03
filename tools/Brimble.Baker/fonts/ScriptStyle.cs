using com.nelo.brimble2;

namespace Brimble.Baker;

/// <summary>How a script is lettered, in the units of the default font's line.</summary>
/// <param name="spacesWords">Words are parted by spaces; otherwise every character stands alone.</param>
/// <param name="outline">Finer for a script whose thin strokes the usual ink would drown.</param>
sealed record ScriptStyle(
    ScriptFontTable table, string fontName, float size, float baseline, bool spacesWords,
    float outline = SpriteFontBaker.OUTLINE)
{
    public static readonly ScriptStyle[] ALL =
    [
        new(ScriptFontTable.CHINESE, "ZCOOLKuaiLe-Regular.ttf", size: 59, baseline: 52, spacesWords: false,
            outline: 3.1f),
        new(ScriptFontTable.HINDI, "Baloo2-Bold.ttf", size: 56, baseline: 51, spacesWords: true),
        new(ScriptFontTable.ARABIC, "BalooBhaijaan2-Bold.ttf", size: 53, baseline: 46, spacesWords: true),
    ];

    public static ScriptStyle? of(string langCode) => ALL.FirstOrDefault(style => style.table.langCode == langCode);
}
