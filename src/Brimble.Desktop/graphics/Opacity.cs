namespace Brimble.Desktop;

/// <summary>How much a stretch of a picture hides of what lies behind it.</summary>
enum Opacity
{
    CLEAR,
    MIXED,
    SOLID,
}
