/*
 * Builds the garage chapter and holds what its parts share. The constructor makes the resources
 * and the puzzle models once, and the factories for elements, help and mini-games are handed the
 * level itself to reach them. The backdrop is drawn here, from back to front.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The garage: a workshop full of machines, and in its yard a car under a dozen padlocks.</summary>
sealed class Level1 : SLevel
{
    const float SKY_PARALLAX = 0.8f;
    const int CLOUDS_PERIOD = 2000;

    static readonly (int x, int y, Vector2 scale)[] CLOUDS =
        [(1000, 40, new(1)), (1500, 80, new(0.8f)), (2000, 60, new(-0.9f, 0.9f)), (2500, 70, new(1.2f))];

    public readonly Level1Resources resources;
    public readonly ModelWrench modelWrench;
    public readonly ModelPump modelPump;
    public readonly ModelCarsPuzzle modelCarsPuzzle;
    public readonly ModelWash modelWash;
    public readonly ModelBoxLock modelBoxLock;
    public readonly ModelPipes modelPipes;
    public readonly ModelRoad modelRoad;
    public readonly ModelTires modelTires;
    public readonly PuzzleModel modelSteer;

    public Level1(Game game) : base(game, startOffset: 900, totalLength: 7410, game.gameSounds.musicRoom)
    {
        // The base constructor has already run by now, so an override that reads resources or a
        // model works only after this body.
        resources = new(resourceSet);
        modelWrench = new(game);
        modelPump = new(game);
        modelCarsPuzzle = new(game);
        modelWash = new(game);
        modelBoxLock = new(game);
        modelPipes = new(game);
        modelRoad = new(game);
        modelTires = new(game);
        // A plain PuzzleModel never finds itself solved, so checkGameComplete leaves it alone and
        // only setGameComplete marks this state.
        modelSteer = new(game, STATE_STEER_COMPLETED);
    }

    public override SimpleSprite itemsSprite => resources.inventory;

    public override SimpleSprite droppedItemsSprite => resources.dd_items;

    protected override SElement[] createElements() => Level1Elements.create(this);

    protected override SLevelHelp createHelp() => new Level1Help(this);

    protected override SMiniGame? createMiniGame(int gameId) => Level1MiniGames.create(this, gameId);

    protected override void drawBackdrop(GameCanvas canvas)
    {
        drawTiledBg(canvas, resources.background, y: 0, SKY_PARALLAX);
        foreach (var (x, y, scale) in CLOUDS)
        {
            // The shift is cut to a whole number before x is added, so the clouds keep their
            // spacing. At levelX 1000 the first gets -800 + 1000 = 200, and is drawn at -300.
            int screenX = Common.mod((int)(-SKY_PARALLAX * game.levelX) + x, CLOUDS_PERIOD) - 500;
            resources.bg_cloud.draw(canvas, screenX, y, scale: scale);
        }
        drawTiledBg(canvas, resources.bg_grass, y: 465, parallax: 1);
    }
}
