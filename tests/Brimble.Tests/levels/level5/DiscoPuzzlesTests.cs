/*
 * Plays the puzzles and machines of chapter 5 wrongly, too fast or only in part, and checks what
 * state, sounds and inventory are left. Each test enters through Disco, opens a puzzle by tapping
 * its thing or works the thing directly, and often waits on a condition of the puzzle, such as
 * dueDirection or awaitsPress, instead of a fixed time. DiscoPuzzles and BlocksSolver supply the
 * moves. The list of played sounds serves as evidence of how often something happened.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.elements;
using com.nelo.brimble2.scenes.game.level5.minigames;
using static Brimble.Tests.Disco;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Tests;

/// <summary>What happens at the disco when a puzzle is played wrongly, hastily or not to its end.</summary>
public sealed class DiscoPuzzlesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aWrongOrMissedArrowEndsTheDanceUnsolved(bool swipes)
    {
        var player = enter();
        var dance = player.openPuzzle<MiniGameDance>(KIND_PLATFORM, "HIT_BODY");
        player.tap(20, 600);
        player.waitUntil(() => dance.dueDirection is not null);

        // One direction further than the due one is a wrong swipe; without it the arrow simply
        // runs out. Both ways must end in the same single cry.
        if (swipes)
            DiscoPuzzles.swipe(player, dance.dueDirection!.Value + 1);
        player.waitUntil(() => player.puzzle is null, maxFrames: 105);

        Assert.Single(player.host.audio.played, "zhubo_oops1");
        Assert.False(player.isSet(STATE_DANCE_COMPLETED));
    }

    [Fact]
    public void aSkippedDanceMissesNoArrow()
    {
        var player = enter();
        player.wait(player.game.help.helpTime);
        var dance = player.openPuzzle<MiniGameDance>(KIND_PLATFORM, "HIT_BODY");
        player.waitUntil(() => dance.dueDirection is not null);
        // The skip comes while an arrow has already been due for 30 frames, so that arrow must not
        // count as missed.
        player.wait(30);

        player.pressHelpButton();
        player.waitUntil(() => player.puzzle is null);

        Assert.True(player.isSet(STATE_DANCE_COMPLETED));
        Assert.DoesNotContain("zhubo_oops1", player.host.audio.played);
    }

    [Fact]
    public void pemuShowsHisTuneDeafToPressesAndStartsOverAfterAWrongOne()
    {
        var player = enterWith((STATE_TABLE_DISK_1, 2), (STATE_TABLE_DISK_2, 1));
        var console = player.openPuzzle<MiniGameDJ>(KIND_PEMU_TABLE, "HIT_LIGHTS");
        // Clears the sounds, presses one control and waits until the console wants the next press.
        // The result therefore holds the sound of the press, if it was accepted, followed by any
        // tune shown after it. Cries are left out here but stay in the played list.
        string[] listen(int pressedMeanwhile = 0)
        {
            player.host.audio.played.Clear();
            DiscoPuzzles.pressControl(player, console, pressedMeanwhile);
            player.waitUntil(() => console.awaitsPress);
            return [.. player.host.audio.played.Where(name => !name.Contains("oops"))];
        }

        string[] firstTune = ["snd_note5", "snd_scratch1", "snd_scratch2"];
        // Control 0 is pressed while the tune is being shown; its snd_note1 is missing from the
        // result, so the press was ignored.
        Assert.Equal(firstTune, listen());
        listen(4);
        listen(9);
        // Controls 4, 9 and 10 answer the three sounds of the first tune. The first snd_scratch2
        // here is the last press itself, and the four sounds after it are the next tune.
        Assert.Equal(["snd_scratch2", "snd_scratch1", "snd_scratch2", "snd_note4", "snd_note4"], listen(10));
        // Control 0 is wrong for a tune that begins with snd_scratch1: its own note sounds, then
        // the first tune comes again.
        Assert.Equal(["snd_note1", .. firstTune], listen(0));
        // Reads only the sounds since the last listen, as each call empties the list.
        Assert.Single(player.host.audio.played, name => name.Contains("oops"));
    }

    /// <summary>
    /// A drag of 10 falls back and one of 11 moves the block. A drag of 300 still moves it by one
    /// cell, from 8 to 9, and the other two drags find no empty cell beside them.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 8)]
    [InlineData(8, 11, 9)]
    [InlineData(8, 300, 9)]
    [InlineData(8, -100, 8)]
    [InlineData(3, 100, 3)]
    public void aBlockSlidesOnlyIntoAnEmptyCell(int cell, int dragX, int endCell)
    {
        var player = enter();
        player.openPuzzle<MiniGamePuzzle>(KIND_AUDIO, "HIT_GAME");
        int[] board = player.level<Level5>().modelPuzzle.state;
        // The block is remembered by its value, because the board itself changes during the drag.
        int block = board[cell];

        var grip = BlocksSolver.getMiddle(player, cell);
        player.drag(grip, grip + new Vector2(dragX, 0));

        Assert.Equal(endCell, Array.IndexOf(board, block));
        Assert.NotNull(player.puzzle);
    }

    [Fact]
    public void thePictureCountsWhenItIsClosedDuringTheLastDrag()
    {
        var player = enter();
        player.openPuzzle<MiniGamePuzzle>(KIND_AUDIO, "HIT_GAME");
        // The moves are worked out from the untouched board and fixed by ToArray before the first
        // drag; read lazily, they would be computed while the board changes.
        var moves = BlocksSolver.findMoves(player.level<Level5>().modelPuzzle.state)
            .Select(move =>
                (from: BlocksSolver.getMiddle(player, move.from), to: BlocksSolver.getMiddle(player, move.to)))
            .ToArray();
        foreach (var (from, to) in moves[..^1])
            player.drag(from, to);

        player.press(moves[^1].from);
        // Goes a tenth of the way past the target's middle, and the puzzle is closed before the
        // finger lifts, so the last block is never released in the open puzzle.
        player.moveTo(Vector2.Lerp(moves[^1].from, moves[^1].to, 1.1f));
        player.back();
        player.release();

        player.take(KIND_AUDIO, "itemKey", INVENTORY_KEY_AUDIO);
    }

    [Fact]
    public void theCableCannotCutThroughTheColumnAndRollsBackUp()
    {
        var player = enter();
        var cable = player.element<ElementGirlColumn>(KIND_GIRL_COLUMN).cable;
        var plug = player.find(KIND_GIRL_COLUMN, "HIT_STICK");

        player.press(plug);
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, "socket"), frames: 20);
        // The cable's end stops at X 94 although the finger has gone on to the socket.
        Assert.Equal(94, cable.end!.Value.X);
        player.release();
        player.wait(80);

        Assert.True(cable.isEmpty);
        Assert.False(player.isSet(STATE_KEY_COLUMN_SEARCHED));
        Assert.Single(player.host.audio.played, "snd_wof_spin");
        // The plug is back within 1 of where it was picked up.
        Assert.InRange(Vector2.Distance(plug, player.pointAt(KIND_GIRL_COLUMN, "HIT_STICK")), 0, 1);
    }

    [Fact]
    public void aCableThatRunsOutLetsGo()
    {
        var player = enter();
        var plug = player.find(KIND_GIRL_COLUMN, "HIT_STICK");

        player.press(plug);
        // The finger goes 100 across and then 50 up or down 97 times, a path of 4950 in all, while
        // staying close to the plug. It is the length drawn that uses up the cable, not the
        // distance.
        for (int i = 0; i < 98; i++)
            player.moveTo(plug + new Vector2(100, i % 2 * 50));

        Assert.Contains("snd_wof_spin", player.host.audio.played);
        // The finger is still down here, so the cable has let go without a release.
        Assert.True(player.game.swipeAllowed);
    }

    [Fact]
    public void aCableOfFourPointsFollowsTheDancingGirl()
    {
        var player = enter();

        // A quick drag up the column and straight across to the socket.
        player.press(player.find(KIND_GIRL_COLUMN, "HIT_STICK"));
        // Two jumps without frames in between leave the cable with very few points, four in the
        // end.
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, new Vector2(130, 110)));
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, "socket"));
        player.waitUntil(() => player.isSet(STATE_KEY_COLUMN_SEARCHED), what: "the plug to reach the girl");
        player.release();

        player.take(KIND_GIRL_COLUMN, "itemKey", INVENTORY_KEY_COLUMN);

        var cable = player.element<ElementGirlColumn>(KIND_GIRL_COLUMN).cable;
        Assert.Equal(4, cable.stroke.fixedCount);
        Assert.Equal(new(97, 414), cable.stroke.points[0]);
    }

    /// <summary>
    /// Each case lacks one condition: the gear, the soap, or a closed door in the last one, where
    /// both parts are in place.
    /// </summary>
    [Theory]
    [InlineData(STATE_SOAP_PLACED)]
    [InlineData(STATE_GEAR_PLACED)]
    [InlineData(STATE_SOAP_PLACED, STATE_GEAR_PLACED, STATE_FOAM_MACHINE_DOOR_1_OPENED)]
    public void aFoamMachineThatIsNotReadyRunsDown(params int[] states)
    {
        var player = enter(states);

        // The second tap comes while the machine is still running and adds no sound. After 90
        // frames it has stopped, so a new tap starts it again and makes the count two.
        player.tap(KIND_FOAMMACHINE, "HIT_BUTTON", times: 2);
        Assert.Single(player.host.audio.played, "snd_power");
        player.wait(90);
        player.tap(KIND_FOAMMACHINE, "HIT_BUTTON");

        Assert.Equal(2, player.host.audio.played.Count(name => name == "snd_power"));
        Assert.False(player.isSet(STATE_FOAM_MACHINE_ON));
    }

    [Fact]
    public void theFoamKeyIsThereOnlyAfterTheFloorWasCoveredAndCleared()
    {
        var player = enter(STATE_SOAP_PLACED, STATE_GEAR_PLACED, STATE_FOAM_MACHINE_ON);
        var foam = player.element<ElementFoamMachine>(KIND_FOAMMACHINE).foam;

        player.tap(KIND_FOAMMACHINE, "HIT_KEY");
        player.waitUntil(() => foam.keySearched);
        // The key has been uncovered by now, yet six taps do not bring it into the bar while foam
        // is left.
        player.tap(KIND_FOAMMACHINE, "HIT_KEY", times: 6);
        Assert.False(player.has(INVENTORY_KEY_FOAM));

        DiscoPuzzles.popFoam(player);
        Assert.True(player.has(INVENTORY_KEY_FOAM));
    }
}
