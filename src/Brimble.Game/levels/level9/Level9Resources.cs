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
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_feather", "zubo_shadow");

    // The cage and the animals in it.
    public readonly SimpleSprite cage_base = set.sprite(LARGE, "cage_base");
    public readonly SimpleSprite cage_chain = set.sprite(SCENE, "cage_chain");
    public readonly SimpleSprite cage_door = set.sprite(SCENE, "cage_door", 2);
    public readonly SimpleSprite cage_hand = set.sprite(SCENE, "cage_hand").setPivotPoint(24, 18);
    public readonly SimpleSprite cage_stick1 = set.sprite(SCENE, "cage_stick1");
    public readonly SimpleSprite cage_stick2 = set.sprite(SCENE, "cage_stick2");

    /// <summary>The padlocks of the cage; the two on the right of the door show no open frame as they go.</summary>
    public readonly SimpleSprite[] locks =
    [
        .. set.sprites(SCENE, "lock", count: 9, cols: 2),
        set.sprite(SCENE, "lock10"), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2),
    ];

    public readonly DragonBonesLoader elephantAnimationLoader = set.skeleton("level9Elephant_ske", SCENE,
        "elephant_body", "elephant_eye", "elephant_head", "elephant_tail", "elephant_gear");
    public readonly DragonBonesLoader donkeyAnimationLoader = set.skeleton("level9Donkey_ske", new SpriteMap(set)
        .with(SCENE, "donkey_body", "donkey_eye", "donkey_leg1", "donkey_leg2", "donkey_leg3", "donkey_leg4",
            "donkey_tail")
        .with("donkey_head", set.sprite(SCENE, "donkey_head", 1, 2)));
    public readonly DragonBonesLoader lionAnimationLoader = set.skeleton("level9Lion_ske", SCENE,
        "lion_body", "lion_eye", "lion_head", "lion_leg", "lion_tail");
    public readonly DragonBonesLoader monkey1AnimationLoader = set.skeleton("level9Monkey1_ske", SCENE,
        "monkey1_body", "monkey1_head", "monkey1_eye", "monkey_eye_point", "monkey_mouth", "monkey1_hand",
        "monkey1_leg", "monkey1_tail");
    public readonly DragonBonesLoader monkey2AnimationLoader = set.skeleton("level9Monkey2_ske", SCENE,
        "monkey2_body", "monkey2_head", "monkey2_eye", "monkey_eye_point", "monkey_mouth", "monkey2_hand",
        "monkey2_leg", "monkey2_tail");

    public readonly SimpleSprite carrot = set.sprite(SCENE, "carrot", pivot: Pivot.TOP);
    public readonly SimpleSprite carrot_ground = set.sprite(SCENE, "carrot_ground", pivot: Pivot.TOP);

    public readonly SimpleSprite hand = set.sprite(SCENE, "hand");

    public readonly DragonBonesLoader birdAnimationLoader = set.skeleton("level9Bird_ske", new SpriteMap(set)
        .with(SCENE, "bird_body", "bird_eye", "bird_feather1", "bird_feather2", "bird_feather3", "bird_leg1",
            "bird_leg2", "bird_ring", "bird_wing")
        .with("bird_mouth", set.sprite(SCENE, "bird_mouth", 2)));

    /// <summary>The pieces of the totem pole from the bottom up, each standing on its feet.</summary>
    public readonly SimpleSprite[] totems =
    [
        set.sprite(SCENE, "totem1").setPivotPoint(82, 124), set.sprite(SCENE, "totem2").setPivotPoint(74, 104),
        set.sprite(SCENE, "totem3").setPivotPoint(120, 94), set.sprite(SCENE, "totem4").setPivotPoint(80, 83),
        set.sprite(SCENE, "totem5").setPivotPoint(77, 83),
    ];
    public readonly SimpleSprite totem_bottom = set.sprite(SCENE, "totem_bottom");
    public readonly SimpleSprite totem_shadow = set.sprite(SCENE, "totem_shadow");

    // The puzzles' pictures and figures, from here on.
}
