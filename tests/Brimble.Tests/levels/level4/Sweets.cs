/*
 * Starts chapter 4 from saved preferences, with state 0 at 2 unless the caller passes another
 * value, all written before the player is built. Puzzles open directly through Level4, and open
 * fails on a puzzle of another type.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level4;

namespace Brimble.Tests;

/// <summary>Opens the sweets kingdom, and its puzzles as their things would.</summary>
static class Sweets
{
    public static ChapterPlayer enterWith(params (int id, int value)[] states)
    {
        var host = new HeadlessHost { preferences = { ["level_4_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_4_state{id}"] = value;
        return new(4, host);
    }

    public static T open<T>(this ChapterPlayer player, int gameId) where T : SMiniGame
    {
        player.level<Level4>().openGame(gameId);
        player.wait();
        return (T)player.puzzle!;
    }
}
