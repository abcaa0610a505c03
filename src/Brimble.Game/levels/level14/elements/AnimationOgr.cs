namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>The cave's friendly ogre, who idles and grunts by his cave, and walks and cheers in his room.</summary>
sealed class AnimationOgr : CharacterAnimation
{
    /// <summary>Whether he is on his way to a cell.</summary>
    public bool moving { get; private set; }

    /// <param name="inMinigame">Seen from above in his room, he looks straight ahead.</param>
    public AnimationOgr(bool inMinigame)
    {
        if (inMinigame)
            eyeAnimation.setPointPositions([Vector2.Zero]);
    }

    public void walk()
    {
        if (!moving || animation.lastAnimationName != "walk")
            animation.play("walk");
        moving = true;
    }

    public void stop()
    {
        actionId = 0;
        animation.play(idleAnimation, 1);
        moving = false;
    }

    public void win()
    {
        actionId = 1;
        animation.play("win", 1);
    }
}
