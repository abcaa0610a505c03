/*
 * Ties the haunted house together for the shared level base. The constructor builds the resources
 * and one model per stateful puzzle, and the overrides hand this level to the factories for
 * elements, hints and mini-games. Those read the resources and models back from its public fields.
 */
using com.nelo.brimble2.scenes.game.level7.minigames;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>The haunted house: a moonlit room of crooked furniture, where a ghost peeks out of a cabinet of padlocks.</summary>
sealed class Level7 : SLevel
{
    public readonly Level7Resources resources;
    /// <summary>
    /// The hints skip puzzles through these same instances, so a puzzle's progress has one owner.
    /// </summary>
    public readonly ModelMomPuzzle modelMomPuzzle;
    public readonly ModelChess modelChess;
    public readonly ModelLock11 modelLock11;
    public readonly ModelChinese modelChinese;
    /// <summary>
    /// A plain PuzzleModel is given just the id of its completion state.
    /// </summary>
    public readonly PuzzleModel modelPiano;
    public readonly ModelWeight modelWeight;
    public readonly ModelGramophone modelGramophone;
    public readonly ModelScratcher modelScratcher;

    public Level7(Game game) : base(game, startOffset: 400, totalLength: 5222, game.gameSounds.musicScary)
    {
        resources = new(resourceSet);
        modelMomPuzzle = new(game);
        modelChess = new(game);
        modelLock11 = new(game);
        modelWeight = new(game);
        modelGramophone = new(game);
        modelScratcher = new(game);
        modelChinese = new(game);
        modelPiano = new(game, Level7Constants.STATE_PIANO_COMPLETED);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    /// <summary>
    /// The list reads the animation loaders from resources, so this must run after the constructor
    /// has set them.
    /// </summary>
    protected override SElement[] createElements() => Level7Elements.create(this);

    protected override SLevelHelp createHelp() => new Level7Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level7MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas) =>
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
}
