using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>A hint that reads an array which its scene rejects as damaged must reject it too.</summary>
public sealed class DamagedArrayHintTests
{
    /// <summary>Five 1s: too short for any of them, and not one 0 to say that something is left to do.</summary>
    [Theory]
    [InlineData(2, 2)] // the harbour's apples
    [InlineData(4, 6)] // the sweets kingdom's frog's flies
    [InlineData(6, 5)] // the doctor's room's boxes on the X-ray belt
    public void theHintsOfADamagedArrayAreThoseOfAFreshChapter(int levelId, int arrayId)
    {
        var host = new HeadlessHost();
        host.preferences[$"level_{levelId}_arrLength{arrayId}"] = 5;
        for (int i = 0; i < 5; i++)
            host.preferences[$"level_{levelId}_arrState{arrayId}_{i}"] = 1;

        Assert.Equal(hintsDone(new ChapterPlayer(levelId)), hintsDone(new ChapterPlayer(levelId, host)));
    }

    static bool[] hintsDone(ChapterPlayer player) => [.. player.game.help.items.Select(item => item.isDone)];
}
