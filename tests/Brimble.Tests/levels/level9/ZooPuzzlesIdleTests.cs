using Brimble.Playtest;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace Brimble.Tests;

/// <summary>Each of the zoo's puzzles left open: notes glide by and fail, the candy ball waits, the arm rests.</summary>
public sealed class ZooPuzzlesIdleTests
{
    const int SCENE_SETTLING_FRAMES = 900, SETTLING_FRAMES = 10, IDLE_FRAMES = 200;

    [Theory]
    [InlineData(MINI_GAME_ELOCK_12)]
    [InlineData(MINI_GAME_PIANO)]
    [InlineData(MINI_GAME_REVERSE)]
    [InlineData(MINI_GAME_CANDIES)]
    [InlineData(MINI_GAME_SQUIRREL)]
    public void anOpenPuzzleAllocatesNothing(int gameId)
    {
        var host = new HeadlessHost();
        var player = new ChapterPlayer(9, host);
        player.waitUntilReady();
        player.wait(SCENE_SETTLING_FRAMES);
        player.openZooPuzzle<SMiniGame>(gameId);
        player.wait(SETTLING_FRAMES);
        // Room for what is heard, so that only the game's own allocations count.
        host.audio.played.EnsureCapacity(host.audio.played.Count + IDLE_FRAMES);

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.wait(IDLE_FRAMES);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
