using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level8.elements;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The girl, who will not let go of her bunny without a sweet.</summary>
public sealed class WorkshopGirlTests
{
    [Fact]
    public void sheLeavesOffWhatSheWasDoingToCry()
    {
        var player = enter();
        var girl = player.element<ElementGirl>(KIND_GIRL);
        player.find(KIND_GIRL, "HIT_TOY");
        player.waitUntil(() => girl.pose.StartsWith("action", StringComparison.Ordinal)
            && PassersBy.isClear(player, KIND_GIRL, "HIT_TOY"), maxFrames: 3000);

        player.tap(KIND_GIRL, "HIT_TOY");
        Assert.True(girl.isCrying);
        Assert.Equal("idle", girl.pose);
    }
}
