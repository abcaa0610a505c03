namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The disco's pictures and figures, in a block for each thing.</summary>
sealed class Level5Resources(ResourceSet set)
{
    const string SCENE = "level5_0/images";
    const string PUZZLES = "level5_miniGames/images";

    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite background_moon = set.sprite(SCENE, "background_moon");
    public readonly SimpleSprite background_wheel = set.sprite(SCENE, "background_wheel");
    public readonly SimpleSprite background_balloon = set.sprite(SCENE, "background_balloon");

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level5_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level5_dd_items", 5, 2);

    public readonly DragonBonesLoader tobo = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");

    public readonly SimpleSprite truck_shadow = set.sprite(SCENE, "truck_shadow");
    public readonly SimpleSprite truck_bottom = set.sprite(SCENE, "truck_bottom");
    public readonly SimpleSprite truck_bg = set.sprite(SCENE, "truck_bg");
    public readonly SimpleSprite truck_ball_rope = set.sprite(SCENE, "truck_ball_rope");
    public readonly SimpleSprite truck_ball = set.sprite(SCENE, "truck_ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite truck_door = set.sprite(SCENE, "truck_door");
    public readonly SimpleSprite truck_cabin = set.sprite(SCENE, "truck_cabin");
    public readonly SimpleSprite truck_cabin_door = set.sprite(SCENE, "truck_cabin_door");
    public readonly SimpleSprite truck_frame = set.sprite(SCENE, "truck_frame");
    public readonly SimpleSprite truck_wing = set.sprite(SCENE, "truck_wing");
    public readonly SimpleSprite truck_wheel1 = set.sprite(SCENE, "truck_wheel1");
    public readonly SimpleSprite truck_wheel2 = set.sprite(SCENE, "truck_wheel2");
    public readonly SimpleSprite truck_gear = set.sprite(SCENE, "truck_gear");
    public readonly SimpleSprite truck_stick1 = set.sprite(SCENE, "truck_stick1");
    public readonly SimpleSprite truck_stick2 = set.sprite(SCENE, "truck_stick2");
    public readonly SimpleSprite lock11_light = set.sprite(SCENE, "lock11_light");

    public readonly SimpleSprite[] locks =
        [.. set.sprites(SCENE, "lock", count: 10, cols: 2), set.sprite(SCENE, "lock11"), set.sprite(SCENE, "lock12", 2)];

    public readonly SimpleSprite bin_shadow = set.sprite(SCENE, "bin_shadow");
    public readonly SimpleSprite bin_base = set.sprite(SCENE, "bin_base");
    public readonly SimpleSprite bin_paper = set.sprite(SCENE, "bin_paper", pivot: Pivot.CENTER);

    public readonly SimpleSprite ball_rope = set.sprite(SCENE, "ball_rope").setPivotPoint(34, 0);
    public readonly SimpleSprite ball_light = set.sprite(SCENE, "ball_light", pivot: Pivot.CENTER);
    public readonly SimpleSprite ball = set.sprite(SCENE, "ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite[] ball_parts = set.sprites(SCENE, "ball_part", count: 3, pivot: Pivot.CENTER);

    public readonly SimpleSprite lamp_holder = set.sprite(SCENE, "lamp_holder").setPivotPoint(68, 0);
    public readonly SimpleSprite lamp_base = set.sprite(SCENE, "lamp_base", pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_light = set.sprite(SCENE, "lamp_light", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_light2 = set.sprite(SCENE, "lamp_light2", 3, pivot: Pivot.CENTER);
    public readonly SimpleSprite lamp_key = set.sprite(SCENE, "lamp_key", pivot: Pivot.CENTER);

    public readonly SimpleSprite poster_shadow = set.sprite(SCENE, "poster_shadow");
    public readonly SimpleSprite poster1 = set.sprite(SCENE, "poster1");
    public readonly SimpleSprite poster2 = set.sprite(SCENE, "poster2");
    public readonly SimpleSprite poster_soap = set.sprite(SCENE, "poster_soap");

    public readonly SimpleSprite player_chair = set.sprite(SCENE, "player_chair");
    public readonly SimpleSprite player_base = set.sprite(SCENE, "player_base");
    public readonly SimpleSprite player_cassete = set.sprite(SCENE, "player_cassete");
    public readonly SimpleSprite player_door = set.sprite(SCENE, "player_door");
    public readonly SimpleSprite player_lamp = set.sprite(SCENE, "player_lamp");
    public readonly SimpleSprite player_note = set.sprite(SCENE, "player_note", 3);

    public readonly SimpleSprite bars_bg = set.sprite(PUZZLES, "bars_bg");
    public readonly SimpleSprite bars_bar = set.sprite(PUZZLES, "bars_bar");
    public readonly SimpleSprite bars_cursor = set.sprite(PUZZLES, "bars_cursor");
    public readonly SimpleSprite bars_hand = set.sprite(PUZZLES, "bars_hand", pivot: Pivot.CENTER);

    public readonly KeypadSprites keypad = new(set, PUZZLES);
}
