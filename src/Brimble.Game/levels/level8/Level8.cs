/*
 * Holds what the workshop chapter shares: the constructor builds the resources and one instance of
 * each model, and the elements, hints and puzzle screens are then created from the level itself.
 * They reach the models through its fields, so a hint and the scenery it points at work on the
 * same instance. On each update the garlands advance first, then the base level.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;

namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>
/// The toy workshop: a log house on a winter night, where twelve toys have to be found for Santa's sack.
/// </summary>
sealed class Level8 : SLevel
{
    public readonly Level8Resources resources;
    public readonly ModelMemory modelMemory;
    public readonly ModelGarland modelGarland;
    public readonly ModelPenguin modelPenguin;
    public readonly ModelPlane modelPlane;
    public readonly ModelPapers modelPapers;
    public readonly ModelSorter modelSorter;
    public readonly ModelPuzzle modelPuzzle;
    public readonly ModelPaint modelPaint;

    public Level8(Game game) : base(game, startOffset: 400, totalLength: 5560, game.gameSounds.musicDj)
    {
        resources = new(resourceSet);
        modelMemory = new(game);
        modelGarland = new(game);
        modelPenguin = new(game);
        modelPlane = new(game);
        modelPapers = new(game);
        modelSorter = new(game);
        modelPuzzle = new(game);
        modelPaint = new(game);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    /// <summary>The garlands' clock runs only while no puzzle is open.</summary>
    public override void update()
    {
        modelGarland.update();
        base.update();
    }

    /// <summary>
    /// The factory reads resources, modelPapers and modelPuzzle straight away, so the constructor
    /// must have assigned them before this runs.
    /// </summary>
    protected override SElement[] createElements() => Level8Elements.create(this);

    protected override SLevelHelp createHelp() => new Level8Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level8MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas) =>
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
}
