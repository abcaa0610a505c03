namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The hero on his vehicle, who pedals, does tricks and makes its wheels go round.</summary>
sealed class CharacterAnimation : SmallHero
{
    /// <summary>Degrees, forwards.</summary>
    public float wheelRotation;

    bool isRunning;

    /// <param name="bikeId">The vehicle, from 0.</param>
    public static DragonBonesLoader skeleton(ResourceSet set, int bikeId)
    {
        var parts = CharacterSettings.BIKES[bikeId].parts.Select(part => $"bike{bikeId + 1}_{part}");
        return set.skeleton($"gameBikes{bikeId + 1}_ske", sprites(set).with(SceneResources.ATLAS, parts));
    }

    /// <summary>Starts to pedal, unless he is at it already.</summary>
    public void setRun(int playTimes)
    {
        if (!isRunning)
            animation.play("idle_run", playTimes, easeFrames: 3);
        isRunning = true;
    }

    public void setAction()
    {
        isRunning = false;
        playRandomAction();
    }

    protected override void onComplete(string animationName)
    {
        isRunning = false;
        base.onComplete(animationName);
    }

    /// <summary>Forwards is anticlockwise for a wheel that is seen in the mirror.</summary>
    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        float turn = image.spriteName.Contains("_wheel") ? wheelRotation * Common.numberDir(image.scale.X) : 0;
        base.drawSprite(canvas, image with { rotationAngle = image.rotationAngle + turn });
    }
}
