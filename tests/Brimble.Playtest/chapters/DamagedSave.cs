namespace Brimble.Playtest;

/// <summary>
/// Writes what no play can make into every key of a chapter that play has left unwritten: negative and huge numbers,
/// arrays of the wrong length and values of the wrong type. Each round gives each key another of them, so that a few
/// rounds try every key with every kind. A count of the bar that makes no sense is written too, over items that stay.
/// </summary>
static class DamagedSave
{
    static readonly object[] NUMBERS = [-1, int.MaxValue, int.MinValue, 1_000_000, -7, "6", 1e300, 21];

    public static void write(MemoryPreferences saved, int levelId, int round)
    {
        string prefix = $"level_{levelId}_";
        for (int id = 0; id < LevelStates.STATES_COUNT; id++)
        {
            // The count of completions is how a test knows that the chapter has ended.
            string key = $"{prefix}state{id}";
            if (id != SettingsManager.STATE_COMPLETE_TIMES && saved[key] is null or 0)
                saved[key] = pick(id + round);
        }

        for (int id = 0; id < LevelStates.ARR_STATES_COUNT; id++)
        {
            string lengthKey = $"{prefix}arrLength{id}";
            if (saved[lengthKey] is not (null or 0))
                continue;

            int length = 1 + (5 * id + 3 * round) % 12;
            saved[lengthKey] = (id + round) % 5 == 4 ? length.ToString() : length;
            for (int i = 0; i < length; i++)
                saved[$"{prefix}arrState{id}_{i}"] = pick(id + i + round);
        }

        saved[$"{prefix}inventoryCount"] = pick(round + 5);
    }

    static object pick(int index) => NUMBERS[index % NUMBERS.Length];
}
