using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>
/// What the food bus's window offers, chosen on the shop banner: four goods in turn, the last of them the carrot,
/// which is left out once it has been taken.
/// </summary>
sealed class ModelShop
{
    public const int ITEMS_COUNT = 4;
    public const int CARROT = 3;

    readonly Game game;

    public ModelShop(Game game)
    {
        this.game = game;
        // Goods that the shop does not have, from a damaged save, are the first goods, so the carrot still comes round.
        itemId = game.getState(STATE_SHOP_ITEM_ID, ITEMS_COUNT - 1);
        calcNextItemId();
    }

    /// <summary>The goods in the window now.</summary>
    public int itemId { get; private set; }

    /// <summary>What the next turn of the banner shows.</summary>
    public int nextItemId { get; private set; }

    public bool carrotTaken => game.isSet(STATE_CARROT_TAKEN);

    public void toggleItem()
    {
        itemId = nextItemId;
        calcNextItemId();
        game.store(STATE_SHOP_ITEM_ID, itemId);
    }

    /// <summary>Takes the carrot from the window, which turns on to the first goods; the bus plays the sound.</summary>
    public void takeCarrot()
    {
        game.setState(STATE_CARROT_TAKEN, 1);
        game.inventory.addItem(INVENTORY_CARROT);
        toggleItem();
    }

    /// <summary>The carrot is offered only for as long as it is there to be taken.</summary>
    void calcNextItemId()
    {
        int next = itemId + 1;
        nextItemId = next >= ITEMS_COUNT || next == CARROT && carrotTaken ? 0 : next;
    }
}
