/*
 * Lets `CandiesSolver` play the candy wheel from an empty count to the end, then checks the stored
 * count, the sounds and that the puzzle has closed.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace Brimble.Tests;

/// <summary>The candy wheel, played under its real physics on its real maze.</summary>
public sealed class ZooCandiesTests
{
    [Fact]
    public void turningTheWheelSteadilyBringsAllFiveBallsToTheHub()
    {
        var player = ZooPuzzle.enter();
        player.openZooPuzzle<MiniGameCandies>(MINI_GAME_CANDIES);

        var heard = player.hear(() => CandiesSolver.solve(player));

        Assert.Equal(5, player.game.getState(STATE_CANDIES_COUNT));
        // An exact count: a ball that sounded twice would fail here.
        Assert.Equal(5, heard.Count(sound => sound == "snd_unlock"));
        Assert.Contains("snd_complete", heard);
        Assert.Null(player.puzzle);
    }
}
