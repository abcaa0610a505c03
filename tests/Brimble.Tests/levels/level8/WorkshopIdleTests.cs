using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The workshop left alone, whose tubes, belt and plane go on moving and sounding.</summary>
public sealed class WorkshopIdleTests
{
    const int SETTLING_FRAMES = 900, IDLE_FRAMES = 1200;

    [Fact]
    public void itAllocatesNothingWhileIdle()
    {
        var host = new HeadlessHost();
        var player = new ChapterPlayer(8, host);
        player.waitUntilReady();
        player.wait(SETTLING_FRAMES);
        // Room for what is heard, so that only the game's own allocations count.
        var heard = host.audio.played;
        heard.EnsureCapacity(heard.Count + IDLE_FRAMES);
        int heardBefore = heard.Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.wait(IDLE_FRAMES);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(heard.Count > heardBefore, "Nothing was heard, so the sounds of an idle workshop went untested.");
    }
}
