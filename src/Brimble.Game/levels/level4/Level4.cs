using com.nelo.brimble2.scenes.game.level4.minigames;

namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>The sweets kingdom: islands of cake and icing in a lemonade sea, and a princess locked in a cage.</summary>
sealed class Level4 : SLevel
{
    /// <summary>What stands in front of the near water, such as a sweet that has been pulled out of it.</summary>
    public const int LAYER_AFLOAT = SElement.LAYER_OWN;

    const float SKY_PARALLAX = 0.8f;
    const float WATER_PARALLAX = 1.1f;
    const int BUSH_Y = 378;
    const int WATER_Y = 575;

    public readonly Level4Resources resources;
    public readonly ModelRotateLock modelRotateLock;
    public readonly ModelColorBalls modelColorBalls;
    public readonly ModelCodePuzzle modelCodePuzzle;
    public readonly ModelBallsLock modelBallsLock;

    readonly Swell swell = new();
    readonly Clouds clouds;

    public Level4(Game game) : base(game, startOffset: 900, totalLength: 6407, game.gameSounds.musicBeach)
    {
        resources = new(resourceSet);
        modelRotateLock = new(game);
        modelColorBalls = new(game);
        modelCodePuzzle = new(game);
        modelBallsLock = new(game);
        clouds = new(resources.bg_cloud, SKY_PARALLAX,
        [
            (0, 900, 40, new(1)), (1, 1300, 80, new(0.8f)), (2, 1700, 60, new(-0.9f, 0.9f)),
            (3, 2100, 70, new(1.2f)), (4, 2500, 80, new(0.85f)),
        ]);
    }

    /// <summary>How far the near water has risen or sunk; what floats on it moves with it.</summary>
    public float waterOffset => swell.offset;

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override int layersCount => LAYER_AFLOAT + 1;

    public override void update()
    {
        swell.update();
        base.update();
    }

    protected override SElement[] createElements() => Level4Elements.create(this);

    protected override SLevelHelp createHelp() => new Level4Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level4MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, SKY_PARALLAX);
        clouds.draw(canvas, game.levelX);
        // The balloons fly nearer than the floss, so no cloud covers one and leaves its basket hanging in the sky.
        drawTiledBg(canvas, resources.bg_balloons, y: 0, SKY_PARALLAX);
        drawTiledBg(canvas, resources.bg_bush, BUSH_Y, parallax: 1);
    }

    protected override void drawBeforeLayer(GameCanvas canvas, int layerId) =>
        drawTiledBg(canvas, resources.bg_water, WATER_Y + waterOffset, WATER_PARALLAX);
}
