namespace com.nelo.brimble2.scenes.game;

/// <summary>The edge of the screen that a hint's arrow comes from.</summary>
enum ArrowLocation
{
    /// <summary>The one that is further from the target.</summary>
    AUTO,
    TOP,
    BOTTOM,
}
