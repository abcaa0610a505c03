using com.nelo.brimble2.scenes.game.level11.minigames;

namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>
/// The pet salon: a pink and aqua parlour of bubbles and brushes, where a dog waits in a cage held by twelve padlocks.
/// </summary>
sealed class Level11 : SLevel
{
    public readonly Level11Resources resources;

    // The scene's own models.
    public readonly ModelBath modelBath;

    // The puzzles' models.
    public readonly ModelDogPic modelDogPic;
    public readonly ModelRome modelRome;
    public readonly ModelSingers modelSingers;
    public readonly ModelSnake modelSnake;
    public readonly ModelRotationLock modelRotationLock;
    public readonly ModelPairs modelPairs;
    public readonly ModelSwapBalls modelSwapBalls;
    public readonly ModelGears modelGears;
    public readonly ModelTower modelTower;

    public Level11(Game game) : base(game, startOffset: 500, totalLength: 5130, game.gameSounds.musicDj)
    {
        resources = new(resourceSet);
        modelBath = new(game);
        // The puzzles' models are built here, before the elements that read them.
        modelDogPic = new(game);
        modelRome = new(game);
        modelSingers = new(game);
        modelSnake = new(game);
        modelRotationLock = new(game);
        modelPairs = new(game);
        modelSwapBalls = new(game);
        modelGears = new(game);
        modelTower = new(game);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    /// <summary>The gears and the hamster's wheel turn in the salon too, but stand still behind any other puzzle.</summary>
    public override void update()
    {
        modelGears.update();
        base.update();
    }

    protected override SElement[] createElements() => Level11Elements.create(this);

    protected override SLevelHelp createHelp() => new Level11Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level11MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas) =>
        drawTiledBg(canvas, resources.background, y: 0, parallax: 1);
}
