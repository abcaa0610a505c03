using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the snowy park with some progress stored.</summary>
static class SnowSaves
{
    public static ChapterPlayer enter(params (int id, int[] value)[] arrays) => enter([], arrays);

    public static ChapterPlayer enter((int id, int value)[] states, params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the things; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_13_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_13_state{id}"] = value;
        foreach (var (id, value) in arrays)
        {
            host.preferences[$"level_13_arrLength{id}"] = value.Length;
            for (int i = 0; i < value.Length; i++)
                host.preferences[$"level_13_arrState{id}_{i}"] = value[i];
        }
        return new(13, host);
    }
}
