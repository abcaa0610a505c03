namespace com.nelo.core.graphics;

/// <summary>What is added to a glyph's advance when a certain other glyph follows it.</summary>
public readonly record struct BitmapFontKerning(int first, int second, int amount);
