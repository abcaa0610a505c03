namespace com.nelo.brimble2;

/// <summary>How far the player has come in one chapter, and the records set in it.</summary>
sealed class LevelProgress(int level)
{
    const int STATES_COUNT = LevelStates.STATES_COUNT;
    const int ARR_STATES_COUNT = LevelStates.ARR_STATES_COUNT;
    const int MAX_ITEMS_COUNT = 20;
    const int MAX_ARR_LENGTH = 2000;

    /// <summary>What an empty slot of the bar is saved as.</summary>
    const int NO_ITEM = -1;

    /// <summary>With more items than this the bar has pages.</summary>
    const int ITEMS_ON_PAGE = 3;

    public readonly int[] states = new int[STATES_COUNT];
    public readonly int[][] arrStates = [.. Enumerable.Repeat(Array.Empty<int>(), ARR_STATES_COUNT)];
    public readonly List<int> inventory = [];
    public int bestTime;
    public int bestScore;

    public void addItem(int id, int activePage)
    {
        int count = inventory.Count;
        if (count < MAX_ITEMS_COUNT && !inventory.Contains(id))
            inventory.Insert(count > ITEMS_ON_PAGE ? Common.mod(activePage, count) : count, id);
    }

    public void replaceItem(int id, int newId)
    {
        if (inventory.IndexOf(id) is >= 0 and var position)
            inventory[position] = newId;
    }

    public void reset()
    {
        int completeTimes = states[SettingsManager.STATE_COMPLETE_TIMES];
        Array.Clear(states);
        states[SettingsManager.STATE_COMPLETE_TIMES] = completeTimes;
        Array.Fill(arrStates, []);
        inventory.Clear();
    }

    public void exchange(StoredValues stored)
    {
        string prefix = $"level_{level}_";
        stored.count(prefix + "bestTime", ref bestTime);
        stored.count(prefix + "bestScore", ref bestScore);

        exchangeInventory(stored, prefix);

        stored.numbers(prefix + "state", states);
        for (int i = 0; i < ARR_STATES_COUNT; i++)
        {
            int length = arrStates[i].Length;
            stored.count($"{prefix}arrLength{i}", ref length, MAX_ARR_LENGTH);
            Array.Resize(ref arrStates[i], length);
            stored.numbers($"{prefix}arrState{i}_", arrStates[i]);
        }
    }

    /// <summary>
    /// The bar is read back item by item. Slots past the last are saved as <see cref="NO_ITEM"/>, so that a count that
    /// cannot be believed is not needed: the items are read up to the first slot that holds none.
    /// </summary>
    void exchangeInventory(StoredValues stored, string prefix)
    {
        int itemsCount = stored.isSaving ? inventory.Count : -1;
        stored.count(prefix + "inventoryCount", ref itemsCount, MAX_ITEMS_COUNT);
        if (stored.isSaving)
        {
            for (int slot = 0; slot < MAX_ITEMS_COUNT; slot++)
            {
                int id = slot < inventory.Count ? inventory[slot] : NO_ITEM;
                stored.number($"{prefix}inventory{slot}", ref id);
            }
            return;
        }

        inventory.Clear();
        int slots = itemsCount >= 0 ? itemsCount : MAX_ITEMS_COUNT;
        for (int slot = 0; slot < slots; slot++)
        {
            int id = NO_ITEM;
            stored.number($"{prefix}inventory{slot}", ref id, min: 0);
            if (id == NO_ITEM && itemsCount < 0)
                break;
            if (id != NO_ITEM && !inventory.Contains(id))
                inventory.Add(id);
        }
    }
}
