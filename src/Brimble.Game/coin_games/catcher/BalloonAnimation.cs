namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>The girl in her balloon, who opens the game by throwing the first coin overboard.</summary>
sealed class BalloonAnimation : CoinGameFigure
{
    public bool coinVisible = true;

    public static DragonBonesLoader skeleton(ResourceSet set) => set.skeleton(
        "gameCatcherBalloon_ske", SceneResources.ATLAS, "balloon_basket", "balloon_girl_body", "balloon_girl_hand",
        "balloon_girl_head", "balloon_girl_mouth", "balloon_top", "balloon_coin");

    public void throwCoin() => animation.play("throw", 1);

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (coinVisible || !image.spriteName.Contains("_coin"))
            base.drawSprite(canvas, image);
    }
}
