using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.elements;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The ogre and the robot once their puzzles are won: what the walk through the park does not look at.</summary>
public sealed class ArcadePuzzleRoomsTests
{
    /// <summary>The park with the astronauts in the bar, so that none wanders in front of a prize.</summary>
    static ChapterPlayer enter() =>
        ArcadePark.enter((STATE_ASTRO_1_TAKEN, 1), (STATE_ASTRO_2_TAKEN, 1), (STATE_ASTRO_3_TAKEN, 1));

    [Fact]
    public void theOgreCarriesTheCratesOntoThePlatesAndTheCaveDropsItsKey()
    {
        var player = enter();
        player.openPuzzle<MiniGamePusher>(KIND_CAVE, "HIT_OGR");
        var heard = player.hear(() => PusherSolver.solve(player));
        Assert.Contains("snd_repair", heard);
        Assert.Contains("snd_powerup", heard);
        Assert.Contains("snd_complete", heard);
        player.take(KIND_CAVE, "itemKey", expect: INVENTORY_KEY_OGR);
        // Solved, the ogre only grunts.
        Assert.Contains(player.hearTap(KIND_CAVE, "HIT_OGR"), sound => sound.StartsWith("snd_ogr_"));
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void theKeyRisesOutOfTheRobotsTubeOnceHisMazeIsWon()
    {
        var player = enter();
        var robot = player.element<ElementChaser>(KIND_CHASER);
        player.find(KIND_CHASER, "HIT_CHASER");
        ChaserSolver.open(player);
        Assert.Equal(80, robot.depth);
        ChaserSolver.solve(player);
        // It rises without the robot's sound, and is taken only once it is fully up.
        var heard = player.hear(() => player.wait(10));
        Assert.DoesNotContain("snd_robot_1", heard);
        Assert.InRange(robot.depth, 1, 79);
        ChaserSolver.tapRobot(player);
        Assert.False(player.has(INVENTORY_KEY_CHASER));
        player.waitUntil(() => robot.depth == 0);
        ChaserSolver.tapRobot(player);
        Assert.True(player.has(INVENTORY_KEY_CHASER));
        Assert.True(player.isSet(STATE_KEY_CHASER_TAKEN));
    }
}
