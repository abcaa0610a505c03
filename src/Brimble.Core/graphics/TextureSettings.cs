namespace com.nelo.core.graphics;

/// <summary>A named rectangle of an atlas, in its pixels from the top left.</summary>
public sealed record TextureSettings(string textureName, int x, int y, int width, int height);
