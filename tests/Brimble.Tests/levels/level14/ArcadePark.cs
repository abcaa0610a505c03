using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the arcade park with some progress stored.</summary>
static class ArcadePark
{
    public static ChapterPlayer enter(params (int id, int value)[] states) => enter(states, []);

    public static ChapterPlayer enter((int id, int value)[] states, params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the park's things; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_14_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_14_state{id}"] = value;
        foreach (var (id, value) in arrays)
        {
            host.preferences[$"level_14_arrLength{id}"] = value.Length;
            for (int i = 0; i < value.Length; i++)
                host.preferences[$"level_14_arrState{id}_{i}"] = value[i];
        }
        return new(14, host);
    }
}
