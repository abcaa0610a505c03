namespace com.nelo.core.misc;

/// <summary>The game's maths: single precision throughout, because frame counts depend on its rounding.</summary>
public static class Math
{
    public const float PI = MathF.PI;

    const float RANDOM_MAX = 0.99999f;

    /// <summary>From 0 to just under 1, so that a count times this, truncated, never reaches the count.</summary>
    public static float random() => Activity.current.random.NextSingle() * RANDOM_MAX;

    /// <summary>One of 0 to <paramref name="count"/> - 1.</summary>
    public static int randomInt(int count) => (int)(random() * count);

    /// <summary>Halves go to the even neighbour.</summary>
    public static float round(float a) => MathF.Round(a, MidpointRounding.ToEven);

    public static int min(int a, int b) => a < b ? a : b;
    public static int max(int a, int b) => a > b ? a : b;
    public static float min(float a, float b) => a < b ? a : b;
    public static float max(float a, float b) => a > b ? a : b;
    public static int clamp(int a, int low, int high) => min(max(a, low), high);
    public static float clamp(float a, float low, float high) => min(max(a, low), high);
    public static int abs(int a) => a < 0 ? -a : a;
    public static float abs(float a) => MathF.Abs(a);
    public static float sqrt(float f) => MathF.Sqrt(f);
    public static float sin(float a) => MathF.Sin(a);
    public static float cos(float a) => MathF.Cos(a);
    public static float atan2(float y, float x) => MathF.Atan2(y, x);
}
