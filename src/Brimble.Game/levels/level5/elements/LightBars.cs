namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The bouncing lights on Pemu's table. No bar ever climbs past its height, which gives away a code.</summary>
sealed class LightBars(SimpleSprite segment, int[] heights) : IPart
{
    const int LAMP_SPEED = 4;

    /// <summary>Bars at their height wait for this beat, so that they are seen standing side by side.</summary>
    const int SINK_BEAT = 16;

    readonly int[] barTime = Array.ConvertAll(heights, _ => 10 + Math.randomInt(5));
    readonly int[] barDir = new int[heights.Length];
    readonly int[] barPosition = new int[heights.Length];
    int animationTime;

    public void update()
    {
        animationTime++;
        for (int i = 0; i < heights.Length; i++)
        {
            if (--barTime[i] == 0)
            {
                barTime[i] = LAMP_SPEED * heights[i] + Math.randomInt(10) + 24;
                barDir[i] = 1;
            }
            if (animationTime % LAMP_SPEED != 0)
                continue;

            barPosition[i] = Math.clamp(barPosition[i] + barDir[i], 0, heights[i]);
            if (barPosition[i] == heights[i])
                barDir[i] = animationTime % SINK_BEAT == 0 ? -1 : 0;
        }
    }

    public void draw(GameCanvas canvas)
    {
        for (int i = 0; i < heights.Length; i++)
        {
            for (int k = 1; k <= barPosition[i]; k++)
                segment.draw(canvas, -43 + 13 * i, 547 - 10 * k);
        }
    }
}
