/*
 * Tests the stick with two plugs that is walked from hole to hole over a plate. Live positions
 * come from the open puzzle's plugPosition, while ARR_STATE_PEGPLATE keeps x and y of plug 0 and
 * then of plug 1, as last seated in holes. The tests cover a full solution, a completion from
 * outside, drags against the rim and the repair of saved positions when the level is loaded.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static Brimble.Tests.KitchenSaves;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelPegplate;

namespace Brimble.Tests;

/// <summary>The peg stick walked over the cast plate in the drawer table's box, and the bacon it gives.</summary>
public sealed class KitchenPegplateTests
{
    static MiniGamePegplate open(ChapterPlayer player) =>
        player.openPuzzle<MiniGamePegplate>(KIND_TABLE_3, "HIT_BOX");

    [Fact]
    public void theStickWalksEveryHoleToTheLastAndTheBoxDropsTheBacon()
    {
        var player = enter();
        open(player);
        var heard = player.hear(() => PegplateSolver.solve(player));
        Assert.Contains("snd_complete", heard);
        Assert.Contains("snd_swap_01", heard);
        Assert.True(player.isSet(STATE_PEGPLATE_COMPLETED));
        player.take(KIND_TABLE_3, "itemBacon", expect: INVENTORY_BACON);
    }

    [Fact]
    public void aHintWhileOpenSetsTheStickInTheLastHolesAndTumblesItOff()
    {
        var player = enter();
        var plate = open(player);
        // Completing the model while the puzzle is on screen makes the puzzle itself play the
        // ending: the stick is seated, tumbles, and the puzzle closes.
        player.level<Level10>().modelPegplate.setGameComplete();
        player.wait(2);
        Assert.Equal(HOLE_POSITIONS[LAST_HOLE], plate.plugPosition(0));
        // The last character is replaced by 1 before comparing, so a sound such as snd_jump3
        // counts as snd_jump1 and it does not matter which numbered one was played.
        Assert.Contains("snd_jump1", player.hear(() => player.wait(10)).Select(sound => sound[..^1] + "1"));
        player.waitUntil(() => player.puzzle is null, maxFrames: 45);
        // What is kept is where the stick last stood in holes.
        Assert.Equal([-128, 173, -106, 300], player.game.getArrState(ARR_STATE_PEGPLATE));
    }

    [Theory]
    // Up past the plate's top from hole 0, and out past its left edge: the ridges and the rim hold the stick.
    [InlineData(0, -400)]
    [InlineData(-400, 0)]
    [InlineData(-300, -300)]
    public void aPlugDraggedOffThePlateStaysOnIt(float dx, float dy)
    {
        var player = enter();
        var plate = open(player);
        var start = player.inPuzzle(plate.plugPosition(0));
        // The plug is held, not released, while its position is checked, since letting go would
        // start the swing back.
        player.press(start);
        player.moveTo(start + new Vector2(dx, dy), frames: 30);
        var plug = plate.plugPosition(0);
        // MAP_CORNER.X is negative and the plate is centred on x = 0, so its negation is the right
        // edge.
        Assert.InRange(plug.X, MiniGamePegplate.MAP_CORNER.X, -MiniGamePegplate.MAP_CORNER.X);
        Assert.InRange(plug.Y, MiniGamePegplate.MAP_CORNER.Y, MiniGamePegplate.MAP_CORNER.Y + 500);
        // The held plug may not tear away from the other one: their distance may differ from
        // BONE_LENGTH by 12 at most.
        Assert.InRange(Vector2.Distance(plug, plate.plugPosition(1)), BONE_LENGTH - 12, BONE_LENGTH + 12);
        player.release();
        // Let go between holes, the stick swings back to where it was, and nothing new is kept.
        player.waitUntil(() => !plate.isSwingingBack);
        Assert.Equal(HOLE_POSITIONS[0], plate.plugPosition(0));
        // If no array of four numbers has been saved, the start position is compared with itself
        // and passes; a saved one must still be the start.
        Assert.Equal([-128, 173, -106, 300], player.game.getArrState(ARR_STATE_PEGPLATE) is { Length: 4 } saved
            ? saved : [-128, 173, -106, 300]);
    }

    [Fact]
    public void beyondTheRimIsRidgeAndTheGroovesJoinTheHoles()
    {
        var player = enter();
        var plate = open(player);
        Assert.True(plate.isWall(new(-400, 0)));
        // A point far outside the map must count as wall rather than fail on lookup.
        Assert.True(plate.isWall(new(0, 1000)));
        Assert.All(HOLE_POSITIONS, hole => Assert.False(plate.isWall(hole)));
    }

    /// <summary>
    /// The start pair lies about 129 apart (22 across, 127 down). The first case puts both plugs on
    /// one spot, the second sets them about 320 apart (310 across, 81 down), and the third has a
    /// plug far off the plate. The pair is rejected as a whole, even where one plug is fine.
    /// </summary>
    [Theory]
    [InlineData(-128, 173, -128, 173)]
    [InlineData(-128, 173, 182, 254)]
    [InlineData(5000, 5000, -106, 300)]
    public void plugsThatNoPlayCouldLeaveStartInTheFirstHoles(int x0, int y0, int x1, int y1)
    {
        var player = enter((ARR_STATE_PEGPLATE, [x0, y0, x1, y1]));
        var model = player.level<Level10>().modelPegplate;
        Assert.Equal([HOLE_POSITIONS[0], HOLE_POSITIONS[9]], model.positions);
    }

    [Fact]
    public void aPlugKeptALittleOffItsHoleSnapsBackOntoIt()
    {
        // The two saves differ by 2 across and 3 down yet both must come out exactly on hole 1, so
        // a small offset is corrected instead of sending the stick back to the start.
        var player = enter((ARR_STATE_PEGPLATE, [-47, 182, -106, 300]));
        var plate = open(player);
        Assert.Equal(HOLE_POSITIONS[1], plate.plugPosition(0));
        player = enter((ARR_STATE_PEGPLATE, [-45, 185, -106, 300]));
        Assert.Equal(HOLE_POSITIONS[1], open(player).plugPosition(0));
    }
}
