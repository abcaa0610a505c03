/*
 * Loads a real hero through a playtest Player and measures the bytes that updating and drawing it
 * allocate on this thread. The texts are awaited first, then the hero's set, whose callback builds
 * the figure.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>A hero who moves and is drawn every frame makes no garbage.</summary>
public sealed class FigureAllocationTests
{
    [Fact]
    public void movingAndDrawingAHeroAllocatesNothing()
    {
        Player player = new();
        var resources = player.scenes.resourcesManager;
        player.waitUntil(() => resources.textsProvider.loaded);
        var set = resources.newSet();
        var skeleton = set.skeleton(Hero.TOBO.skeleton, Hero.TOBO.sprites(set));
        CharacterAnimation? hero = null;
        set.load(() => hero = skeleton.initArmatureComponent(new CharacterAnimation()));
        player.waitUntil(() => hero is not null);

        long allocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                hero!.update();
                hero.draw(player.gameManager.gameCanvas, 500, 580);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first thousand frames are run and their count is dropped, so that one-time
        // allocations and growing buffers are over before the measured run.
        allocatedOver(1000);
        Assert.Equal(0, allocatedOver(1000));
    }
}
