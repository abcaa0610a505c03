namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The fairground's pictures and figures, in a block for each thing.</summary>
sealed class Level3Resources(ResourceSet set)
{
    const string SCENE = "level3_0/images";
    const string LARGE = "level3_1/images";
    const string PUZZLES = "level3_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(LARGE, "level3_inventory", 7, 3);
    public readonly SimpleSprite dd_items = set.sprite(LARGE, "level3_dd_items", 4, 2);

    // The fair behind everything, and the ground that moves.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_ground = set.sprite(LARGE, "bg_ground");
    public readonly SimpleSprite bg_house1 = set.sprite(LARGE, "bg_house1");
    public readonly SimpleSprite bg_house2 = set.sprite(LARGE, "bg_house2");
    public readonly SimpleSprite bg_house3 = set.sprite(LARGE, "bg_house3");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_tree1 = set.sprite(SCENE, "bg_tree1");
    public readonly SimpleSprite bg_tree2 = set.sprite(SCENE, "bg_tree2");

    // The puzzles.
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    public readonly SimpleSprite hiddenbutton_black = set.sprite(PUZZLES, "hiddenbutton_black");
    public readonly SimpleSprite hiddenbutton_disc1 = set.sprite(PUZZLES, "hiddenbutton_disc1", pivot: Pivot.CENTER);
    public readonly SimpleSprite hiddenbutton_disc2 = set.sprite(PUZZLES, "hiddenbutton_disc2", pivot: Pivot.CENTER);
    public readonly SimpleSprite hiddenbutton_button = set.sprite(PUZZLES, "hiddenbutton_button", 2, pivot: Pivot.CENTER);

    public readonly SimpleSprite pear_bg = set.sprite(PUZZLES, "pear_bg");
    public readonly SimpleSprite pear_image = set.sprite(PUZZLES, "pear_image", 3, 4);

    public readonly SimpleSprite slider_bg = set.sprite(PUZZLES, "slider_bg");
    public readonly SimpleSprite slider_black = set.sprite(PUZZLES, "slider_black");
    public readonly SimpleSprite slider_button = set.sprite(PUZZLES, "slider_button").setPivotPoint(0, 61);
    public readonly SimpleSprite slider_spring = set.sprite(PUZZLES, "slider_spring");
    public readonly SimpleSprite slider_zone = set.sprite(PUZZLES, "slider_zone", pivot: Pivot.TOP);
    public readonly SimpleSprite slider_ball = set.sprite(PUZZLES, "slider_ball", pivot: Pivot.TOP);
}
