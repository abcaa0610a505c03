using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour: a bright morning shore with a pier, a lighthouse and a ship, and a chest of worms.</summary>
sealed class Level2 : SLevel
{
    /// <summary>Things that float, or stand in the sea, are drawn in this layer, in front of the near water.</summary>
    public const int LAYER_AFLOAT = SElement.LAYER_OWN;

    const float SKY_PARALLAX = 0.8f;
    const float WATER_PARALLAX = 1.1f;
    const int WATER_Y = 575;

    /// <summary>Where the sun stands in the sky, which turns once with the whole shore, so it is seen just once.</summary>
    static readonly Vector2 SUN = new(1000, 96);

    public readonly Level2Resources resources;
    public readonly ModelShipLamp modelShipLamp;
    public readonly ModelAnchor modelAnchor;
    public readonly ModelApple modelApple;
    public readonly ModelMemory modelMemory;
    public readonly ModelBallsSorter modelBallsSorter;
    public readonly ModelCilinders modelCilinders;

    readonly Swell swell = new();
    readonly Clouds clouds;

    public Level2(Game game) : base(game, startOffset: 900, totalLength: 4633, game.gameSounds.musicBeach)
    {
        resources = new(resourceSet);
        modelShipLamp = new(game);
        modelAnchor = new(game);
        modelApple = new(game);
        modelMemory = new(game);
        modelBallsSorter = new(game);
        modelCilinders = new(game);
        clouds = new(resources.bg_cloud, SKY_PARALLAX,
            [(0, 1000, 40, new(1)), (0, 1500, 80, new(0.8f)), (0, 2000, 60, new(-0.9f, 0.9f)), (0, 2500, 70, new(1.2f))]);
    }

    /// <summary>How far the near water has risen or sunk; what floats on it moves with it.</summary>
    public float waterOffset => swell.offset;

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    public override void update()
    {
        swell.update();
        base.update();
    }

    /// <summary>The ship's winch goes on turning behind an open puzzle, so that it has caught up when that closes.</summary>
    public override void gameUpdate() => modelAnchor.update();

    protected override int layersCount => LAYER_AFLOAT + 1;

    protected override SElement[] createElements() => Level2Elements.create(this);

    protected override SLevelHelp createHelp() => new Level2Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level2MiniGames.create(this, gameId);

    /// <summary>The near water, which bobs in front of the shore and behind what floats on it.</summary>
    protected override void drawBeforeLayer(GameCanvas canvas, int layerId) =>
        drawTiledBg(canvas, resources.bg_water, WATER_Y + waterOffset, WATER_PARALLAX);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, SKY_PARALLAX);
        drawSun(canvas);
        clouds.draw(canvas, game.levelX);
    }

    void drawSun(GameCanvas canvas)
    {
        int turn = (int)(game.totalLength * SKY_PARALLAX);
        float x = Common.mod((int)(SUN.X - game.levelX * SKY_PARALLAX), turn);
        var sun = resources.bg_sun;
        if (x - sun.width / 2 > GAME_WIDTH)
            x -= turn;
        sun.draw(canvas, x, SUN.Y);
    }
}
