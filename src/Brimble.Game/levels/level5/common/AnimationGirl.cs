namespace com.nelo.brimble2.scenes.game.level5.common;

/// <summary>The girl in her headphones, who dances for good once there is music in them.</summary>
sealed class AnimationGirl : CharacterAnimation
{
    public void dance() => animation.play("idle_dance", AnimationPlayer.AS_STORED);
}
