namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's pictures and figures, in a block for each thing.</summary>
sealed class Level9Resources(ResourceSet set)
{
    const string SCENE = "level9_0/images";
    const string LARGE = "level9_1/images";
    public const string PUZZLES = "level9_miniGames/images";

    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_bush = set.sprite(SCENE, "bg_bush");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_ground = set.sprite(SCENE, "bg_ground");

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level9_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level9_dd_items", 5, 2);

    // The friends.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_shadow");

    // The puzzles' pictures and figures, from here on.

    public readonly KeypadSprites keypad = new(set, PUZZLES);

    public TexturesAtlas miniGamesAtlas => set.atlas(PUZZLES);

    // The zebra's song.
    public readonly SimpleSprite piano_line = set.sprite(PUZZLES, "piano_line");
    public readonly SimpleSprite piano_button = set.sprite(PUZZLES, "piano_button", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite piano_white = set.sprite(PUZZLES, "piano_white");
    public readonly SimpleSprite piano_black = set.sprite(PUZZLES, "piano_black");
    public readonly DragonBonesLoader zebraMgAnimationLoader = set.skeleton("level9ZebraMg_ske", new SpriteMap(set)
        .with(PUZZLES, "piano_circle", "piano_zebra_head")
        .with("piano_zebra_eye", set.sprite(PUZZLES, "piano_zebra_eye", 3))
        .with("piano_zebra_mouth", set.sprite(PUZZLES, "piano_zebra_mouth", 2)));

    // The panda's board game.
    public readonly SimpleSprite reverse_bg = set.sprite(PUZZLES, "reverse_bg");
    public readonly SimpleSprite reverse_score = set.sprite(PUZZLES, "reverse_score", 2);
    public readonly SimpleSprite reverse_pawn = set.sprite(PUZZLES, "reverse_pawn", 3, 2);
    public readonly SimpleSprite reverse_highlight = set.sprite(PUZZLES, "reverse_highlight");

    // The candy wheel.
    public readonly SimpleSprite candies_bg = set.sprite(PUZZLES, "candies_bg");
    public readonly SimpleSprite candies_black = set.sprite(PUZZLES, "candies_black", pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_wheel = set.sprite(PUZZLES, "candies_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite candies_ball = set.sprite(PUZZLES, "candies_ball", 5, pivot: Pivot.CENTER);

    // Inside the squirrel's hollow.
    public readonly SimpleSprite squirrel_bg = set.sprite(PUZZLES, "squirrel_bg");
    public readonly SimpleSprite squirrel_animal = set.sprite(PUZZLES, "squirrel_animal", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite squirrel_hand1 = set.sprite(PUZZLES, "squirrel_hand1");
    public readonly SimpleSprite squirrel_hand2 = set.sprite(PUZZLES, "squirrel_hand2", 2, pivot: new(0.3f, 0.5f));
}
