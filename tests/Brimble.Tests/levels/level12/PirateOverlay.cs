using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;

namespace Brimble.Tests;

/// <summary>Opens the pirate beach with some progress stored, and one of its puzzles over it.</summary>
static class PirateOverlay
{
    public static ChapterPlayer enter(params (int id, int value)[] states) => enter(states, []);

    public static ChapterPlayer enter((int id, int value)[] states, params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the puzzles; the chapter's checks look for every picture.
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_12_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_12_state{id}"] = value;
        foreach (var (id, value) in arrays)
        {
            host.preferences[$"level_12_arrLength{id}"] = value.Length;
            for (int i = 0; i < value.Length; i++)
                host.preferences[$"level_12_arrState{id}_{i}"] = value[i];
        }
        return new(12, host);
    }

    /// <summary>Opens a puzzle as its thing on the beach would, and gives it its first update.</summary>
    public static T openPiratePuzzle<T>(this ChapterPlayer player, int gameId) where T : SMiniGame
    {
        player.level<Level12>().openGame(gameId);
        player.wait();
        return player.puzzle as T ?? throw new PlaytestFailure($"Puzzle {gameId} did not open.");
    }
}
