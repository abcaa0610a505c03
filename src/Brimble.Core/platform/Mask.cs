namespace com.nelo.core.platform;

/// <summary>The part of the screen, in pixels, that pictures are clipped to. The default clips nothing.</summary>
/// <param name="position">The top left of a rectangle, or the centre of a circle.</param>
/// <param name="size">The width and height of a rectangle, or the radius of a circle in both.</param>
public readonly record struct Mask(MaskType type, Vector2 position, Vector2 size);
