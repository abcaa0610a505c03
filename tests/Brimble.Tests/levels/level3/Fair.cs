/*
 * Writes the given states, arrays and items into a headless host's preferences under the level 3
 * keys, then returns a player for chapter 3 without waiting for it to be ready.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the fairground from a save that holds those states, arrays and items.</summary>
static class Fair
{
    public static ChapterPlayer enter(
        (int id, int value)[]? states = null, (int id, int[] values)[]? arrays = null, int[]? items = null)
    {
        var host = new HeadlessHost();
        foreach (var (id, value) in states ?? [])
            host.preferences[$"level_3_state{id}"] = value;
        foreach (var (id, values) in arrays ?? [])
        {
            host.preferences[$"level_3_arrLength{id}"] = values.Length;
            for (int i = 0; i < values.Length; i++)
                host.preferences[$"level_3_arrState{id}_{i}"] = values[i];
        }
        host.preferences["level_3_inventoryCount"] = items?.Length ?? 0;
        // With null items the comparison is false, so nothing is written and the count above stays
        // 0.
        for (int i = 0; i < items?.Length; i++)
            host.preferences[$"level_3_inventory{i}"] = items[i];
        return new(3, host);
    }
}
