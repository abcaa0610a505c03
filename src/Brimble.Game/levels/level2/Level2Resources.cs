namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's pictures and figures, in a block for each thing.</summary>
sealed class Level2Resources(ResourceSet set)
{
    const string SCENE = "level2_0/images";
    const string LARGE = "level2_1/images";
    const string PUZZLES = "level2_miniGames/images";

    public readonly SimpleSprite inventory = set.sprite(SCENE, "level2_inventory", 6, 3);
    public readonly SimpleSprite dd_items = set.sprite(SCENE, "level2_dd_items", 5, 2);

    // The sky, the sea and the shore.
    public readonly SimpleSprite background = set.sprite(LARGE, "background");
    public readonly SimpleSprite bg_cloud = set.sprite(SCENE, "bg_cloud", pivot: Pivot.CENTER);
    public readonly SimpleSprite bg_water = set.sprite(SCENE, "bg_water");

    // The chest's two locks that open over the shore.
    public readonly KeypadSprites keypad = new(set, PUZZLES);

    public readonly SimpleSprite lock11_bg = set.sprite(PUZZLES, "lock11_bg");

    // The puzzles in the ship's ball box, the tree's box and the bridge's box.
    public readonly SimpleSprite sort_bg = set.sprite(PUZZLES, "sort_bg");
    public readonly SimpleSprite sort_left = set.sprite(PUZZLES, "sort_left");
    public readonly SimpleSprite sort_right = set.sprite(PUZZLES, "sort_right");
    public readonly SimpleSprite sort_balls = set.sprite(PUZZLES, "sort_balls", 5, pivot: Pivot.CENTER);

    public readonly SimpleSprite cilinders_bg = set.sprite(PUZZLES, "cilinders_bg");
    public readonly SimpleSprite cilinders_code = set.sprite(PUZZLES, "cilinders_code", 1, 4, Pivot.CENTER);

    public readonly SimpleSprite memory = set.sprite(PUZZLES, "memory", 7, pivot: Pivot.CENTER);
}
