namespace com.nelo.brimble2.scenes.game;

/// <summary>A mouth that chatters for as long as it is told to, and then shuts.</summary>
sealed class Mouth : IPart
{
    const int FRAMES = 3;
    const int LAUGH_TIME = 25;

    public readonly AnimatedElement animation = new(FRAMES);

    /// <summary>The frames of talking that are left.</summary>
    public int time;

    /// <summary>Plays the voice and talks for that many frames, or for as long as a laugh.</summary>
    public void laugh(Sound voice, int frames = LAUGH_TIME)
    {
        voice.play();
        time = frames;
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
