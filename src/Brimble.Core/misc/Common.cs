namespace com.nelo.core.misc;

/// <summary>Geometry, wrapping and formatting that all of the game shares. Angles are radians.</summary>
public static class Common
{
    public const float ANGLE_TO_180 = 57.29578f;
    public const float ANGLE_TO_PI = 0.017453292f;

    public static float distance(float x1, float y1, float x2, float y2) =>
        Math.sqrt((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1));

    public static float getAngle(float x1, float y1, float x2, float y2) => Math.atan2(y2 - y1, x2 - x1);

    public static float getAngle(Vector2 from, Vector2 to) => getAngle(from.X, from.Y, to.X, to.Y);

    /// <summary>The shorter way between two angles that lie within one turn of each other.</summary>
    public static float getAnglesStep(float angle1, float angle2)
    {
        float step = Math.abs(angle1 - angle2);
        return step > Math.PI ? 2 * Math.PI - step : step;
    }

    /// <summary>The way to turn <paramref name="angle2"/> towards <paramref name="angle1"/>: 1, -1 or 0.</summary>
    public static int getAnglesDir(float angle1, float angle2)
    {
        if (angle1 == angle2)
            return 0;
        return (angle2 < angle1 && angle1 < angle2 + Math.PI) || angle1 + Math.PI < angle2 ? 1 : -1;
    }

    public static Vector2 rotatePoint(float x, float y, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new(x * cos - y * sin, y * cos + x * sin);
    }

    public static int numberDir(float num) => num > 0 ? 1 : num < 0 ? -1 : 0;

    /// <summary>Degrees as radians above -pi and up to pi.</summary>
    public static float gradToRad(int grad)
    {
        float angle = mod(grad, 360) * Math.PI / 180;
        return angle > Math.PI ? angle - 2 * Math.PI : angle;
    }

    /// <summary>The remainder that is never negative.</summary>
    public static int mod(int num, int total)
    {
        if (total == 0)
        {
            Log.write("Incorrect mod total");
            return num;
        }

        int rest = num % total;
        return rest < 0 ? rest + total : rest;
    }

    /// <inheritdoc cref="mod(int, int)"/>
    public static float mod(float num, float total)
    {
        if (total == 0)
            Log.write("Incorrect mod total");
        if (num < 0)
            num += MathF.Ceiling(-num / total + 1) * total;
        return num % total;
    }

    /// <summary>Whether the point (x1, y1) lies inside the box; its edge is outside.</summary>
    public static bool checkPointCollision(float x1, float y1, float x2, float y2, float w2, float h2) =>
        x2 < x1 && x1 < x2 + w2 && y2 < y1 && y1 < y2 + h2;

    /// <summary>Whether the touch lies inside the box that is centred on the button.</summary>
    public static bool checkButtonCollision(
        float buttonX, float buttonY, int buttonWidth, int buttonHeight, float touchX, float touchY) =>
        checkPointCollision(
            touchX, touchY, buttonX - buttonWidth / 2, buttonY - buttonHeight / 2, buttonWidth, buttonHeight);

    public static int findArrayValue(ReadOnlySpan<int> arr, int value) => arr.IndexOf(value);

    public static int findStringArrayValue(string[] arr, string value) => Array.IndexOf(arr, value);

    public static T[] cloneArray<T>(T[] src) => [.. src];

    public static T[][] cloneArray<T>(T[][] src) => Array.ConvertAll(src, row => cloneArray(row));

    public static bool compareArrays(ReadOnlySpan<int> arr1, ReadOnlySpan<int> arr2) => arr1.SequenceEqual(arr2);

    /// <summary>Seconds as minutes and seconds, such as 01:05.</summary>
    public static string secToTime(int value) => $"{seroFormat(value / 60, 2)}:{seroFormat(value % 60, 2)}";

    public static string seroFormat(int num, int minLength) => num.ToString().PadLeft(minLength, '0');

    public static Vector2 findNearestPointOnLine(Vector2 origin, Vector2 end, Vector2 point)
    {
        float length = Vector2.Distance(origin, end);
        var direction = length > 0.00001f ? (end - origin) / length : Vector2.Zero;
        return origin + direction * Math.clamp(Vector2.Dot(point - origin, direction), 0, length);
    }

    /// <summary>From the first number of the pair up to, but not including, the second.</summary>
    public static int randomInRange(ReadOnlySpan<int> range) => range[0] + Math.randomInt(range[1] - range[0]);
}
