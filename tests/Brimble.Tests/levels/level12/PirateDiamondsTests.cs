/*
 * Covers the gem puzzle of padlock 11, from solving it to single pushes and damaged saves. The
 * tests open it through PirateOverlay, move the pointer between socket positions taken from
 * ModelDiamonds, and compare the gems in the model with those from before.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace Brimble.Tests;

/// <summary>Padlock 11's gem rings: a push trades two linked sockets, and nothing else moves a gem.</summary>
public sealed class PirateDiamondsTests
{
    [Fact]
    public void theSolverBringsEveryGemHomeAndOpensThePadlock()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameDiamonds>(MINI_GAME_DIAMONDS);
        DiamondsSolver.solve(player);

        Assert.True(player.isSet(STATE_LOCK_11));
        Assert.Equal(ModelDiamonds.TARGET_STATE, player.game.getArrState(ARR_STATE_DIAMONDS));
    }

    [Theory]
    [InlineData(0, 1, 40, true)]
    [InlineData(0, 6, 40, false)]
    [InlineData(3, 4, 20, false)]
    [InlineData(4, 10, 40, true)]
    [InlineData(2, 1, 40, true)]
    public void aPushTradesOnlyAlongALinkAndOnlyOnceItIsLongEnough(int from, int towards, float push, bool trades)
    {
        var player = PirateOverlay.enter();
        var lockUp = player.openPiratePuzzle<MiniGameDiamonds>(MINI_GAME_DIAMONDS);
        var model = player.level<Level12>().modelDiamonds;
        // A copy is kept, so the expected gems stay those from before the push.
        int[] before = [.. model.state];
        var start = ModelDiamonds.POSITIONS[from];
        player.press(player.inPuzzle(start));
        // The pointer travels exactly push units from one socket straight towards the other. 40
        // units trade linked sockets, 20 are too few, and 40 between sockets 0 and 6 do nothing.
        player.moveTo(player.inPuzzle(start + Vector2.Normalize(ModelDiamonds.POSITIONS[towards] - start) * push), 4);
        player.wait(15);
        player.release();

        Assert.False(lockUp.isSwapping);
        Assert.Equal(trades ? before[towards] : before[from], model.gem(from));
        Assert.Equal(trades ? before[from] : before[towards], model.gem(towards));
    }

    [Theory]
    [InlineData(new[] { 1, 1, 4, 5, 7, 6, 8, 3, 0, 2, 0, 0 })]
    [InlineData(new[] { 1, 0, 4, 5, 7, 6, 8, 3, 0, 2, 0, 12 })]
    [InlineData(new[] { 1, 0, 4 })]
    public void aDamagedSetOfSocketsStartsAgain(int[] sockets)
    {
        // The three cases hold gem 1 twice, a value of 12, and three entries instead of twelve.
        // Each one brings back the whole initial layout.
        var player = PirateOverlay.enter([], (ARR_STATE_DIAMONDS, sockets));
        Assert.Equal(ModelDiamonds.INITIAL_STATE, player.level<Level12>().modelDiamonds.state);
    }
}
