/*
 * Covers rolling the dough out with the pin, from opening the puzzle to taking the finished dough.
 * The tests begin with withDough, which loads a save in which the bowl part is over, and those
 * that need the puzzle on screen then call open. Results are read from the model's radiuses while
 * playing and from ARR_STATE_PANCAKE once the puzzle is completed or skipped.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPancake;

namespace Brimble.Tests;

/// <summary>The dough rolled out with the rolling pin.</summary>
public sealed class KitchenPancakeTests
{
    /// <summary>The dough tipped out on the table, the pin in hand.</summary>
    static ChapterPlayer withDough(params (int id, int[] value)[] arrays)
    {
        // The states must agree with each other: both ingredients in, the stirring done and the
        // dough turned out, or HIT_DOUGH would have nothing to open. The arrays let a test add an
        // edge that is already partly rolled.
        var player = enter([(STATE_MEAL_PLACED, 1), (STATE_EGG_PLACED, 1), (STATE_STIR_COUNT, 6),
            (STATE_DOUGH_SEARCHED, 1)], arrays);
        player.game.inventory.addItem(INVENTORY_ROLLING_PIN);
        return player;
    }

    static MiniGamePancake open(ChapterPlayer player)
    {
        // The pin has to be the selected item when the dough is tapped, so the order of these two
        // calls matters.
        player.select(INVENTORY_ROLLING_PIN);
        return player.openPuzzle<MiniGamePancake>(KIND_TABLE_2, "HIT_DOUGH");
    }

    [Fact]
    public void rolledOutTheDoughTakesThePinAndCanBeTakenForTheOven()
    {
        var player = withDough();
        open(player);
        var heard = player.hear(() => PancakeSolver.solve(player));
        Assert.Contains("snd_complete", heard);
        Assert.True(player.isSet(STATE_PANCAKE_COMPLETED));
        Assert.False(player.has(INVENTORY_ROLLING_PIN));
        // The saved growth is checked point by point, so one point short of ROLLED_GROWTH fails
        // even if the rest are well past it.
        Assert.All(player.game.getArrState(ARR_STATE_PANCAKE), growth => Assert.True(growth >= ROLLED_GROWTH));
        player.tap(KIND_TABLE_2, "HIT_DOUGH");
        Assert.True(player.has(INVENTORY_DOUGH));
    }

    [Fact]
    public void thePinIsTakenOnlyNearItsMiddleAndNoTapClosesTheDough()
    {
        var player = withDough();
        var dough = open(player);
        // Five units beyond GRIP is just too far from the pin's middle, so the long drag that
        // follows must move nothing.
        var far = player.inPuzzle(dough.pinPosition + new Vector2(MiniGamePancake.GRIP + 5, 0));
        player.drag(far, far + new Vector2(0, 100), frames: 10);
        // A fresh array holds zeros, which stands for dough that has not grown at any point.
        Assert.Equal(new int[POINTS], player.level<Level10>().modelPancake.radiuses);
        player.tap(player.inPuzzle(-400, 600));
        Assert.Same(dough, player.puzzle);
    }

    [Fact]
    public void rollingLeftAndALittleDownDoesNotPushThePointStraightLeft()
    {
        // The way is taken plainly, with no going round at a half turn: from just above the level the point on the
        // left lies at nearly -180 degrees, far from a way of nearly 180.
        var player = withDough();
        var dough = open(player);
        var model = player.level<Level10>().modelPancake;
        var grip = player.inPuzzle(dough.pinPosition);
        player.press(grip);
        player.moveTo(player.inPuzzle(-60, 330), frames: 20);
        // Read after the approach, so that whatever the way to (-60, 330) rolled out does not
        // count.
        int before = model.radiuses[4];
        // The way is 110 left and 4 down, an angle of about 178 degrees. Against a point at nearly
        // -180 the plain difference is close to 360 degrees, not 2, so point 4 is not pushed.
        player.moveTo(player.inPuzzle(-170, 334), frames: 22);
        player.release();
        Assert.Equal(before, model.radiuses[4]);
    }

    [Fact]
    public void aSkipWithTheDoughPutAwayTakesThePinAndKeepsTheEdge()
    {
        var player = withDough((ARR_STATE_PANCAKE, [10, 20, 30, 40, 50, 60, 70, 80]));
        // The puzzle was never opened here, so the model alone has to take the pin and must not
        // overwrite the uneven edge with a fully rolled one.
        player.level<Level10>().modelPancake.setGameComplete(isSkipped: true);
        Assert.False(player.has(INVENTORY_ROLLING_PIN));
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80], player.game.getArrState(ARR_STATE_PANCAKE));
    }
}
