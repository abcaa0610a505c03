/*
 * Follows the toy box from a fresh save to a taken toy, with the cards' progress held in a
 * twelve-entry array and the box's completion in a separate state. Tests enter with one or both
 * preset, then play or skip the cards and check the states, the toy and the sounds. The host's
 * list of played sounds keeps growing, so it is cleared wherever only later sounds should count.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The toy box, which the memory cards open, and the toy that falls out of it.</summary>
public sealed class WorkshopMemoryTests
{
    /// <summary>
    /// One flag per card, 1 for found: the zeros at indexes 2 and 8 are the one pair left to match.
    /// </summary>
    static readonly int[] ALL_BUT_THE_SNOWMEN = [1, 1, 0, 1, 1, 1, 1, 1, 0, 1, 1, 1];
    static readonly int[] ALL_FOUND = [.. Enumerable.Repeat(1, 12)];

    [Fact]
    public void aFreshChapterStoresThatNoCardIsFound()
    {
        var player = enter();

        Assert.Equal(0, player.game.getState(STATE_MEMORY_COMPLETED));
        Assert.Equal(new int[12], player.game.getArrState(ARR_STATE_MEMORY));
    }

    [Fact]
    public void theLastPairDropsTheToyAndTheBoxThenOnlyHops()
    {
        var player = enter((ARR_STATE_MEMORY, ALL_BUT_THE_SNOWMEN));
        // Assigned inside the lambda below, which does not count as definite assignment, so the
        // local needs an initial value.
        var memory = (MiniGameMemory)null!;
        var opening = player.hear(() => memory = player.openPuzzle<MiniGameMemory>(KIND_BOX, "HIT_BOX"));
        // Exactly one click may sound while the box opens; other sounds are allowed.
        Assert.Single(opening, sound => sound == "snd_click");
        MemorySolver.play(player, memory);
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);
        player.wait(2);

        Assert.Contains("snd_complete", player.host.audio.played);
        Assert.Contains("snd_item_drop_down", player.host.audio.played);
        Assert.Equal(1, player.game.getState(STATE_MEMORY_COMPLETED));
        player.wait(60);
        player.take(KIND_BOX, "itemToy", INVENTORY_TOY_3);
        Assert.Equal(1, player.game.getState(STATE_TOY_3_TAKEN));

        // Drops the sounds of solving and taking, so the exact list below holds only what this tap
        // plays, in order.
        player.host.audio.played.Clear();
        player.tap(KIND_BOX, "HIT_BOX");
        Assert.Null(player.puzzle);
        Assert.Equal(["snd_click", "snd_item_jump"], player.host.audio.played);
    }

    [Fact]
    public void aBoxSolvedEarlierHasItsToyOnTheFloorAtOnceAndQuietly()
    {
        // Both the completion state and the found cards are set, as a finished game leaves them.
        var player = enter([(STATE_MEMORY_COMPLETED, 1)], (ARR_STATE_MEMORY, ALL_FOUND));
        player.wait(1);

        Assert.DoesNotContain("snd_item_drop_down", player.host.audio.played);
        player.take(KIND_BOX, "itemToy", INVENTORY_TOY_3);
    }

    /// <summary>The cards stay as they lie, the gone pair gone and the others face down, until the box closes.</summary>
    [Fact]
    public void aSkipWhileTheCardsAreOpenClosesThemWithoutTheirCheer()
    {
        var player = enter((ARR_STATE_MEMORY, ALL_BUT_THE_SNOWMEN));
        var memory = player.openPuzzle<MiniGameMemory>(KIND_BOX, "HIT_BOX");
        // Copied into an array at once, because a lazy query would read the cards only after the
        // skip and compare them with themselves.
        float[] before = [.. Enumerable.Range(0, 12).Select(memory.getCardState)];
        player.host.audio.played.Clear();

        player.level<Level8>().modelMemory.setGameComplete();
        player.wait(40);

        Assert.Same(memory, player.puzzle);
        Assert.Equal(before, Enumerable.Range(0, 12).Select(memory.getCardState));
        Assert.DoesNotContain("snd_complete", player.host.audio.played);
        // Still open after 40 frames, the box has to close within the next 3.
        player.waitUntil(() => player.puzzle is null, maxFrames: 3);
    }
}
