/*
 * Ties the doctor's room together: the constructor builds its resources and one model for each
 * puzzle, and the overrides hand the level to static factories for its elements and puzzles and to
 * its hints. Those read the public fields here, so elements, hints and puzzles work on the same
 * models.
 */
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room: a friendly mint-green surgery whose display panel wants twelve things found about it.</summary>
sealed class Level6 : SLevel
{
    public readonly Level6Resources resources;
    public readonly ModelStars modelStars;
    public readonly PuzzleModel modelPhoneNumber;
    public readonly ModelBallsSorter modelBallsSorter;
    public readonly ModelGlass modelGlass;
    public readonly ModelWires modelWires;
    public readonly ModelDropper modelDropper;
    public readonly ModelLetters modelLetters;

    public Level6(Game game) : base(game, startOffset: 400, totalLength: 6147, game.gameSounds.musicDj)
    {
        resources = new(resourceSet);
        modelStars = new(game);
        // The phone has no board to store, so a plain model with its completed state is enough.
        modelPhoneNumber = new(game, STATE_PHONE_NUMBER_COMPLETED);
        modelBallsSorter = new(game);
        modelGlass = new(game);
        modelWires = new(game);
        modelDropper = new(game);
        modelLetters = new(game);
    }

    /// <summary>
    /// An item's id is also its frame, so this sheet has to follow the order of the INVENTORY_
    /// constants.
    /// </summary>
    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override SElement[] createElements() => Level6Elements.create(this);

    protected override SLevelHelp createHelp() => new Level6Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level6MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas) =>
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
}
