namespace com.nelo.brimble2.scenes.game.level5.common;

/// <summary>Zubo on the podium: he makes each move that the player swipes, and stays down after a slip.</summary>
sealed class AnimationZuboMg : AnimationZubo
{
    public const string FAIL = "fail";

    public void setAnimation(string animationName) => animation.play(animationName, 1);

    protected override void onComplete(string animationName)
    {
        if (animationName != FAIL)
            setAnimation(idleAnimation);
    }
}
