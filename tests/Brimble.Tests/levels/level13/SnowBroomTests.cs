/*
 * Drags the broom by its grip and reads its offset, its held flag and the inventory at points
 * along the way. Up is negative, and the mark lies beyond 200 units and no further than 215, which
 * is why one test stops at -200 and the other goes on to -215.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The broom stuck in the snow, pulled out by a drag upwards.</summary>
public sealed class SnowBroomTests
{
    [Fact]
    public void aBroomLetGoTooSoonSinksBackAndTheStripStaysWhileItIsHeld()
    {
        var player = enter();
        var broom = player.element<ElementBroom>(KIND_BROOM);
        var grip = player.find(KIND_BROOM, "HIT_BROOM");
        float stripAt = player.game.levelX;
        player.press(grip);
        // The finger also goes 150 sideways, so an unchanged `levelX` shows that the drag belongs
        // to the broom and does not scroll the strip.
        player.moveTo(grip + new Vector2(-150, -200), frames: 10);
        Assert.Equal(-200, broom.broomYOffset);
        Assert.Equal(stripAt, player.game.levelX);
        player.release();
        // The release already lets one step of sinking through: -200 + 8 = -192. At that pace the
        // rest takes 24 frames, within the 30 allowed below.
        Assert.Equal(-192, broom.broomYOffset);
        player.waitUntil(() => broom.broomYOffset == 0, maxFrames: 30);
        Assert.False(player.isSet(STATE_BROOM_TAKEN));

        // Pushed down, it goes no deeper.
        player.drag(grip, grip + new Vector2(0, 100));
        Assert.Equal(0, broom.broomYOffset);
    }

    [Fact]
    public void theBroomComesOutAsSoonAsItPassesTheMarkWithTheFingerStillDown()
    {
        var player = enter();
        var broom = player.element<ElementBroom>(KIND_BROOM);
        var grip = player.find(KIND_BROOM, "HIT_BROOM");
        player.press(grip);
        player.moveTo(grip + new Vector2(0, -215), frames: 10);
        Assert.True(player.has(INVENTORY_BROOM));
        Assert.False(broom.isHeld);
        player.release();
        player.restartInChapter();
        Assert.False(player.element<ElementBroom>(KIND_BROOM).isHeld);
        // A pull of 220 would pass the mark, but the broom is already taken, so its offset stays
        // 0.
        player.drag(grip, grip + new Vector2(0, -220));
        Assert.Equal(0, player.element<ElementBroom>(KIND_BROOM).broomYOffset);
    }
}
