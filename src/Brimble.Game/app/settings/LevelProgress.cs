using System.Runtime.InteropServices;

namespace com.nelo.brimble2;

/// <summary>How far the player has come in one chapter, and the records set in it.</summary>
sealed class LevelProgress(int level)
{
    const int STATES_COUNT = LevelStates.STATES_COUNT;
    const int ARR_STATES_COUNT = LevelStates.ARR_STATES_COUNT;
    const int MAX_ITEMS_COUNT = 20;
    const int MAX_ARR_LENGTH = 2000;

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

        int itemsCount = inventory.Count;
        stored.count(prefix + "inventoryCount", ref itemsCount, MAX_ITEMS_COUNT);
        CollectionsMarshal.SetCount(inventory, itemsCount);
        stored.numbers(prefix + "inventory", CollectionsMarshal.AsSpan(inventory));

        stored.numbers(prefix + "state", states);
        for (int i = 0; i < ARR_STATES_COUNT; i++)
        {
            int length = arrStates[i].Length;
            stored.count($"{prefix}arrLength{i}", ref length, MAX_ARR_LENGTH);
            Array.Resize(ref arrStates[i], length);
            stored.numbers($"{prefix}arrState{i}_", arrStates[i]);
        }
    }
}
