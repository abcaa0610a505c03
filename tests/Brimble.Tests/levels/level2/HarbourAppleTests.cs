/*
 * Plays the apple through taps on its holes and reads the outcome from the sounds, the model and
 * whether the puzzle is still open. The right order is the row of TARGET_STATES picked by the
 * model's currentState, so the tests look it up instead of assuming a round. Taps count only while
 * acceptsTap is true, which is why most tests wait for it first.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static Brimble.Tests.Harbour;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelApple;

namespace Brimble.Tests;

/// <summary>The worm holes of the last apple, played against their own order.</summary>
public sealed class HarbourAppleTests
{
    static List<string> tapHole(ChapterPlayer player, int hole) => player.hear(() =>
    {
        // The tap lands 10 from the hole's stored point, in the direction of the hole's own angle.
        var (at, angle) = HOLE_POSITIONS[hole];
        player.tap(player.inPuzzle(at + Common.rotatePoint(10, 0, angle * Common.ANGLE_TO_PI)));
    });

    [Fact]
    public void holesTappedWhileTheWormsShowTheirOrderAreIgnored()
    {
        var player = enter();
        var apple = open<MiniGameApple>(player, MINI_GAME_APPLE);
        var model = player.level<Level2>().modelApple;
        player.wait(20);

        Assert.False(apple.acceptsTap);
        Assert.Empty(tapHole(player, TARGET_STATES[model.currentState][0]));
        Assert.Equal(0, model.wormId);
        Assert.Same(apple, player.puzzle);
    }

    [Fact]
    public void aWrongHoleStartsANewRoundAndTheRightOrderSolvesIt()
    {
        var player = enter();
        open<MiniGameApple>(player, MINI_GAME_APPLE);
        var apple = (MiniGameApple)player.puzzle!;
        var model = player.level<Level2>().modelApple;
        player.waitUntil(() => apple.acceptsTap);

        // The second hole of the order is wrong as a first tap.
        int wrong = TARGET_STATES[model.currentState][1];
        var heard = tapHole(player, wrong);
        Assert.Contains(heard, name => name.Contains("_oops"));
        Assert.Equal(0, model.wormId);

        // The new round has to accept taps before its order is played, and currentState is read
        // only after that.
        player.waitUntil(() => apple.acceptsTap);
        List<string> last = [];
        // Each tap overwrites the list, so only the final hole's sounds are compared.
        foreach (int hole in TARGET_STATES[model.currentState])
            last = tapHole(player, hole);
        Assert.Equal(["snd_click", "snd_worm_short", "snd_complete"], last);
        Assert.True(player.isSet(STATE_APPLE_COMPLETED));
    }

    [Fact]
    public void aWormAlreadyOutOnlyClicks()
    {
        var player = enter();
        var apple = open<MiniGameApple>(player, MINI_GAME_APPLE);
        var model = player.level<Level2>().modelApple;
        player.waitUntil(() => apple.acceptsTap);
        int first = TARGET_STATES[model.currentState][0];

        tapHole(player, first);
        // Tapping the same hole again is no mistake: there is no oops, and wormId stays at 1
        // instead of falling back to 0.
        Assert.Equal(["snd_click"], tapHole(player, first));
        Assert.Equal(1, model.wormId);
    }

    [Fact]
    public void aSkipWhileItIsOpenBringsEveryWormOutAndClosesIt()
    {
        var player = enter();
        open<MiniGameApple>(player, MINI_GAME_APPLE);
        var model = player.level<Level2>().modelApple;

        // Only the model is told of the skip; the open puzzle has to notice it and close within 60
        // frames.
        model.setGameComplete();
        Assert.All(model.wormsOut, Assert.True);
        player.waitUntil(() => player.puzzle is null, maxFrames: 60);
    }
}
