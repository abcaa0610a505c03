using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the haunted house with some progress stored.</summary>
static class HauntedHouse
{
    public static ChapterPlayer enter(params (int id, int value)[] states) => enter([], states);

    public static ChapterPlayer enter((int id, int[] values)[] arrays, params (int id, int value)[] states)
    {
        // These look at the rules of the things; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_7_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_7_state{id}"] = value;
        foreach (var (id, values) in arrays)
        {
            host.preferences[$"level_7_arrLength{id}"] = values.Length;
            for (int i = 0; i < values.Length; i++)
                host.preferences[$"level_7_arrState{id}_{i}"] = values[i];
        }
        var player = new ChapterPlayer(7, host);
        player.waitUntilReady();
        return player;
    }

    /// <summary>The text of one of the chapter's pictures, as it is drawn.</summary>
    public static string readArt(string file)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brimble.slnx")))
            root = root.Parent!;
        return File.ReadAllText(Path.Combine(root.FullName, "content/art", file));
    }
}
