using com.nelo.brimble2.scenes.game.level14.minigames;

namespace com.nelo.brimble2.scenes.game.level14;

/// <summary>
/// The arcade park, the last chapter: a meadow of toy machines under a summer sky, where a treasure chest waits behind
/// twelve padlocks.
/// </summary>
sealed class Level14 : SLevel
{
    /// <summary>What the duck shoot's dog and duck draw in, behind the bushes.</summary>
    public const int LAYER_BEHIND_BUSHES = -1;

    const float SKY_PARALLAX = 0.8f;

    public readonly Level14Resources resources;

    // The puzzles' models, built before the elements that read them.
    public readonly ModelShooter modelShooter;
    public readonly ModelPusher modelPusher;
    public readonly ModelLoops modelLoops;
    public readonly ModelCandy modelCandy;
    public readonly ModelChaser modelChaser;
    public readonly ModelRocket modelRocket;

    readonly Clouds clouds1, clouds2;

    public Level14(Game game) : base(game, startOffset: 600, totalLength: 4810, game.gameSounds.music8Bit)
    {
        resources = new(resourceSet);
        modelShooter = new(game);
        modelPusher = new(game);
        modelLoops = new(game);
        modelCandy = new(game);
        modelChaser = new(game);
        modelRocket = new(game);
        clouds1 = new(resources.bg_cloud_1, SKY_PARALLAX, [(0, 1000, 40, new(1, 1)), (0, 2000, 60, new(-0.9f, 0.9f))]);
        clouds2 = new(resources.bg_cloud_2, SKY_PARALLAX, [(0, 1500, 80, new(0.8f, 0.8f)), (0, 2500, 70, new(1.2f))]);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override SElement[] createElements() => Level14Elements.create(this);

    protected override SLevelHelp createHelp() => new Level14Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level14MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, parallax: SKY_PARALLAX);
        clouds1.draw(canvas, game.levelX);
        clouds2.draw(canvas, game.levelX);
        // The duck shoot's dog and its duck duck down behind the bushes, and fall behind them.
        elementsList.redraw(canvas, LAYER_BEHIND_BUSHES);
        drawTiledBg(canvas, resources.bg_bush, y: 367, parallax: 1);
        drawTiledBg(canvas, resources.bg_ground, y: 521, parallax: 1);
    }
}
