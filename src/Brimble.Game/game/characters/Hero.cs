namespace com.nelo.brimble2.scenes.game;

/// <summary>One of the four friends as most chapters have them; a chapter changes the rest by <c>with</c>.</summary>
/// <param name="feet">Where the skeleton's origin is in the element.</param>
sealed record Hero(string name, string skeleton, Func<GameSounds, Sound> laugh, Vector2 feet, Circle[] body)
{
    public const string ATLAS = "characters/images";

    static readonly string[] PARTS = ["body", "eye", "eye_point", "hand", "head", "leg", "mouth"];

    public static readonly Hero TOBO = new("tobo", "gameTobo_ske", sounds => sounds.toboHaha, new(-1, 581),
        [new(0, 534, 60), new(1, 408, 88), new(-2, 263, 71)])
    { hands = Hand.TOBO_BOTH };

    /// <summary>Tobo in the chapters that let less of his head answer, to leave room for a low hat.</summary>
    public static readonly Hero TOBO_IN_CAP = TOBO with
    {
        body = [new(0, 534, 60), new(1, 408, 88), new(1, 290, 71)],
        hat = [new(-28, 208, 33), new(23, 208, 33)],
    };

    public static readonly Hero PEMU = new("pemu", "gamePemu_ske", sounds => sounds.pemuHaha, new(-1, 580),
        [new(0, 538, 60), new(1, 422, 76), new(1, 294, 65)])
    { hands = Hand.PEMU_ONE };

    public static readonly Hero ZUBO = new("zubo", "gameZubo_ske", sounds => sounds.zhuboHaha, new(-1, 582),
        [new(1, 356, 63), new(-1, 450, 76), new(-1, 550, 51)]);

    public static readonly Hero GIRL = new("girl", "gameGirl_ske", sounds => sounds.girlHaha, new(-2, 580),
        [new(20, 538, 70), new(3, 458, 62)])
    { parts = [.. PARTS, "hand1", "hand2"] };

    /// <summary>Where a tap makes the hat hop.</summary>
    public Circle[] hat { get; init; } = [];

    public Hand[] hands { get; init; } = [];

    string[] parts { get; init; } = PARTS;

    /// <summary>The bare figure, with no hat, bow or shadow.</summary>
    public SpriteMap sprites(ResourceSet set) => new SpriteMap(set).with(ATLAS, parts.Select(it => $"{name}_{it}"));

    /// <summary>Declares the skeleton, with regions of an atlas added to the figure or replacing its own.</summary>
    public DragonBonesLoader dressed(ResourceSet set, string atlasUrl, params string[] regions) =>
        set.skeleton(skeleton, sprites(set).with(atlasUrl, regions));
}
