namespace com.nelo.brimble2.scenes.game;

/// <summary>A mouth that chatters for as long as it is told to, and then shuts.</summary>
sealed class Mouth : IPart
{
    const int FRAMES = 3;
    const int LAUGH_TIME = 25;

    public readonly AnimatedElement animation = new(FRAMES);

    /// <summary>The frames of talking that are left.</summary>
    public int time;

    public void laugh(Sound voice)
    {
        voice.play();
        time = LAUGH_TIME;
    }

    public void update()
    {
        if (time <= 0)
            return;

        if (--time > 0)
            animation.updateFramesRandom(allowDuplicates: false);
        else
            animation.setFrame(0);
    }
}
