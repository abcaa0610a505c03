using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.minigames.ModelGears;

namespace Brimble.Tests;

/// <summary>The hamster board's gears: what meshes, where a dropped gear may stand, and a closing mid drag.</summary>
public sealed class SalonGearsTests
{
    /// <summary>The hamster runs, and both loose gears are on pegs 2 and 3.</summary>
    static ChapterPlayer boardWith(params int[] pegs) =>
        SalonPuzzle.enter([(STATE_HAMSTER_PLACED, 1)], (ARR_STATE_GEARS, pegs));

    static readonly int[] LOOSE_ON_2_AND_3 = [0, 1, 2, 3, 5, 6, 4, 10, 9];

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 5, 6, 4, 10, 9 })]
    [InlineData(new[] { 0, 1, 8, 7, 5, 6, 4, 10, 9 })]
    [InlineData(new[] { 0, 1, 3, 2, 4, 5, 6, 7, 8 })]
    public void theSolverTurnsTheHeartGearFromAnyStart(int[] pegs)
    {
        var player = boardWith(pegs);
        player.openSalonPuzzle<MiniGameGears>(MINI_GAME_GEARS);
        GearsSolver.solve(player);
        Assert.True(player.isSet(STATE_GEARS_COMPLETED));
        Assert.True(player.isSet(STATE_GEAR_1_TAKEN) && player.isSet(STATE_GEAR_2_TAKEN));
    }

    [Fact]
    public void theHintsLayoutCarriesTheTurnThroughEveryGear()
    {
        var player = boardWith(SOLVED_STATE);
        var model = player.level<Level11>().modelGears;
        Array.Clear(model.angle);
        model.update();
        Assert.All(model.angle, turn => Assert.NotEqual(0, turn));
        Assert.Equal(-DRIVE_SPEED / SCALE[2], model.angle[2]);
    }

    [Theory]
    [InlineData(0, 0, 2, 2, true)] // 110 apart, radii 119
    [InlineData(6, 6, 7, 7, false)] // 94 apart, radii 125: too deep to turn
    [InlineData(4, 4, 2, 2, false)] // 183 apart: out of reach
    [InlineData(1, 1, 3, 8, true)]
    public void gearsMeshOnlyWithinTheirTeeth(int gear, int peg, int other, int otherPeg, bool mesh) =>
        Assert.Equal(mesh, meshes(peg, gear, otherPeg, other));

    [Theory]
    [InlineData(0, 0, false)] // away from every peg
    [InlineData(0, 3, true)] // gear 2 from peg 2 onto peg 3, which gear 3 holds
    [InlineData(10, 4, true)] // gear 7 from peg 10 onto peg 4, which gear 6 holds
    public void aDropWithNoRoomGoesBackToItsOwnPeg(int fromPeg, int toPeg, bool complains)
    {
        var player = boardWith(LOOSE_ON_2_AND_3);
        var board = player.openSalonPuzzle<MiniGameGears>(MINI_GAME_GEARS);
        var model = player.level<Level11>().modelGears;
        int from = fromPeg == 0 ? 2 : fromPeg;
        int gear = Array.IndexOf(model.state, from);
        var to = toPeg == 0 ? new Vector2(-200, 560) : POSITIONS[toPeg];
        var heard = player.hear(() =>
        {
            player.press(player.inPuzzle(POSITIONS[from]));
            player.moveTo(player.inPuzzle(to), frames: 6);
            player.release();
        });
        Assert.Equal(-1, board.selectedGear);
        Assert.Equal(from, model.state[gear]);
        Assert.Equal(complains, heard.Any(sound => sound.Contains("oops", StringComparison.Ordinal)));
    }

    [Fact]
    public void closingMidDragLetsTheGearMeshAgain()
    {
        // Gear 2 on peg 2 meshes with the driving gear; held, it turns nothing.
        var player = boardWith(LOOSE_ON_2_AND_3);
        player.openSalonPuzzle<MiniGameGears>(MINI_GAME_GEARS);
        var model = player.level<Level11>().modelGears;
        player.press(player.inPuzzle(POSITIONS[2]));
        player.moveTo(player.inPuzzle(POSITIONS[2] + new Vector2(30, 0)), frames: 3);
        float held = model.angle[2];
        player.wait(3);
        Assert.Equal(held, model.angle[2]);

        player.back();
        player.release();
        Assert.Null(player.puzzle);
        Assert.Equal(-1, model.holdGear);
        Assert.Equal(2, model.state[2]);

        player.openSalonPuzzle<MiniGameGears>(MINI_GAME_GEARS);
        player.wait(3);
        Assert.NotEqual(held, model.angle[2]);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 2, 5, 6, 4, 10, 9 })] // two gears on one peg
    [InlineData(new[] { 3, 1, 2, -1, 5, 6, 4, 10, 9 })] // the driving gear moved
    [InlineData(new[] { 0, 1, 2, 11, 5, 6, 4, 10, 9 })] // no such peg
    [InlineData(new[] { 0, 1, 2 })]
    public void aDamagedLayoutStartsAgain(int[] pegs)
    {
        var player = boardWith(pegs);
        Assert.Equal(INITIAL_STATE, player.level<Level11>().modelGears.state);
    }
}
