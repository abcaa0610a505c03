namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The cards of one coin game: what is on offer, and the game that a choice among them starts.</summary>
/// <param name="infoPrefix">What the keys of the cards' names and descriptions begin with.</param>
class Cards(ScenesCodes gameScene, string infoPrefix, SimpleSprite gameIcons, bool changeBoyAllowed = true)
{
    public const string ATLAS = "menuCharacter/images";

    /// <summary>By the coin game's id.</summary>
    public static readonly Func<ResourceSet, Cards>[] OF_GAME =
    [
        set => new BikeCards(set),
        set => new BasketCards(set),
        set => new VolleyballCards(set),
        set => new(SCENE_GAME_NINJA, "ninja", set.sprite(ATLAS, "gameIcon4", 5), changeBoyAllowed: false),
    ];

    public ScenesCodes gameScene { get; } = gameScene;
    public bool changeBoyAllowed { get; } = changeBoyAllowed;
    public int width => gameIcons.width;

    public string nameKey(int card) => $"{infoPrefix}_{card + 1}";

    public string infoKey(int card) => $"{nameKey(card)}_info";

    /// <summary>To be called once the set is loaded.</summary>
    public virtual void start() { }

    public virtual void update() { }

    public virtual void draw(GameCanvas canvas, int card, int activeBoy, int x, int top) =>
        gameIcons.draw(canvas, x, top - 10, card % gameIcons.totalFrames);
}
