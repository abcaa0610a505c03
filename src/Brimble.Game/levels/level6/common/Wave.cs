using com.nelo.brimble2.scenes.game.level6.minigames;

namespace com.nelo.brimble2.scenes.game.level6.common;

/// <summary>A wave on the heart monitor, drawn as a line of short strokes out from its middle to either side.</summary>
static class Wave
{
    /// <param name="stroke">One stroke, whose pivot is at its left end.</param>
    /// <param name="unit">How far apart the points are, and how far a unit of the wave rises.</param>
    /// <param name="strokeLength">The length of a stroke's picture at scale 1.</param>
    public static void draw(
        GameCanvas canvas, SimpleSprite stroke, int frame, Vector2 middle, float length, float height, float time,
        int left, int right, float unit, float strokeLength, float thickness)
    {
        drawHalf(canvas, stroke, frame, middle, length, height, time, -1, left, unit, strokeLength, thickness);
        drawHalf(canvas, stroke, frame, middle, length, height, time, 1, right, unit, strokeLength, thickness);
    }

    static void drawHalf(
        GameCanvas canvas, SimpleSprite stroke, int frame, Vector2 middle, float length, float height, float time,
        int dir, int steps, float unit, float strokeLength, float thickness)
    {
        var from = new Vector2(0, unit * ModelDropper.waveAt(length, height, time, 0));
        for (int step = 1; step <= steps; step++)
        {
            int n = dir * step;
            var to = new Vector2(unit * n, unit * ModelDropper.waveAt(length, height, time, n));
            var segment = to - from;
            float angle = Math.atan2(segment.Y, segment.X) * Common.ANGLE_TO_180;
            stroke.draw(canvas, middle.X + from.X, middle.Y + from.Y, frame,
                new(segment.Length() / strokeLength, thickness), angle);
            from = to;
        }
    }
}
