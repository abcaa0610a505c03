/*
 * Throws the cabinet's ball by dragging it and checks its sound, its resting place and the targets
 * left standing. The first test then restarts in the chapter to see that the resting place was
 * stored, while the second enters with stored values that do not fit and expects the cabinet's
 * starting state.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The ball-flinging cabinet: its throw, its rest, and what it keeps.</summary>
public sealed class ArcadeFlingerTests
{
    /// <summary>
    /// A pull of 60 also goes 20 up and one of 180 goes 60 up, so both throws have the same slope
    /// and differ only in length.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(180, true)]
    public void aThrowWhooshesOnlyWhenPulledFarAndTheBallRestsWhereItLands(int pull, bool loud)
    {
        var player = ArcadePark.enter();
        var cabinet = player.element<ElementFlinger>(KIND_FLINGER);
        var ball = player.find(KIND_FLINGER, "HIT_BALL");
        // Thrown low to the right, under the targets.
        var sounds = player.hear(() => player.drag(ball, ball + new Vector2(pull, -pull / 3f), frames: 4));
        Assert.Equal(loud, sounds.Contains("snd_throw"));
        player.waitUntil(() => !cabinet.isBallFlying);
        float restX = cabinet.ballPosition.X;
        Assert.NotEqual(0, restX);
        // All 16 blocks still stand, so the ball's rest was not affected by hitting one.
        Assert.Equal(16, cabinet.getBlocksCount());

        player.restartInChapter();
        // States are stored as whole numbers, so the fraction of the resting place is cut off by
        // the reload.
        Assert.Equal((int)restX, player.element<ElementFlinger>(KIND_FLINGER).ballPosition.X);
    }

    [Fact]
    public void aDamagedSaveGivesTheCabinetAsItFirstStood()
    {
        // A ball id of 7, a place at 999 and an array of only three entries are all stored
        // together, and none of them may survive.
        var player = ArcadePark.enter([(STATE_FLINGER_BALL_ID, 7), (STATE_FLINGER_BALL_X, 999)],
            (ARR_STATE_FLINGER, [1, 1, 1]));
        var cabinet = player.element<ElementFlinger>(KIND_FLINGER);
        Assert.Equal((0, 0f, 16), (cabinet.ballColor, cabinet.ballPosition.X, cabinet.getBlocksCount()));
    }
}
