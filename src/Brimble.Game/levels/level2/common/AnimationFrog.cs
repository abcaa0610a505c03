namespace com.nelo.brimble2.scenes.game.level2.common;

/// <summary>The frog in the water: it struggles until it is saved, then sits in the lifebuoy with its key held up.</summary>
sealed class AnimationFrog : CharacterAnimation
{
    public AnimationFrog()
    {
        actionsCount = 0;
        idleAnimation = "idle";
    }

    public bool saved { get; private set; }

    public bool hasKey { get; set; }

    /// <summary>Climbs into the lifebuoy.</summary>
    public void frogStartSave() => animation.play("save", 1);

    /// <summary>From now on the saved look; the running animation finishes first.</summary>
    public void frogSaved()
    {
        saved = true;
        idleAnimation = "idle_save";
    }

    public void playIdleAnimation() => animation.play(idleAnimation);

    public void takeKey()
    {
        hasKey = false;
        idleAnimation = "idle_taken";
        playIdleAnimation();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == "frog_key" && !(saved && hasKey))
            return;

        base.drawSprite(canvas, image.spriteName == "frog_body" ? image with { frameIndex = saved ? 1 : 0 } : image);
    }
}
