namespace com.nelo.brimble2.scenes.game;

/// <summary>The bar of things that the player has found: four show at a time, and one may be selected.</summary>
sealed class Inventory(Game game)
{
    public const int NONE = -1;

    const int MAX_COUNT = 4;
    const int SLOT_SIZE = 100;
    const int SLOT_STEP = 105;
    const int TOP = 10;

    public int activeItem = NONE;

    readonly SimpleSprite box = new(game.resourcesManager.commonAtlas, "inventory_box");
    readonly SimpleSprite selected = new(game.resourcesManager.commonAtlas, "inventory_selected");
    readonly SimpleSprite arrow = new(game.resourcesManager.commonAtlas, "inventory_arrow", cols: 2);
    int pageIndex;

    public SimpleSprite? itemsSprite { get; private set; }

    public ReadOnlySpan<int> items => game.settingsManager.getInventory(game.levelId);

    public int slotsCount => Math.min(MAX_COUNT, items.Length);

    bool hasArrows => items.Length > MAX_COUNT;

    int left => (GAME_WIDTH - slotsCount * SLOT_SIZE) / 2;

    /// <summary>Takes the chapter's sheet of items, and drops what a damaged save holds that is not on it.</summary>
    public void setItemsSprite(SimpleSprite sprite)
    {
        itemsSprite = sprite;
        foreach (int id in items.ToArray().Where(id => id < 0 || id >= sprite.totalFrames))
            game.settingsManager.removeInventoryItem(game.levelId, id);
    }

    public int getSlotItem(int slot) => items[Common.mod(pageIndex + slot, items.Length)];

    /// <summary>The top left corner of a slot; the forward arrow takes the place after the last.</summary>
    public Vector2 getSlotPosition(int slot) => new(left + SLOT_STEP * slot, TOP);

    public bool isInventoryItemExist(int id) => items.Contains(id);

    /// <summary>Adds an item and turns the bar so that it shows.</summary>
    public void addItem(int id)
    {
        game.settingsManager.addInventoryItem(game.levelId, id, pageIndex + MAX_COUNT);
        if (hasArrows)
            pageIndex = items.IndexOf(id) - (MAX_COUNT - 1);
    }

    public void removeItem(int id)
    {
        if (activeItem == id)
            activeItem = NONE;
        if (hasArrows)
            pageIndex = Common.mod(pageIndex, items.Length);
        game.settingsManager.removeInventoryItem(game.levelId, id);
    }

    public void replaceItem(int id, int newId)
    {
        game.settingsManager.replaceInventoryItem(game.levelId, id, newId);
        if (activeItem == id)
            activeItem = newId;
    }

    /// <summary>All of finding an item: the sound, the bar, the state that says so, and the save.</summary>
    public void pickUp(int id, int takenState, Sound sound)
    {
        sound.play();
        addItem(id);
        game.store(takenState);
    }

    /// <summary>All of using an item up, if it is the selected one.</summary>
    public bool tryUse(int id, int usedState, Sound sound, int stateValue = 1)
    {
        if (activeItem != id)
            return false;

        sound.play();
        removeItem(id);
        game.store(usedState, stateValue);
        return true;
    }

    public bool hitTest(Vector2 point)
    {
        if (game.tutorial.active)
            return false;

        if (hasArrows && (isInBox(point, left - SLOT_SIZE) || isInBox(point, getSlotPosition(slotsCount).X)))
        {
            pageIndex += point.X < left ? -1 : 1;
            return true;
        }

        for (int slot = 0; slot < slotsCount; slot++)
        {
            if (!isInBox(point, getSlotPosition(slot).X))
                continue;
            activeItem = getSlotItem(slot) == activeItem ? NONE : getSlotItem(slot);
            return true;
        }
        return false;
    }

    public void redraw(GameCanvas canvas)
    {
        if (hasArrows)
        {
            arrow.draw(canvas, left - 60, 25, 0);
            arrow.draw(canvas, getSlotPosition(slotsCount).X + 8, 25, 1);
        }

        // Boxes first and items after them, so that the bar changes its atlas once.
        for (int slot = 0; slot < slotsCount; slot++)
        {
            box.draw(canvas, getSlotPosition(slot).X, TOP);
            if (getSlotItem(slot) == activeItem)
                selected.draw(canvas, getSlotPosition(slot).X - 8, 0);
        }
        for (int slot = 0; slot < slotsCount; slot++)
            itemsSprite?.draw(canvas, getSlotPosition(slot).X, TOP, getSlotItem(slot));
    }

    static bool isInBox(Vector2 point, float boxLeft) =>
        Common.checkPointCollision(point.X, point.Y, boxLeft, TOP, SLOT_SIZE, SLOT_SIZE);
}
