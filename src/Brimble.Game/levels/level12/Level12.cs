using com.nelo.brimble2.scenes.game.level12.minigames;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>
/// The pirate beach: a golden cove with a patched ship bobbing on a turquoise sea, and a treasure chest held by twelve
/// padlocks on the sand.
/// </summary>
sealed class Level12 : SLevel
{
    /// <summary>The ship and the jumping fish are drawn in this layer, over the keys that drop on the beach.</summary>
    public const int LAYER_SHIP = SElement.LAYER_OWN;

    /// <summary>Where the near water's top edge lies at its middle height; anything lower is under the sea.</summary>
    public const int WATER_Y = 590;

    const float SKY_PARALLAX = 0.8f;
    const float WATER_PARALLAX = 1.1f;

    public readonly Level12Resources resources;

    // The scene's own models.
    public readonly ModelMaze modelMaze;
    public readonly ModelCannonball modelCannonball;
    public readonly ModelShark modelShark = new();

    // The puzzles' models.
    public readonly ModelSudoku modelSudoku;
    public readonly ModelTeleports modelTeleports;
    public readonly ModelDiamonds modelDiamonds;
    public readonly ModelSkeleton modelSkeleton;

    readonly Swell swell = new();
    readonly Clouds clouds;

    public Level12(Game game) : base(game, startOffset: 600, totalLength: 6680, game.gameSounds.musicShip)
    {
        resources = new(resourceSet);
        // The maze reads its walls from the scene's atlas, which it fetches only once the chapter is built.
        modelMaze = new(this);
        modelCannonball = new(this);
        // The puzzles' models are built here, before the elements that read them.
        modelSudoku = new(game);
        modelTeleports = new(game);
        modelDiamonds = new(game);
        modelSkeleton = new(game);
        clouds = new(resources.bg_cloud, SKY_PARALLAX,
            [(0, 1000, 40, new(1)), (0, 1500, 80, new(0.8f)), (0, 2000, 60, new(-0.9f, 0.9f)), (0, 2500, 70, new(1.2f))]);
    }

    /// <summary>How far the sea has risen or sunk; the ship and whatever else floats or splashes follows it.</summary>
    public float waterOffset => swell.offset;

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override int layersCount => LAYER_SHIP + 1;

    /// <summary>The sea and the maze ball move on while the ship is far off; an open puzzle holds everything still.</summary>
    public override void update()
    {
        swell.update();
        modelMaze.update();
        base.update();
    }

    /// <summary>The water is drawn over every layer, so the hull, a diving fish and a key in the shallows sink into it.</summary>
    public override void redraw(GameCanvas canvas)
    {
        base.redraw(canvas);
        drawTiledBg(canvas, resources.bg_water, WATER_Y + waterOffset, WATER_PARALLAX);
    }

    protected override SElement[] createElements() => Level12Elements.create(this);

    protected override SLevelHelp createHelp() => new Level12Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level12MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, SKY_PARALLAX);
        clouds.draw(canvas, game.levelX);
    }
}
