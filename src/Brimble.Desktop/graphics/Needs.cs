namespace Brimble.Desktop;

/// <summary>What a shader must be able to do to draw a shape.</summary>
[Flags]
enum Needs
{
    NOTHING = 0,
    FLAT_COLOR = 1,
    TEXTURE = 2,
    TINT = 4,
    MIPMAPS = 8,
    MASK = 16,
    GENERAL = FLAT_COLOR | TEXTURE | TINT | MIPMAPS | MASK,

    /// <summary>To shrink a picture that has no mipmaps.</summary>
    AVERAGING = 32,
}
