namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>The blade that follows the pointer for a moment after a press, so that only a quick swipe cuts.</summary>
sealed class Sword(ResourceSet set, GameSounds gameSounds)
{
    const int CUT_TIME = 5;
    const int LEAST_STEP = 5;
    const int SAMPLE_STEP = 20;

    /// <summary>Where the pointer last was while it was down, with x from the middle of the canvas.</summary>
    public Vector2 tip;

    readonly SimpleSprite line = set.sprite(SceneResources.ATLAS, "sword_line", pivot: new(0.05f, 1));
    readonly Vector2[] cutPoints = new Vector2[CUT_TIME + 1];
    int cutPointsCount;
    int cutTime;

    public bool isSwinging => cutTime > 0;

    public bool hasMoved => cutPointsCount > 0;

    public void start() => (cutTime, cutPointsCount, cutPoints[0]) = (CUT_TIME, 0, tip);

    /// <summary>Returns true on the frame that ends the swing.</summary>
    public bool update()
    {
        if (!isSwinging)
            return false;

        if (Vector2.Distance(tip, cutPoints[cutPointsCount]) > LEAST_STEP)
        {
            if (!hasMoved)
                gameSounds.katana.play();
            cutPoints[++cutPointsCount] = tip;
        }
        return --cutTime == 0;
    }

    public bool crosses(PhysicsBall ball)
    {
        for (int i = 0; i < cutPointsCount; i++)
        {
            var (from, to) = (cutPoints[i], cutPoints[i + 1]);
            float length = Vector2.Distance(from, to);
            for (int along = 0; along < length; along += SAMPLE_STEP)
            {
                if (Vector2.Distance(Vector2.Lerp(from, to, along / length), ball.position) < ball.radius)
                    return true;
            }
        }
        return false;
    }

    public void draw(GameCanvas canvas)
    {
        if (!isSwinging)
            return;

        using var middle = canvas.shift(CENTER_X, 0);
        for (int i = 0; i < cutPointsCount; i++)
            line.drawSegment(canvas, cutPoints[i], cutPoints[i + 1], overlap: 30);
    }
}
