namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>The girl who comes down on her swing to throw the ball in, and goes up again.</summary>
sealed class GirlAnimation(int ballFrame) : CoinGameFigure
{
    const string BALL = "ball";
    const int HIDDEN_Y = -150;
    const int THROW_TIME = 20;

    public bool isShown;

    bool isBallThrown;
    int throwTime;

    /// <summary>How far down the canvas she hangs.</summary>
    public float y { get; private set; } = HIDDEN_Y;

    /// <summary>Where she holds the ball, from her origin.</summary>
    public Vector2 ballPosition => getPosition(BALL).AsVector2();

    public static DragonBonesLoader skeleton(ResourceSet set, SimpleSprite balls) => set.skeleton(
        "gameVolleyballGirl_ske",
        new SpriteMap(set).with(BALL, balls)
            .with(SceneResources.ATLAS, "vb_girl_body", "vb_girl_hand", "vb_girl_head", "vb_girl_mouth"));

    public void setBallThrown(bool state)
    {
        (isBallThrown, throwTime) = (state, state ? THROW_TIME : 0);
        if (state)
            animation.play("throw", 1);
        else
            animation.play("idle");
    }

    public override void update()
    {
        base.update();
        if (throwTime > 0 && --throwTime == 0)
            isShown = false;
        y += ((isShown ? 0 : HIDDEN_Y) - y) * 0.2f;
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName != BALL)
            base.drawSprite(canvas, image);
        else if (!isBallThrown)
            base.drawSprite(canvas, image with { frameIndex = ballFrame });
    }
}
