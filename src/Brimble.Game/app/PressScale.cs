namespace com.nelo.brimble2;

/// <summary>The size of a button, which shrinks a little under the finger and springs back.</summary>
sealed class PressScale
{
    public const float PRESSED = 0.9f;

    public float value { get; private set; } = 1;

    /// <summary>The size of a button that asks to be tapped: it swells for the first ten frames of a period.</summary>
    public static float pulse(int time, int period = 30) => time % period < 10 ? 1.1f : 1;

    public void update(bool pressed) => easeTo(pressed ? PRESSED : 1);

    public void easeTo(float target, float share = 0.5f) => value += (target - value) * share;
}
