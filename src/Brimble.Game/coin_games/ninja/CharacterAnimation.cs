namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>A ninja at the bottom of the screen, who takes a fruit from his basket and tosses it.</summary>
/// <param name="number">1 for the fox or 2 for the raccoon, as in the names of their pictures.</param>
/// <param name="charPosition">Where he stands, with x from the middle of the canvas.</param>
sealed class CharacterAnimation(ResourceSet set, int number, Vector2 charPosition, Vector2 charScale) : CoinGameFigure
{
    const int HOLD_TIME = 5;

    static readonly string[] OWN_PARTS = ["body", "head", "eye", "hand"];
    static readonly string[] THROWS = ["throw1", "throw2", "throw3"];

    readonly DragonBonesLoader skeleton = set.skeleton("gameNinja_ske", sprites(set, number));
    FruitKind? fruit;
    int fruitThrowTime;

    /// <summary>Whether he is busy with a toss, which goes on after the fruit has left him.</summary>
    public bool throwExecuted { get; private set; }

    /// <summary>Where his fruit is, with x from the middle of the canvas.</summary>
    public Vector2 handPoint => charPosition + getPosition("hand_point", charScale).AsVector2();

    public void build() => skeleton.initArmatureComponent(this);

    public void setThrow(FruitKind fruit)
    {
        (this.fruit, fruitThrowTime, throwExecuted) = (fruit, HOLD_TIME, true);
        playOneOf(THROWS);
    }

    /// <summary>Counts a frame of holding, and hands the fruit over on the last.</summary>
    public FruitKind? letGo()
    {
        if (fruit is not { } held || --fruitThrowTime > 0)
            return null;

        fruit = null;
        return held;
    }

    public void redraw(GameCanvas canvas)
    {
        fruit?.whole.draw(canvas, CENTER_X + handPoint.X, handPoint.Y);
        draw(canvas, CENTER_X + charPosition.X, charPosition.Y, charScale);
    }

    protected override void onComplete(string animationName)
    {
        throwExecuted = false;
        base.onComplete(animationName);
    }

    static SpriteMap sprites(ResourceSet set, int number)
    {
        var map = new SpriteMap(set).with(SceneResources.ATLAS, "ninja_ribbon", "ninja_basket");
        foreach (string part in OWN_PARTS)
            map.with($"ninja_{part}", set.sprite(SceneResources.ATLAS, SpriteMap.usualCut($"ninja{number}_{part}")));
        return map;
    }
}
