using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;

namespace Brimble.Tests;

/// <summary>Opens the arcade park with some progress stored, and one of its puzzles over it.</summary>
static class ArcadePark
{
    public static ChapterPlayer enter(params (int id, int value)[] states) => enter(states, []);

    public static ChapterPlayer enter((int id, int value)[] states, params (int id, int[] value)[] arrays)
    {
        // These look at the rules of the things; the chapter's checks look for every picture.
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

    /// <summary>Opens a puzzle as its thing in the scene would, and gives it its first update.</summary>
    public static T openArcadePuzzle<T>(this ChapterPlayer player, int gameId) where T : SMiniGame
    {
        player.level<Level14>().openGame(gameId);
        player.wait();
        return player.puzzle as T ?? throw new PlaytestFailure($"Puzzle {gameId} did not open.");
    }

    /// <summary>Counts the updates until the open puzzle has closed.</summary>
    public static int updatesUntilClosed(this ChapterPlayer player)
    {
        var open = player.puzzle;
        int updates = 0;
        while (player.puzzle == open)
        {
            player.wait();
            if (++updates > 1000)
                throw new PlaytestFailure("The puzzle never closed.");
        }
        return updates;
    }
}
