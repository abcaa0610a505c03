namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>Somebody in a coin game, who blinks and talks, and idles whenever there is nothing to do.</summary>
abstract class CoinGameFigure : CharacterAnimation
{
    protected override void initialize() => animation.play("idle");

    protected override void onComplete(string animationName) => animation.play("idle");

    protected void playOneOf(string[] animationNames) =>
        animation.play(animationNames[Math.randomInt(animationNames.Length)], 1);
}
