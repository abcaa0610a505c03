/*
 * Starts chapter 5 from saved preferences, with state 0 at 2 unless the caller passes another
 * value. enter sets each given state to 1 and goes through enterWith.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the disco past its tutorial.</summary>
static class Disco
{
    /// <summary>With those states set.</summary>
    public static ChapterPlayer enter(params int[] states) => enterWith([.. states.Select(state => (state, 1))]);

    public static ChapterPlayer enterWith(params (int id, int value)[] states)
    {
        var host = new HeadlessHost { preferences = { ["level_5_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_5_state{id}"] = value;
        return new(5, host);
    }
}
