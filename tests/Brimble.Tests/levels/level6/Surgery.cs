using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Opens the doctor's room, with some of its progress already made.</summary>
static class Surgery
{
    public static ChapterPlayer enter(params int[] states) => enterWith([.. states.Select(state => (state, 1))]);

    public static ChapterPlayer enterWith(params (int id, int value)[] states)
    {
        var host = new HeadlessHost();
        foreach (var (id, value) in states)
            host.preferences[$"level_6_state{id}"] = value;
        return new(6, host);
    }
}
