using com.nelo.brimble2.scenes.game.level10.minigames;

namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>
/// The kitchen: a warm tiled room where a pizza is made from a baked base and eleven things found, cut and cooked.
/// </summary>
sealed class Level10 : SLevel
{
    public readonly Level10Resources resources;

    // The puzzles' models.
    public readonly ModelSwipeBall modelSwipeBall;
    public readonly ModelRopesMaze modelRopesMaze;
    public readonly ModelPancake modelPancake;
    public readonly ModelPegplate modelPegplate;

    public Level10(Game game) : base(game, startOffset: 540, totalLength: 4560, game.gameSounds.musicRoom)
    {
        resources = new(resourceSet);
        // The puzzles' models are built here, before the elements that read them.
        modelSwipeBall = new(game);
        modelRopesMaze = new(game);
        modelPancake = new(game);
        modelPegplate = new(game);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override SElement[] createElements() => Level10Elements.create(this);

    protected override SLevelHelp createHelp() => new Level10Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level10MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas) =>
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
}
