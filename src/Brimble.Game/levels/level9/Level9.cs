using com.nelo.brimble2.scenes.game.level9.elements;
using com.nelo.brimble2.scenes.game.level9.minigames;

namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>
/// The zoo: a sunny park where five animals wait in a cage held by a dozen padlocks, and every other animal about the
/// paths keeps one of the keys.
/// </summary>
sealed class Level9 : SLevel
{
    public readonly Level9Resources resources;

    // The puzzles that open over the park.
    public readonly ModelPiano modelPiano;
    public readonly ModelReverse modelReverse;
    public readonly ModelCandies modelCandies;
    public readonly ModelSquirrel modelSquirrel;

    // The puzzles that are played on the strip itself.
    public readonly ModelLemur modelLemur;
    public readonly ModelTotem modelTotem;
    public readonly ModelSign modelSign;

    readonly Clouds clouds;

    public Level9(Game game) : base(game, startOffset: 540, totalLength: 6678, game.gameSounds.musicPark)
    {
        resources = new(resourceSet);
        modelPiano = new(game);
        modelLemur = new(game);
        modelReverse = new(game);
        modelCandies = new(game, resources);
        modelSquirrel = new(game);
        modelTotem = new(game);
        modelSign = new(game);
        clouds = new(resources.bg_cloud, parallax: 0.8f,
        [
            (0, 1000, 40, new(1, 1)),
            (0, 1500, 80, new(0.8f, 0.8f)),
            (0, 2000, 60, new(-0.9f, 0.9f)),
            (0, 2500, 70, new(1.2f, 1.2f)),
        ]);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override SElement[] createElements() => Level9Elements.create(this);

    protected override SLevelHelp createHelp() => new Level9Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level9MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, parallax: 0.8f);
        clouds.draw(canvas, game.levelX);
        drawTiledBg(canvas, resources.bg_bush, y: 402, parallax: 1);
        drawTiledBg(canvas, resources.bg_ground, y: 509, parallax: 1);
    }
}
