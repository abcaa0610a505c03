using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;

namespace Brimble.Tests;

/// <summary>Opens the pet salon with some progress stored, and one of its puzzles over it.</summary>
static class SalonPuzzle
{
    public static ChapterPlayer enter(params (int id, int value)[] states) => enter(states, []);

    public static ChapterPlayer enter((int id, int value)[] states, params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the puzzles; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_11_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_11_state{id}"] = value;
        foreach (var (id, value) in arrays)
        {
            host.preferences[$"level_11_arrLength{id}"] = value.Length;
            for (int i = 0; i < value.Length; i++)
                host.preferences[$"level_11_arrState{id}_{i}"] = value[i];
        }
        return new(11, host);
    }

    /// <summary>Opens a puzzle as its thing in the scene would, and gives it its first update.</summary>
    public static T openSalonPuzzle<T>(this ChapterPlayer player, int gameId) where T : SMiniGame
    {
        player.level<Level11>().openGame(gameId);
        player.wait();
        return player.puzzle as T ?? throw new PlaytestFailure($"Puzzle {gameId} did not open.");
    }
}
