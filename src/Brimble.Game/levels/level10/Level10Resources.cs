namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>The kitchen's pictures and figures, in a block for each thing.</summary>
sealed class Level10Resources(ResourceSet set)
{
    const string SCENE = "level10_0/images";
    public const string PUZZLES = "level10_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level10_inventory", 7, 4);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level10_dd_items", 5, 4);

    // The tiled walls, the window and the floor.
    public readonly SimpleSprite background = set.sprite(SCENE, "background");

    // The friends in their cooks' hats and apron.
    public readonly DragonBonesLoader toboAnimationLoader = Hero.TOBO.dressed(set, SCENE, "tobo_hat", "tobo_shadow");
    public readonly DragonBonesLoader pemuAnimationLoader = Hero.PEMU.dressed(set, SCENE, "pemu_hat", "pemu_shadow");
    public readonly DragonBonesLoader zuboAnimationLoader =
        Hero.ZUBO.dressed(set, SCENE, "zubo_apron", "zubo_shadow");

    // The recipe on the pizza table, up close.
    public readonly SimpleSprite paper_bg = set.sprite(PUZZLES, "paper_bg");
    public readonly SimpleSprite paper_done = set.sprite(PUZZLES, "paper_done");

    // The tomato board in the cutting table's first box, up close.
    public readonly SimpleSprite field_bg = set.sprite(PUZZLES, "field_bg");
    public readonly SimpleSprite field_wall = set.sprite(PUZZLES, "field_wall", pivot: Pivot.CENTER);
    public readonly SimpleSprite field_color = set.sprite(PUZZLES, "field_color", pivot: Pivot.CENTER);
    public readonly SimpleSprite field_ball = set.sprite(PUZZLES, "field_ball", pivot: Pivot.CENTER);

    // The rope maze in the dough table's box, up close; its road is read from "ropesmaze_map".
    public readonly SimpleSprite ropesmaze_bg = set.sprite(PUZZLES, "ropesmaze_bg");
    public readonly SimpleSprite ropesmaze_wheel = set.sprite(PUZZLES, "ropesmaze_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite ropesmaze_hand = set.sprite(PUZZLES, "ropesmaze_hand", pivot: Pivot.TOP);
    public readonly SimpleSprite ropesmaze_rope = set.sprite(PUZZLES, "ropesmaze_rope", pivot: Pivot.LEFT);
    public readonly SimpleSprite ropesmaze_ball = set.sprite(PUZZLES, "ropesmaze_ball", 3, pivot: Pivot.CENTER);

    // The dough and the rolling pin, up close.
    public readonly SimpleSprite dough_cake = set.sprite(PUZZLES, "dough_cake", pivot: Pivot.CENTER);
    public readonly SimpleSprite dough_rolling_pin = set.sprite(PUZZLES, "dough_rolling_pin", pivot: Pivot.CENTER);

    // The cast plate in the drawer table's box, up close; its ridges are read from "pegplate_map".
    public readonly SimpleSprite pegplate_bg = set.sprite(PUZZLES, "pegplate_bg");
    public readonly SimpleSprite pegplate_stick = set.sprite(PUZZLES, "pegplate_stick", pivot: Pivot.CENTER);
    public readonly SimpleSprite pegplate_plug = set.sprite(PUZZLES, "pegplate_plug", pivot: Pivot.CENTER);
}
