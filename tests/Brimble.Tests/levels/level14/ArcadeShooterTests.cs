using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.minigames.MiniGameShooter;

namespace Brimble.Tests;

/// <summary>
/// The space game on the television: where a tap closes it, firing while the finger is down, and how long it stays
/// open after a loss, a win and a hint's skip.
/// </summary>
public sealed class ArcadeShooterTests
{
    static readonly (int, int)[] CHANNEL_ON = [(STATE_TV_GAME_ENABLED, 1)];

    static MiniGameShooter open(out ChapterPlayer player)
    {
        player = ArcadePark.enter(CHANNEL_ON);
        return player.openArcadePuzzle<MiniGameShooter>(MINI_GAME_SHOOTER);
    }

    [Theory]
    [InlineData(180, 300, false)] // the right edge of the sky is the game: a finger held there to fire stays in it
    [InlineData(-190, 500, false)]
    [InlineData(-230, 300, true)] // the set's frame beside the sky is not
    [InlineData(0, 60, true)]
    [InlineData(0, 560, true)]
    public void onlyATapOutsideTheSkyClosesTheGame(int x, int y, bool closes)
    {
        var shooter = open(out var player);
        player.tap(player.inPuzzle(x, y));
        player.wait();
        Assert.Equal(closes, player.puzzle != shooter);
    }

    [Fact]
    public void aHeldFingerFiresOneBulletAtATimeAndLettingGoLetsTheLastOneFlyOn()
    {
        var shooter = open(out var player);
        var grip = player.inPuzzle(0, 470);

        Assert.Contains("snd_laser_shot", player.hear(() => player.press(grip)));
        // Over at the left, where the visitors pass out of reach, each bullet climbs out of the sky in 29 frames, and
        // the next leaves on the frame after.
        player.moveTo(grip - new Vector2(400, 0));
        Assert.Equal(-HERO_MAX_X, shooter.heroX);
        player.waitUntil(() => !shooter.isBulletFlying);
        var heard = player.hear(() => player.wait(40));
        Assert.Equal(2, heard.Count(sound => sound == "snd_laser_shot"));

        player.release();
        Assert.True(shooter.isBulletFlying);
        heard = player.hear(() => player.wait(40));
        Assert.DoesNotContain("snd_laser_shot", heard);
        Assert.False(shooter.isBulletFlying);
    }

    [Fact]
    public void leftAloneTheVisitorsLandAndTheNextAttemptStartsAfresh()
    {
        var shooter = open(out var player);
        player.waitUntil(() => shooter.gameOver, maxFrames: 3000, what: "the visitors to land");

        // Sixteen are left: the set closes on the 3 x 16 + 31st update after the landing.
        Assert.Equal(3 * ENEMIES_COUNT + 31, player.updatesUntilClosed());
        Assert.False(player.level<Level14>().modelShooter.gameCompleted);

        shooter = player.openArcadePuzzle<MiniGameShooter>(MINI_GAME_SHOOTER);
        // It starts at -162, and its first update has moved it by 2.
        Assert.Equal((ENEMIES_COUNT, 0, new Vector2(-160, 180)), (shooter.getEnemyCount(), shooter.score, shooter.formation));
    }

    [Fact]
    public void shootingAllSixteenWinsAndTheSetClosesOnTheThirtyFirstUpdate()
    {
        var shooter = open(out var player);
        var heard = player.hear(() => ShooterSolver.play(player, shooter, until: () => false));

        Assert.True(player.isSet(STATE_SHOOTER_COMPLETED));
        Assert.Equal(ENEMIES_COUNT, heard.Count(sound => sound == "snd_laser_explosion"));
        Assert.Contains("snd_complete", heard);
        Assert.Equal(31, player.updatesUntilClosed());
        Assert.False(player.level<Level14>().modelShooter.justSkipped);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void aSkipBlowsUpOneVisitorEveryThirdUpdateAndThenCloses(int shotFirst)
    {
        var shooter = open(out var player);
        if (shotFirst > 0)
        {
            ShooterSolver.play(player, shooter, until: () => shooter.score == shotFirst);
            player.release();
            player.waitUntil(() => !shooter.isBulletFlying);
        }
        int left = shooter.getEnemyCount();

        player.level<Level14>().modelShooter.setGameComplete(skipped: true);
        var counts = new List<int>();
        while (player.puzzle == shooter)
        {
            player.wait();
            counts.Add(shooter.getEnemyCount());
        }

        Assert.Equal(3 * left + 31, counts.Count);
        for (int update = 1; update <= counts.Count; update++)
            Assert.Equal(Math.max(0, left - update / 3), counts[update - 1]);
        Assert.True(player.isSet(STATE_SHOOTER_COMPLETED));
    }
}
