namespace com.nelo.core.platform;

/// <summary>
/// One tick's input. Mouse and fingers arrive as one pointer, in screen pixels from the top left. A press always comes
/// before the release of the same tick, and both are at <paramref name="position"/>; the host keeps whatever does not
/// fit that for the next tick.
/// </summary>
/// <param name="held">Whether a button or a finger is down once this tick's press and release have happened.</param>
public readonly record struct InputFrame(
    Vector2 position, bool pressed = false, bool released = false, bool held = false, bool back = false);
