namespace com.nelo.core.graphics;

/// <summary>One glyph of a script font: its picture, where that lies from the pen, and its advance.</summary>
public sealed record BitmapFontCharSettings(int id, TextureSettings region, int xoffset, int yoffset, int xadvance);
