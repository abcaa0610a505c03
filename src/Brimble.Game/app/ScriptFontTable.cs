namespace com.nelo.brimble2;

/// <summary>A language whose letters the default font borrows, scaled and shifted into its line.</summary>
/// <remarks>The baker compiles this file too, and draws the glyphs to fit it.</remarks>
sealed record ScriptFontTable(string name, string langCode, float charsScale, float yOffset, bool isRTL = false)
{
    public static readonly ScriptFontTable CHINESE = new("chinese", "zh", 1.5f, -8);
    public static readonly ScriptFontTable HINDI = new("hindi", "hi", 1.4f, -21);
    public static readonly ScriptFontTable ARABIC = new("arabic", "ar", 1.2f, -8, isRTL: true);

    public static readonly ScriptFontTable[] ALL = [CHINESE, HINDI, ARABIC];
}
