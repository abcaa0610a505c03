using com.nelo.brimble2.scenes.game.level13.common;
using com.nelo.brimble2.scenes.game.level13.minigames;

namespace com.nelo.brimble2.scenes.game.level13;

/// <summary>
/// The snowy park: a blue winter afternoon of fir trees, a food bus and warm windows, where the friends build a snowman
/// from fourteen parts found about the paths while the snow keeps falling.
/// </summary>
sealed class Level13 : SLevel
{
    const int SNOW_MAX_COUNT = 20;

    /// <summary>The ground's tile, five to the strip, so that the park's front stands the same behind its things.</summary>
    const int GROUND_Y = 490;

    public readonly Level13Resources resources;

    // The models of the shop's window, of the two puzzle boxes and of the winch, which elements far apart share.
    public readonly ModelShop modelShop;
    public readonly ModelTenPairs modelTenPairs;
    public readonly ModelRotateMaze modelRotateMaze;
    public readonly ModelBucket modelBucket;

    readonly Clouds clouds;
    readonly SnowObject[] snowList = new SnowObject[SNOW_MAX_COUNT];

    /// <summary>Where the strip was on the last update, so that the flakes move with its scroll.</summary>
    float lastLevelX;

    public Level13(Game game) : base(game, startOffset: 400, totalLength: 4715, game.gameSounds.musicPark)
    {
        resources = new(resourceSet);
        // The models are built here, before the elements that read them.
        modelShop = new(game);
        modelTenPairs = new(game);
        modelRotateMaze = new(game);
        modelBucket = new(game);
        clouds = new(resources.bg_cloud, parallax: 0.8f,
        [
            (0, 1000, 40, new(1, 1)),
            (0, 1500, 80, new(0.8f, 0.8f)),
            (0, 2000, 60, new(-0.9f, 0.9f)),
            (0, 2500, 70, new(1.2f, 1.2f)),
        ]);
        for (int flake = 0; flake < SNOW_MAX_COUNT; flake++)
            snowList[flake] = new();
    }

    /// <summary>The snowflakes, in screen coordinates.</summary>
    public IReadOnlyList<SnowObject> flakes => snowList;

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    /// <summary>The scene, what lies on the snow, and the cones as they tumble down from the fir in front of all.</summary>
    protected override int layersCount => SElement.LAYER_OWN + 1;

    /// <summary>Runs only while no puzzle is open, so the snow and the winch stop behind an overlay.</summary>
    public override void update()
    {
        foreach (var flake in snowList)
        {
            flake.move(lastLevelX - game.levelX);
            flake.update();
        }
        // Let go, the winch slowly winds the bucket up again.
        modelBucket.update();
        lastLevelX = game.levelX;
        base.update();
    }

    public override void redraw(GameCanvas canvas)
    {
        base.redraw(canvas);
        foreach (var flake in snowList)
        {
            resources.bg_snow.draw(canvas, flake.x, flake.y, flake.frame, new(flake.scale), flake.angle,
                Pivot.CENTER);
        }
    }

    protected override SElement[] createElements() => Level13Elements.create(this);

    protected override SLevelHelp createHelp() => new Level13Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level13MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, parallax: 0.8f);
        clouds.draw(canvas, game.levelX);
        drawTiledBg(canvas, resources.bg_ground, y: GROUND_Y, parallax: 1);
    }
}
