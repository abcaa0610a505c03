namespace com.nelo.brimble2.scenes.game.level5.common;

/// <summary>Zubo at the party, who does nothing but dance.</summary>
class AnimationZubo : CharacterAnimation
{
    public AnimationZubo()
    {
        actionsCount = 0;
        idleAnimation = "idle_dance";
    }
}
