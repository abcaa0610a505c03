namespace com.nelo.brimble2.scenes.game;

/// <summary>Any chapter: a backdrop and a row of elements on a strip that wraps, with puzzles and hints.</summary>
abstract class SLevel : ILevel
{
    public readonly Game game;

    readonly string music;

    /// <param name="startOffset">The place on the strip that a first visit shows in the middle of the screen.</param>
    protected SLevel(Game game, int startOffset, int totalLength, string music)
    {
        this.game = game;
        this.music = music;
        game.levelXStartOffset = startOffset;
        game.totalLength = totalLength;
        resourceSet = game.resourcesManager.newSet();
        resourceSet.sounds("level", $"Sounds/level{game.levelId}");
    }

    /// <summary>Where the chapter declares its sprites and figures; all are in before its elements are built.</summary>
    public ResourceSet resourceSet { get; }

    public ElementsList elementsList { get; private set; } = new([]);

    /// <summary>The items as the bar shows them; an item's id is its frame.</summary>
    public abstract SimpleSprite itemsSprite { get; }

    /// <summary>The items as they fall to the floor, each at the bottom middle of its frame.</summary>
    public abstract SimpleSprite droppedItemsSprite { get; }

    /// <summary>Whether a new player is led through the first hints of this chapter.</summary>
    protected virtual bool offersTutorial => false;

    /// <summary>
    /// How many layers the elements draw in, from the back: the scene, the front, and any that the chapter adds in
    /// front of things of its own, which it draws in <see cref="drawBeforeLayer"/>.
    /// </summary>
    protected virtual int layersCount => SElement.LAYER_OWN;

    public void load() => resourceSet.load(onLevelResourcesLoaded);

    public void playMusic() => game.resourcesManager.musicManager.startPlayMusic(
        [MiniGameManager.MAIN_LAYER, MiniGameManager.PUZZLE_LAYER], [music, game.gameSounds.musicPuzzle], [1, 0]);

    /// <summary>Opens the chapter's puzzle of that id; an id that it does not know opens nothing.</summary>
    public void openGame(int gameId)
    {
        if (createMiniGame(gameId) is { } miniGame)
            game.openMiniGame(miniGame);
    }

    public void touchElements(Vector2 point) => elementsList.hitTest(point);

    public virtual void update() => elementsList.update();

    public virtual void gameUpdate()
    {
    }

    public Vector2 getElementPosition(int elementId, string positionId) =>
        elementsList.getElementPosition(elementId, positionId);

    public virtual void redraw(GameCanvas canvas)
    {
        drawBackdrop(canvas);
        for (int layerId = 0; layerId < layersCount; layerId++)
        {
            if (layerId >= SElement.LAYER_OWN)
                drawBeforeLayer(canvas, layerId);
            elementsList.redraw(canvas, layerId);
        }
    }

    public void destroy()
    {
        elementsList.destroy();
        resourceSet.destroy();
    }

    /// <summary>In drawing order; a tap is offered to the last one first.</summary>
    protected abstract SElement[] createElements();

    protected abstract SLevelHelp createHelp();

    /// <summary>The puzzle of that id, or null for an id that the chapter does not know.</summary>
    protected abstract SMiniGame? createMiniGame(int gameId);

    protected abstract void drawBackdrop(GameCanvas canvas);

    /// <summary>What lies behind a layer that the chapter added, and in front of the layers before it.</summary>
    protected virtual void drawBeforeLayer(GameCanvas canvas, int layerId)
    {
    }

    /// <summary>Repeats a picture across the screen; it scrolls by that fraction of the strip's movement.</summary>
    /// <param name="drift">How far the picture has moved to the left by itself, as a ground that rolls on does.</param>
    protected void drawTiledBg(GameCanvas canvas, SimpleSprite sprite, float y, float parallax, float drift = 0)
    {
        if (sprite.width == 0)
            return;

        int left = Common.mod((int)-(game.levelX * parallax + drift), sprite.width);
        for (int col = -1; col <= GAME_WIDTH / sprite.width; col++)
            sprite.draw(canvas, left + sprite.width * col, y);
    }

    void onLevelResourcesLoaded()
    {
        elementsList = new(createElements());
        elementsList.restore();
        game.onLevelInitialized(itemsSprite, createHelp(), offersTutorial);
    }
}
