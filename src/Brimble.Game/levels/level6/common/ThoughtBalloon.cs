namespace com.nelo.brimble2.scenes.game.level6.common;

/// <summary>A thought balloon that grows out of a friend's head, shows what they think of, and shrinks away.</summary>
sealed class ThoughtBalloon(Level6Resources resources) : IPart
{
    static readonly Vector2 SMALL_BUBBLE = new(28, 149), MIDDLE_BUBBLE = new(39, 124), ICON = new(75, 63);

    readonly AnimatedElement animation = new(4);
    int time;

    /// <summary>The frame of the balloon's pictures that it shows.</summary>
    public int icon;

    public bool isShown => time > 0;

    public void show(int frames, int icon)
    {
        time = frames;
        this.icon = icon;
    }

    public void update()
    {
        if (time > 0)
        {
            time--;
            animation.updateFramesInc(checkLimit: true);
        }
        else
        {
            animation.updateFramesDec(checkLimit: true);
        }
    }

    /// <param name="at">The top left corner of the balloon itself; the bubbles lie below it.</param>
    public void draw(GameCanvas canvas, Vector2 at)
    {
        int frame = animation.currentFrame;
        if (frame > 0)
            resources.balloon3.draw(canvas, at.X + SMALL_BUBBLE.X, at.Y + SMALL_BUBBLE.Y);
        if (frame > 1)
            resources.balloon2.draw(canvas, at.X + MIDDLE_BUBBLE.X, at.Y + MIDDLE_BUBBLE.Y);
        if (frame > 2)
        {
            resources.balloon1.draw(canvas, at.X, at.Y);
            resources.balloon_icon.draw(canvas, at.X + ICON.X, at.Y + ICON.Y, icon);
        }
    }
}
