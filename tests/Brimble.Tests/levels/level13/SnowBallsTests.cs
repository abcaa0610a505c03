/*
 * Tests the three snowballs, which differ in how many rolls they make before they can be picked
 * up. Each tap is aimed at the ball's current centre, and the stored size counts the taps that
 * took effect. One test plays a ball from its start into the inventory; the other restores a
 * stored size and checks where the ball stands.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The three snowballs, which roll and grow with each tap until one more picks them up.</summary>
public sealed class SnowBallsTests
{
    static void tapBall(ChapterPlayer player, int kind)
    {
        var ball = player.element<ElementBall>(kind);
        player.tap(player.find(kind, ball.centre));
    }

    [Theory]
    [InlineData(KIND_BALL_1, STATE_BALL_1_SIZE, INVENTORY_BALL_1, 5)]
    [InlineData(KIND_BALL_2, STATE_BALL_2_SIZE, INVENTORY_BALL_2, 4)]
    [InlineData(KIND_BALL_3, STATE_BALL_3_SIZE, INVENTORY_BALL_3, 3)]
    public void aBallRollsItsRollsThenTheNextTapPicksItUpAndATapWhileItRollsCountsForNothing(
        int kind, int sizeState, int item, int rolls)
    {
        var player = enter();
        var ball = player.element<ElementBall>(kind);
        for (int roll = 0; roll < rolls; roll++)
        {
            float before = ball.x;
            tapBall(player, kind);
            Assert.True(ball.isRolling);
            // This tap lands while the ball is rolling, so the size must still have gone up by
            // just one.
            tapBall(player, kind);
            Assert.Equal(roll + 1, player.game.getState(sizeState));
            player.waitUntil(() => !ball.isRolling, maxFrames: 80);
            // The strip is circular, so a roll to the right may end at a much smaller x; a drop of
            // more than 1000 is taken as passing its end.
            Assert.True(ball.x > before || ball.x < before - 1000, "it rolls to the right, round the strip's end");
            Assert.False(player.has(item));
        }
        tapBall(player, kind);
        Assert.True(player.has(item) && ball.ballTaken);
    }

    [Theory]
    [InlineData(KIND_BALL_1, STATE_BALL_1_SIZE, 3, 1280 + 845)]
    [InlineData(KIND_BALL_2, STATE_BALL_2_SIZE, 1, 1920 + 248)]
    [InlineData(KIND_BALL_3, STATE_BALL_3_SIZE, 3, 4100 + 845 - 4715)]
    [InlineData(KIND_BALL_1, STATE_BALL_1_SIZE, 9, 1280)]
    [InlineData(KIND_BALL_3, STATE_BALL_3_SIZE, -2, 4100)]
    public void aReopenedBallStandsWhereItsRollsPutItAndADamagedOneAtItsStart(int kind, int sizeState, int stored, int x)
    {
        var player = enter([(sizeState, stored)]);
        var ball = player.element<ElementBall>(kind);
        // Ball 3 after three rolls would stand at 4100 + 845 = 4945, which wraps round 4715 to
        // 230. Sizes of 9 and -2 are out of range, so those balls stand at their starts.
        Assert.Equal(x, ball.x);
        Assert.False(ball.ballTaken);

        int size = player.game.getState(sizeState);
        tapBall(player, kind);
        // The count goes up even when the tap picks the ball up, as with ball 3, whose three rolls
        // are already made.
        Assert.Equal(size + 1, player.game.getState(sizeState));
    }
}
