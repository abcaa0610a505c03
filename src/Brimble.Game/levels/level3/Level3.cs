using com.nelo.brimble2.scenes.game.level3.common;
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>
/// The fairground: a sunny fair on a ground that moves by itself, carrying its rides, its people and any dropped key
/// slowly to the left, and a flower house under a dozen padlocks.
/// </summary>
sealed class Level3 : SLevel
{
    const float SKY_PARALLAX = 0.8f;
    const float SKY_DRIFT = 0.2f;
    const float HOUSES_PARALLAX = 0.9f;
    const float HOUSES_DRIFT = 0.3f;

    /// <summary>The clouds, houses and trees come round again after this much of their own scrolling.</summary>
    const int SCENERY_PERIOD = 2000;

    const int GROUND_Y = 415;

    static readonly (int x, int y, Vector2 scale)[] CLOUDS =
        [(1000, 40, new(1)), (1500, 80, new(0.8f)), (2000, 60, new(-0.9f, 0.9f)), (2500, 70, new(1.2f))];

    public readonly Level3Resources resources;
    public readonly ModelKeys modelKeys = new();
    public readonly ModelPearPuzzle modelPearPuzzle;
    public readonly ModelHiddenButtons modelHiddenButtons;
    public readonly ModelSlider modelSlider;

    public Level3(Game game) : base(game, startOffset: 500, totalLength: 6940, game.gameSounds.musicPark)
    {
        resources = new(resourceSet);
        modelPearPuzzle = new(game);
        modelHiddenButtons = new(game);
        modelSlider = new(game);
    }

    /// <summary>How far the ground has carried what stands on it since the chapter opened; it is not saved.</summary>
    public float bgOffset { get; private set; }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    /// <summary>The overlays stop the ground, since the scene is not updated while one is open.</summary>
    public override void update()
    {
        bgOffset += MOVE_SPEED;
        base.update();
    }

    protected override SElement[] createElements() => Level3Elements.create(this);

    protected override SLevelHelp createHelp() => new Level3Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level3MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, SKY_PARALLAX, SKY_DRIFT * bgOffset);
        float sky = SKY_PARALLAX * game.levelX + SKY_DRIFT * bgOffset;
        foreach (var (x, y, scale) in CLOUDS)
            resources.bg_cloud.draw(canvas, sceneryX(x - sky), y, scale: scale);

        float houses = HOUSES_PARALLAX * game.levelX + HOUSES_DRIFT * bgOffset;
        resources.bg_house1.draw(canvas, sceneryX(1000 - houses), 210);
        resources.bg_house2.draw(canvas, sceneryX(1500 - houses), 0);
        resources.bg_house3.draw(canvas, sceneryX(2000 - houses), 125);
        resources.bg_tree1.draw(canvas, sceneryX(750 - houses), 117);
        resources.bg_tree2.draw(canvas, sceneryX(1250 - houses), 130);
        resources.bg_tree2.draw(canvas, sceneryX(1750 - houses), 130);

        drawTiledBg(canvas, resources.bg_ground, GROUND_Y, parallax: 1, bgOffset);
    }

    /// <summary>Scenery comes round each period; every piece is under 500 wide, so none vanishes in view.</summary>
    static float sceneryX(float x) => Common.mod(x, SCENERY_PERIOD) - 500;
}
