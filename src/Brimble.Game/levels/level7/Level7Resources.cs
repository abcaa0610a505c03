namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>The haunted house's pictures and figures, in a block for each thing.</summary>
sealed class Level7Resources(ResourceSet set)
{
    const string SCENE = "level7_0/images";
    const string PUZZLES = "level7_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level7_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level7_dd_items", 5, 2);

    // The room.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends, and the girl who came along.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader = Hero.ZUBO.dressed(set, SCENE, "zubo_shadow");
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_shadow");

    // The cabinet, its ghost and its padlocks.
    public readonly SimpleSprite can = set.sprite(SCENE, "can");
    public readonly SimpleSprite can_cover = set.sprite(SCENE, "can_cover");
    public readonly SimpleSprite can_candies = set.sprite(SCENE, "can_candies");
    public readonly SimpleSprite can_chain = set.sprite(SCENE, "can_chain");
    public readonly SimpleSprite can_middle = set.sprite(SCENE, "can_middle", 2);
    public readonly SimpleSprite can_stick1 = set.sprite(SCENE, "can_stick1");
    public readonly SimpleSprite can_stick2 = set.sprite(SCENE, "can_stick2");
    public readonly SimpleSprite can_stick3 = set.sprite(SCENE, "can_stick3");
    public readonly SimpleSprite ghost_body = set.sprite(SCENE, "ghost_body");
    public readonly SimpleSprite ghost_eye = set.sprite(SCENE, "ghost_eye", 1, 3);
    public readonly SimpleSprite ghost_hand = set.sprite(SCENE, "ghost_hand").setPivotPoint(14, 63);
    public readonly SimpleSprite ghost_mouth = set.sprite(SCENE, "ghost_mouth", 7);
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    // The cabinet's locks up close.
    public readonly SimpleSprite lock6_bg = set.sprite(PUZZLES, "lock6_bg");
    public readonly SimpleSprite lock10_bg = set.sprite(PUZZLES, "lock10_bg");
    public readonly KeypadSprites keypad = new(set, PUZZLES);
}
