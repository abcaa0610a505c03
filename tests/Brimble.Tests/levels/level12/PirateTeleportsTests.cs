/*
 * Tests the board on which a beetle walks between cells and passes through holes to reach a key.
 * Taps start walks in the open puzzle, and the model's beetle position is read once the walk has
 * ended. The remaining tests complete the model in the middle of a trip or restore the beetle from
 * saved coordinates.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace Brimble.Tests;

/// <summary>The beetle's board: walks stay in a patch, holes lead to their twins, and a hint's solution holds.</summary>
public sealed class PirateTeleportsTests
{
    [Fact]
    public void theSolverTakesTheBeetleToTheKeyThroughFiveHoles()
    {
        var player = PirateOverlay.enter();
        player.openPiratePuzzle<MiniGameTeleports>(MINI_GAME_TELEPORTS);
        TeleportsSolver.solve(player);

        Assert.True(player.isSet(STATE_TELEPORTS_COMPLETED));
        Assert.Equal((2, 3), (player.game.getState(STATE_BUG_X), player.game.getState(STATE_BUG_Y)));
        // The beetle's walking sound is a loop, so it must have been stopped when the puzzle
        // ended.
        Assert.DoesNotContain(player.host.audio.looping, loop => loop.name == "snd_bugs");
    }

    [Theory]
    [InlineData(2, 0, 4, 1)]
    [InlineData(0, 0, 3, 4)]
    [InlineData(4, 2, 1, 0)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(1, 1, 1, 0)]
    public void aTapSendsTheBeetleWithinItsPatchAndThroughTheHoleThere(int tapX, int tapY, int endX, int endY)
    {
        // Taps on (2, 0) and (0, 0) lead through holes, ending at (4, 1) and (3, 4). The other
        // three taps all leave the beetle at (1, 0).
        var player = PirateOverlay.enter();
        var board = player.openPiratePuzzle<MiniGameTeleports>(MINI_GAME_TELEPORTS);
        player.tap(player.inPuzzle(MiniGameTeleports.cellCentre(new(tapX, tapY))));
        // The walk needs a frame to begin; without it the wait below could end at once, before the
        // beetle has moved.
        player.wait();
        player.waitUntil(() => !board.isWalking, maxFrames: 400);

        Assert.Equal(new BoardCell(endX, endY), player.level<Level12>().modelTeleports.bugPosition);
    }

    [Fact]
    public void aHintDuringATripThroughAHoleLeavesTheBeetleOnTheKey()
    {
        var player = PirateOverlay.enter();
        var board = player.openPiratePuzzle<MiniGameTeleports>(MINI_GAME_TELEPORTS);
        var model = player.level<Level12>().modelTeleports;
        player.tap(player.inPuzzle(MiniGameTeleports.cellCentre(new(2, 0))));
        // This catches the beetle on the hole's cell with its trip still going on, and the 30
        // frames after it lead into the passage.
        player.waitUntil(() => model.bugPosition == new BoardCell(2, 0) && board.isWalking, maxFrames: 200);
        player.wait(30);
        model.setGameComplete();
        player.waitUntil(() => player.puzzle is null, maxFrames: 80);

        // The unfinished trip must not put the beetle at the other hole after the hint has moved
        // it to the key.
        Assert.Equal(ModelTeleports.KEY_POSITION, model.bugPosition);
        Assert.True(player.isSet(STATE_TELEPORTS_COMPLETED));
        Assert.Equal((2, 3), (player.game.getState(STATE_BUG_X), player.game.getState(STATE_BUG_Y)));
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(2, -1)]
    [InlineData(0, 0)]
    public void aBeetleSavedOffTheBoardOrUnmovedStartsAtItsFirstCell(int x, int y)
    {
        // The first two cases lie off the board. The pair 0, 0 counts as no saved position, so it
        // leads to the first cell as well.
        var player = PirateOverlay.enter((STATE_BUG_X, x), (STATE_BUG_Y, y));
        Assert.Equal(ModelTeleports.BUG_INIT_POSITION, player.level<Level12>().modelTeleports.bugPosition);
    }
}
