using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2;

namespace Brimble.Tests;

/// <summary>Opens the harbour with some progress stored, and its puzzles by their ids.</summary>
static class Harbour
{
    public static ChapterPlayer enter(params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the puzzles; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_2_state0"] = 2 } };
        foreach (var (id, value) in arrays)
        {
            host.preferences[$"level_2_arrLength{id}"] = value.Length;
            for (int i = 0; i < value.Length; i++)
                host.preferences[$"level_2_arrState{id}_{i}"] = value[i];
        }
        return new(2, host);
    }

    /// <summary>As the thing in the scene that holds it would.</summary>
    public static T open<T>(ChapterPlayer player, int gameId) where T : SMiniGame
    {
        player.waitUntilReady();
        player.level<Level2>().openGame(gameId);
        player.wait();
        return (T)player.puzzle!;
    }
}
