namespace com.nelo.brimble2.scenes.game.level5.common;

/// <summary>The girl in her headphones, who dances for good once there is music in them.</summary>
sealed class AnimationGirl : CharacterAnimation
{
    /// <summary>The music may catch her in the middle of a nap or a twirl.</summary>
    const int FRAMES_TO_JOIN_IN = 12;

    public void dance() => animation.play("idle_dance", AnimationPlayer.AS_STORED, FRAMES_TO_JOIN_IN);
}
