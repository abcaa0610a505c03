/*
 * Checks the candy machine around its puzzle: the crank that leads to the wheel, the count of
 * balls won, and the key at the end. A tap on the jar starts the crank, and the wheel opens some
 * frames later, so the cases look at what may happen in between. Others start with four balls
 * stored or leave the wheel after one.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.elements;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Tests;

/// <summary>The candy machine's crank, which opens the wheel after one full turn, and its key after five balls.</summary>
public sealed class ZooCandyMachineTests
{
    [Fact]
    public void theCrankOpensTheWheelAfterAFullTurnAndATapWhileItTurnsIsNotTaken()
    {
        var player = ZooPuzzle.enter();
        var machine = player.element<ElementCandies>(KIND_CANDIES);

        Assert.Equal(["snd_rotate"], player.hearTap(KIND_CANDIES, "HIT_JAR"));
        // The second tap comes while the crank turns: it makes no sound and does not open the
        // wheel early.
        Assert.Empty(player.hearTap(KIND_CANDIES, "HIT_JAR"));
        Assert.Null(player.puzzle);
        player.waitUntil(() => player.puzzle is MiniGameCandies, maxFrames: 30);
        Assert.False(machine.isCranking);
    }

    [Fact]
    public void aChildWhoScrollsAwayWhileTheCrankTurnsOpensNothing()
    {
        var player = ZooPuzzle.enter();
        player.tap(KIND_CANDIES, "HIT_JAR");

        player.drag(new(900, 400), new(300, 400), frames: 4);
        // Longer than the 30 frames within which an undisturbed crank opens the wheel, so a late
        // opening would show.
        player.wait(40);

        Assert.Null(player.puzzle);
        player.waitUntil(() => player.puzzle is null);
        player.tap(KIND_CANDIES, "HIT_JAR");
        player.waitUntil(() => player.puzzle is MiniGameCandies, maxFrames: 30);
    }

    [Fact]
    public void fiveBallsLetTheKeyOutOnceTheWheelHasClosed()
    {
        // Four balls are stored already, so a single one is left to win.
        var player = ZooPuzzle.enter([(STATE_CANDIES_COUNT, 4)]);
        player.tap(KIND_CANDIES, "HIT_JAR");
        player.waitUntil(() => player.puzzle is MiniGameCandies);
        CandiesSolver.solve(player);

        var key = player.element<ElementCandies>(KIND_CANDIES).allPrizes[0];
        player.wait();
        Assert.True(key.released);
        player.take(KIND_CANDIES, "itemKey", expect: INVENTORY_KEY_CANDY);
        // With the key taken the jar is silent: the crank does not start again.
        Assert.Empty(player.hearTap(KIND_CANDIES, "HIT_JAR"));
    }

    [Fact]
    public void aBallWonJustBeforeTheWheelIsLeftCountsOnceAndTheNextWaitsAtTheTop()
    {
        var player = ZooPuzzle.enter();
        var model = player.level<Level9>().modelCandies;
        var wheel = player.openZooPuzzle<MiniGameCandies>(MINI_GAME_CANDIES);
        var centre = player.inPuzzle(MiniGameCandies.WHEEL_CENTRE);
        // Leads the finger round the wheel at radius 190, 2.5 degrees a pass, until a ball counts.
        // The lower bound, about 55 turns, ends the loop if none ever does.
        for (float angle = 0; model.candiesCount == 0 && angle > -20000; angle -= 2.5f)
        {
            if (!player.isPressing)
                player.press(centre + 190 * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)));
            else
                player.moveTo(centre + 190 * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)));
            // Lets go every 120 degrees, or 48 passes; the next pass presses anew at the following
            // angle.
            if (Math.abs(angle % 120) < 0.1f)
                player.release();
        }
        Assert.Equal(1, model.candiesCount);
        if (player.isPressing)
            player.release();
        player.back();
        Assert.NotSame(wheel, player.puzzle);

        player.openZooPuzzle<MiniGameCandies>(MINI_GAME_CANDIES);
        player.wait(90);

        // The count is still 1 after 90 frames, so the ball won before leaving was not counted
        // again on return.
        Assert.Equal(1, model.candiesCount);
        Assert.True(model.ball.position.Length() > 100);
    }
}
