using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.elements;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The food bus: the carrot in its window, the saw at its back, and the glove from its snack box.</summary>
public sealed class SnowBusTests
{
    static readonly Vector2 SAW_HANDLE = new(280, 465);

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(ModelShop.CARROT, true)]
    public void theCarrotIsTakenOnlyWhileTheWindowShowsIt(int shown, bool taken)
    {
        var player = enter([(STATE_SHOP_ITEM_ID, shown)]);
        player.tap(KIND_BUS, "HIT_ITEM");
        Assert.Equal(taken, player.has(INVENTORY_CARROT));
        Assert.Equal(taken, player.isSet(STATE_CARROT_TAKEN));
        if (taken)
            Assert.Equal(0, player.level<Level13>().modelShop.itemId);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(145, true)]
    public void aSawPulledPastTheMarkComesFreeAndOneLetGoSoonerSlidesBack(int pull, bool freed)
    {
        var player = enter();
        var handle = player.find(KIND_BUS, SAW_HANDLE);
        float levelX = player.game.levelX;
        player.press(handle);
        player.moveTo(handle + new Vector2(pull, 0), frames: 8);
        Assert.Equal(levelX, player.game.levelX);
        player.release();
        Assert.Equal(freed, player.has(INVENTORY_SAW));

        if (freed)
            return;

        // It slides back under the bus, eight a frame, until its handle is where it was at first.
        var bus = player.element<ElementBus>(KIND_BUS);
        var home = SAW_HANDLE + new Vector2(bus.x, bus.y);
        player.wait(5);
        Assert.InRange(bus.getPosition("HIT_SAW").X - home.X, pull - 7 * 8, pull - 4 * 8);
        player.wait(15);
        Assert.Equal(home, bus.getPosition("HIT_SAW"));
    }

    [Fact]
    public void aGloveLeftInTheSnowAfterTheKeypadLiesThereOnTheNextVisit()
    {
        var player = enter();
        player.enterCode(player.openPuzzle<MiniGameBoxElock>(KIND_BUS, "HIT_BOX"));
        Assert.True(player.isSet(STATE_BOX_ELOCK));
        player.restartInChapter();

        var glove = player.element<ElementBus>(KIND_BUS).allPrizes.Single();
        Assert.True(glove.isOut);
        player.take(KIND_BUS, "itemGlove", INVENTORY_GLOVE_1);
        // The box has nothing more; a tap on it makes its lid hop and opens no keypad.
        player.tap(KIND_BUS, "HIT_BOX");
        Assert.Null(player.puzzle);
    }
}
