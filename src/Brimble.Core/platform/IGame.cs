namespace com.nelo.core.platform;

/// <summary>What a host drives: one update and one redraw per tick, and a shut-down at the end.</summary>
public interface IGame
{
    const int TICKS_PER_SECOND = 30;

    void update();
    void redraw();
    void destroy();
}
