/*
 * Checks the sliding discs of lock 10 and the keypad of lock 12 through the headless player, and
 * that ids which name no puzzle create none. Each test enters a new chapter, so nothing carries
 * over between them.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace Brimble.Tests;

/// <summary>Padlock 10's discs and the keypad of padlock 12, opened by the codes that the salon shows.</summary>
public sealed class SalonCageLocksTests
{
    [Fact]
    public void theDiscsStartAtZeroAndKeepWhereTheyWereLeft()
    {
        var player = SalonPuzzle.enter();
        var discs = player.openSalonPuzzle<MiniGameCodeLock>(MINI_GAME_CODE_LOCK_10);
        Assert.Equal([0, 0, 0], discs.code.ToArray());

        // One DIGIT_STEP downwards turns the middle disc from 0 to 1 and leaves its neighbours at
        // 0.
        var grip = player.inPuzzle(discs.getDiscCentre(1));
        player.drag(grip, grip + new Vector2(0, MiniGameCodeLock.DIGIT_STEP), frames: 2);
        player.back();
        // The old puzzle has to be gone first, so that the second open shows what was kept.
        player.waitUntil(() => player.puzzle is null);

        discs = player.openSalonPuzzle<MiniGameCodeLock>(MINI_GAME_CODE_LOCK_10);
        Assert.Equal([0, 1, 0], discs.code.ToArray());
    }

    [Theory]
    [InlineData(MINI_GAME_CODE_LOCK_10, STATE_LOCK_10)]
    [InlineData(MINI_GAME_ELOCK_12, STATE_LOCK_12)]
    public void eachLockOpensToItsCode(int gameId, int state)
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<SMiniGame>(gameId);

        CageLocksSolver.solve(player);

        Assert.True(player.isSet(state));
    }

    /// <summary>
    /// The two ids lie on either side of zero, one negative and one positive.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void anUnknownIdOpensNothing(int gameId) =>
        Assert.Null(Level11MiniGames.create(SalonPuzzle.enter().level<Level11>(), gameId));
}
