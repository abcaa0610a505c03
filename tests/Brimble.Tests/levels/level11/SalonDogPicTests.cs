/*
 * Checks how the portrait loads its saved turns, how it is solved by play, and how a skip ends it.
 * The saved array goes in through the preferences before the chapter starts, and the model is read
 * once it has loaded. The other two tests open the puzzle, since they need its tiles on screen.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace Brimble.Tests;

/// <summary>The dog's portrait: where its tiles start, a damaged save, and turning every tile upright.</summary>
public sealed class SalonDogPicTests
{
    /// <summary>
    /// A valid save has twelve turns from 0 to 3. These rows break that with a 4, with only eleven
    /// entries, and with a -1.
    /// </summary>
    public static TheoryData<int[]> damagedTurns => new()
    {
        new[] { 1, 3, 0, 3, 2, 1, 1, 3, 3, 3, 1, 4 },
        new[] { 1, 3, 0, 3, 2, 1, 1, 3, 3, 3, 1 },
        new[] { -1, 3, 0, 3, 2, 1, 1, 3, 3, 3, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(damagedTurns))]
    public void turnsThatNoPlayCanMakeStartTheTilesAfresh(int[] turns)
    {
        var model = SalonPuzzle.enter([], (ARR_STATE_DOG_PIC, turns)).level<Level11>().modelDogPic;

        Assert.Equal(ModelDogPic.INITIAL_STATE, model.state);
        Assert.False(model.gameCompleted);
    }

    [Fact]
    public void settingEveryTileUprightSolvesThePortraitAndKeepsItsTurns()
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<MiniGameDogPic>(MINI_GAME_DOG_PIC);

        DogPicSolver.solve(player);

        Assert.True(player.isSet(STATE_DOG_PIC_COMPLETED));
        // Zero turns means upright, so a solved portrait is stored as twelve zeros.
        Assert.Equal(new int[12], player.game.getArrState(ARR_STATE_DOG_PIC));
    }

    [Fact]
    public void aSkipSetsEveryTileUprightAndClosesTheOpenPortrait()
    {
        var player = SalonPuzzle.enter();
        var picture = player.openSalonPuzzle<MiniGameDogPic>(MINI_GAME_DOG_PIC);

        player.level<Level11>().modelDogPic.setGameComplete();

        Assert.All(Enumerable.Range(0, 12), cell => Assert.Equal(0, picture.getAngle(cell)));
        // The tiles are upright at once, but the puzzle closes only after some frames.
        player.wait(51);
        Assert.Null(player.puzzle);
    }
}
