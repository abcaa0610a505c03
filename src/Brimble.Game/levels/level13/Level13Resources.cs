namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>The snowy park's pictures and figures, in a block for each thing.</summary>
sealed class Level13Resources(ResourceSet set)
{
    const string SCENE = "level13_0/images";
    public const string PUZZLES = "level13_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level13_inventory", 5, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level13_dd_items", 4, 2);

    // The winter sky with the town and the hills, its clouds, the snowy ground and the flakes.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_ground = set.sprite(SCENE, "bg_ground");
    public readonly SimpleSprite bg_snow = set.sprite(SCENE, "bg_snow", 2);

    // The three snowballs that grow as they roll.
    public readonly SimpleSprite ball = set.sprite(SCENE, "ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite ball_shadow = set.sprite(SCENE, "ball_shadow", pivot: Pivot.CENTER);

    // The food bus with its counter, the box and its lid, the flags, the goods in the window and the saw under it.
    public readonly SimpleSprite bus_base = set.sprite(SCENE, "bus_base");
    public readonly SimpleSprite bus_black = set.sprite(SCENE, "bus_black");
    public readonly SimpleSprite bus_bottom = set.sprite(SCENE, "bus_bottom");
    public readonly SimpleSprite bus_box = set.sprite(SCENE, "bus_box");
    public readonly SimpleSprite bus_box_top = set.sprite(SCENE, "bus_box_top");
    public readonly SimpleSprite bus_eye = set.sprite(SCENE, "bus_eye").setPivotPoint(2, 3);
    public readonly SimpleSprite bus_flags = set.sprite(SCENE, "bus_flags", 4, 2, pivot: new(0.5f, 0.08f));
    public readonly SimpleSprite bus_flags_rope = set.sprite(SCENE, "bus_flags_rope");
    public readonly SimpleSprite bus_item1 = set.sprite(SCENE, "bus_item1");
    public readonly SimpleSprite bus_item2 = set.sprite(SCENE, "bus_item2");
    public readonly SimpleSprite bus_item3 = set.sprite(SCENE, "bus_item3");
    public readonly SimpleSprite bus_item4 = set.sprite(SCENE, "bus_item4");
    public readonly SimpleSprite bus_saw = set.sprite(SCENE, "bus_saw");

    // The shop's banner with the goods that slide past in its window, and the shovel that leans on it.
    public readonly SimpleSprite banner_back = set.sprite(SCENE, "banner_back");
    public readonly SimpleSprite banner_base = set.sprite(SCENE, "banner_base");
    public readonly SimpleSprite banner_pic = set.sprite(SCENE, "banner_pic", 4, pivot: Pivot.TOP);
    public readonly SimpleSprite banner_shovel = set.sprite(SCENE, "banner_shovel");
    public readonly SimpleSprite banner_text = set.sprite(SCENE, "banner_text");

    // The two puzzle boxes: the first with the board of numbers on its lid, the second with its parcels.
    public readonly SimpleSprite box1 = set.sprite(SCENE, "box1");
    public readonly SimpleSprite box1_selection = set.sprite(SCENE, "box1_selection", 3, pivot: new(0.5f, 0.25f));
    public readonly SimpleSprite box1_top = set.sprite(SCENE, "box1_top");
    public readonly SimpleSprite box2 = set.sprite(SCENE, "box2");
    public readonly SimpleSprite box2_gift1 = set.sprite(SCENE, "box2_gift1");
    public readonly SimpleSprite box2_gift2 = set.sprite(SCENE, "box2_gift2");
    public readonly SimpleSprite box2_gift3 = set.sprite(SCENE, "box2_gift3");
    public readonly SimpleSprite box2_top = set.sprite(SCENE, "box2_top", 2);

    // The broom stuck in the snow, with its two leaves.
    public readonly SimpleSprite broom = set.sprite(SCENE, "broom").setPivotPoint(0, 3);
    public readonly SimpleSprite broom_leaf = set.sprite(SCENE, "broom_leaf", pivot: Pivot.CENTER);
    public readonly SimpleSprite broom_snow = set.sprite(SCENE, "broom_snow");

    // The cone tree and its cones.
    public readonly SimpleSprite tree1 = set.sprite(SCENE, "tree1");
    public readonly SimpleSprite tree1_cone = set.sprite(SCENE, "tree1_cone", pivot: Pivot.CENTER);
    public readonly SimpleSprite tree1_particle = set.sprite(SCENE, "tree1_particle");

    // The sawn tree: its branches, the snow on them, the eye in its bark and the saw at work.
    public readonly SimpleSprite tree2 = set.sprite(SCENE, "tree2");
    public readonly SimpleSprite tree2_eye = set.sprite(SCENE, "tree2_eye").setPivotPoint(2, 0);
    public readonly SimpleSprite tree2_saw = set.sprite(SCENE, "tree2_saw");
    public readonly SimpleSprite tree2_snow1 = set.sprite(SCENE, "tree2_snow1").setPivotPoint(122, 70);
    public readonly SimpleSprite tree2_snow2 = set.sprite(SCENE, "tree2_snow2").setPivotPoint(18, 54);
    public readonly SimpleSprite tree2_snow_drop = set.sprite(SCENE, "tree2_snow_drop");
    public readonly SimpleSprite tree2_stick1 = set.sprite(SCENE, "tree2_stick1").setPivotPoint(124, 70);
    public readonly SimpleSprite tree2_stick2 = set.sprite(SCENE, "tree2_stick2").setPivotPoint(11, 79);

    // The winch: its wheel and stand, the rope, the bucket that hangs from it and the scissors that cut it.
    public readonly SimpleSprite wheel = set.sprite(SCENE, "wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite wheel_base = set.sprite(SCENE, "wheel_base");
    public readonly SimpleSprite wheel_bucket = set.sprite(SCENE, "wheel_bucket", 2);
    public readonly SimpleSprite wheel_bucket_shadow = set.sprite(SCENE, "wheel_bucket_shadow", pivot: Pivot.CENTER);
    public readonly SimpleSprite wheel_rope = set.sprite(SCENE, "wheel_rope");
    public readonly SimpleSprite wheel_rope_particle = set.sprite(SCENE, "wheel_rope_particle");
    public readonly SimpleSprite wheel_scissors = set.sprite(SCENE, "wheel_scissors");

    // The friends in woolly hats and mittens, Pemu with the snowman's plan, and the girl in the bus.
    public readonly DragonBonesLoader toboAnimationLoader =
        Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_glove1", "tobo_glove2", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader =
        Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_glove1", "pemu_glove2", "pemu_paper", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_hat", "zubo_glove1", "zubo_glove2", "zubo_shadow");
    public readonly DragonBonesLoader girlAnimationLoader = Hero.GIRL.dressed(set, SCENE, "girl_hat");

    // The snowman, part by part.
    public readonly SimpleSprite snowman_ball1 = set.sprite(SCENE, "snowman_ball1");
    public readonly SimpleSprite snowman_ball2 = set.sprite(SCENE, "snowman_ball2");
    public readonly SimpleSprite snowman_ball3 = set.sprite(SCENE, "snowman_ball3");
    public readonly SimpleSprite snowman_broom = set.sprite(SCENE, "snowman_broom");
    public readonly SimpleSprite snowman_button = set.sprite(SCENE, "snowman_button", pivot: Pivot.CENTER);
    public readonly SimpleSprite snowman_eye = set.sprite(SCENE, "snowman_eye", pivot: Pivot.CENTER);
    public readonly SimpleSprite snowman_front = set.sprite(SCENE, "snowman_front");
    public readonly SimpleSprite snowman_glove1 = set.sprite(SCENE, "snowman_glove1");
    public readonly SimpleSprite snowman_glove2 = set.sprite(SCENE, "snowman_glove2");
    public readonly SimpleSprite snowman_hand1 = set.sprite(SCENE, "snowman_hand1");
    public readonly SimpleSprite snowman_hand2 = set.sprite(SCENE, "snowman_hand2");
    public readonly SimpleSprite snowman_hat = set.sprite(SCENE, "snowman_hat");
    public readonly SimpleSprite snowman_nose = set.sprite(SCENE, "snowman_nose");
    public readonly SimpleSprite snowman_shadow = set.sprite(SCENE, "snowman_shadow");
    public readonly SimpleSprite snowman_shoes1 = set.sprite(SCENE, "snowman_shoes1");
    public readonly SimpleSprite snowman_shoes2 = set.sprite(SCENE, "snowman_shoes2").setPivotPoint(9, 0);

    // The five snow mounds, the shovel that digs them and the puffs of snow that it throws up.
    public readonly SimpleSprite snow_hill = set.sprite(SCENE, "snow_hill");
    public readonly SimpleSprite snow_hole = set.sprite(SCENE, "snow_hole");
    public readonly SimpleSprite hole_shovel = set.sprite(SCENE, "hole_shovel", pivot: new(0.5f, 1));
    public readonly SimpleSprite broom_particle = set.sprite(SCENE, "broom_particle");

    // The keypad on the bus's box, which has no lamp.
    public readonly KeypadSprites keypad = new(set, PUZZLES, lights: false);

    // The board of numbers in the first box, up close.
    public readonly SimpleSprite ten_bg = set.sprite(PUZZLES, "ten_bg");
    public readonly SimpleSprite ten_info = set.sprite(PUZZLES, "ten_info");
    public readonly SimpleSprite ten_selection = set.sprite(PUZZLES, "ten_selection", 3, pivot: new(0.5f, 0.28f));
    public readonly SimpleSprite ten_line = set.sprite(PUZZLES, "ten_line", pivot: Pivot.LEFT);

    // The round maze in the second box, up close.
    public readonly SimpleSprite rotatemaze_bg = set.sprite(PUZZLES, "rotatemaze_bg");
    public readonly SimpleSprite rotatemaze_middle = set.sprite(PUZZLES, "rotatemaze_middle", pivot: Pivot.CENTER);
    public readonly SimpleSprite rotatemaze_ball = set.sprite(PUZZLES, "rotatemaze_ball", pivot: Pivot.CENTER);

    // The snowman's plan in Pemu's paw, up close.
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");
}
