/*
 * Gathers what makes up the disco and hands it to SLevel through overrides. The constructor fills
 * the resources and the puzzle models. Elements, hints and overlays are built by helper classes
 * that get the level and read those fields from it, so the fields have to be set before any of
 * these builders runs.
 */
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5;

/// <summary>The disco: an open-air party at dusk, whose best surprise is locked in the DJ's truck.</summary>
sealed class Level5 : SLevel
{
    public readonly Level5Resources resources;
    public readonly ModelBars modelBars;
    public readonly PuzzleModel modelDance;
    public readonly PuzzleModel modelDJ;
    public readonly ModelPuzzle modelPuzzle;
    public readonly ModelPlatform modelPlatform;

    public Level5(Game game) : base(game, startOffset: 400, totalLength: 6159, game.gameSounds.musicDj)
    {
        resources = new(resourceSet);
        modelBars = new(game);
        // The dance and the DJ puzzle need only a completion state, so a plain PuzzleModel serves
        // them.
        modelDance = new(game, STATE_DANCE_COMPLETED);
        modelDJ = new(game, STATE_DJ_COMPLETED);
        modelPuzzle = new(game);
        modelPlatform = new(game);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override bool offersTutorial => true;

    protected override SElement[] createElements() => Level5Elements.create(this);

    protected override SLevelHelp createHelp() => new Level5Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level5MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
        // Laid over the tiles; toScreenX turns their places in the level into places on the
        // screen.
        resources.background_moon.draw(canvas, game.toScreenX(1180), 66);
        resources.background_wheel.draw(canvas, game.toScreenX(2333), 130);
        resources.background_balloon.draw(canvas, game.toScreenX(5146), 130);
    }
}
