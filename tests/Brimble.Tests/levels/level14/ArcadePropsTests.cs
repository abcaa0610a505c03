/*
 * Covers details of the park's smaller things that solving the chapter does not need. Most tests
 * enter with chosen states, tap a thing or open its puzzle, and then read both the live object and
 * the stored arrays. Two of them compare artwork with the game's numbers instead: one reads the
 * cave's drawing for the keypad's code, the other checks the rifle's tap circles against its
 * opaque pixels.
 */
using System.Text.RegularExpressions;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.elements;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static Brimble.Tests.ArcadePark;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>What the cave, the robot, the crate's lid and the maze do beyond what a walk through needs.</summary>
public sealed partial class ArcadePropsTests
{
    /// <summary>
    /// Matches only a text element whose whole content is digits, and keeps the digits as group 1.
    /// </summary>
    [GeneratedRegex(@"<text[^>]*>(\d+)</text>")]
    private static partial Regex DIGITS();

    [Fact]
    public void theCaveCarriesTheKeypadsCode()
    {
        // The tests run from a build folder, so this climbs to the folder holding the solution
        // file, from which the artwork's path is known.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brimble.slnx")))
            root = root.Parent!;
        string cave = File.ReadAllText(Path.Combine(root.FullName, "content/art/level14_0/cave.svg"));
        // Exactly one number may stand in the drawing; a second one would fail here even if the
        // code itself were right.
        Assert.Equal(CAVE_CODE, Assert.Single(DIGITS().Matches(cave)).Groups[1].Value);
    }

    [Fact]
    public void aSecondTapOnTheSinkingRobotWaitsItsWholeTimeAgain()
    {
        var player = enter();
        var robot = player.element<ElementChaser>(KIND_CHASER);
        ChaserSolver.tapRobot(player);
        player.wait(20);
        ChaserSolver.tapRobot(player);
        // Had the first tap's countdown gone on, the puzzle would have opened within these 36
        // frames, since 20 had already passed. Counted from the second tap, it is due within the
        // next 6.
        player.wait(36);
        Assert.Null(player.puzzle);
        player.waitUntil(() => player.puzzle is MiniGameChaser, maxFrames: 6);
        Assert.Equal(80, robot.depth);
        // Left, he rises again with his sound.
        Assert.Contains("snd_robot_1", player.hear(() =>
        {
            player.back();
            player.wait(3);
        }));
        // A depth of 0 is the robot fully risen, against the 80 at which the puzzle opened.
        player.waitUntil(() => robot.depth == 0);
    }

    [Fact]
    public void tapsBeforeTheHeroIsOutOfTheTubeAreIgnored()
    {
        var player = enter();
        player.find(KIND_CHASER, ElementChaser.ROBOT.centre);
        var maze = ChaserSolver.open(player);
        // A spot in cell (5, 1), on the hero's own row but four cells from where he starts.
        var far = MiniGameChaser.FIELD_POSITION + new Vector2(5, 1) * MiniGameChaser.BLOCK_SIZE;
        player.tap(player.inPuzzle(far));
        Assert.False(maze.canWalk);
        player.wait(60);
        // Still in the first cell after 60 more frames, so the early tap was dropped and not kept
        // for later.
        Assert.Equal((1, 1), maze.heroCell);
    }

    [Fact]
    public void aSolvedTreeOnlyClicksAndItsKeyLiesReady()
    {
        var player = enter((STATE_CANDY_COMPLETED, 1));
        Assert.Contains("snd_click", player.hearTap(KIND_TREE_2, "HIT_GAME"));
        Assert.Null(player.puzzle);
        player.take(KIND_TREE_2, "itemKey", expect: INVENTORY_KEY_CANDY);
    }

    [Fact]
    public void theLidsTilesTurnOneAtATimeAndAreKeptFromTheFirstVisit()
    {
        var player = enter();
        var model = player.level<Level14>().modelLoops;
        // The tiles are already stored on entering, before the lid has been opened or a tile
        // turned.
        Assert.Equal(ModelLoops.INITIAL_STATE, player.game.getArrState(ARR_STATE_LOOPS));
        Assert.False(model.gameCompleted);
        var lid = player.openPuzzle<MiniGameLoops>(KIND_BOX, "HIT_BOX");
        // A second tap while the first tile still swings turns nothing.
        player.tap(player.inPuzzle(lid.getCentre(0)));
        player.tap(player.inPuzzle(lid.getCentre(1)));
        // Turns go from 0 to 3 and then start over, so a tile at 3 would go to 0.
        Assert.Equal((ModelLoops.INITIAL_STATE[0] + 1) % 4, model.state[0]);
        Assert.Equal(ModelLoops.INITIAL_STATE[1], model.state[1]);
        Assert.Equal(model.state, player.game.getArrState(ARR_STATE_LOOPS));
    }

    [Fact]
    public void aLidWithTurnsThatNoTileHasStartsAsBuilt()
    {
        // Only tile 5 is spoilt, with a 4 that is one past the last turn, yet the whole lid must
        // return to its built state.
        int[] damaged = [.. ModelLoops.INITIAL_STATE.Select((turns, i) => i == 5 ? 4 : turns)];
        var player = enter([], (ARR_STATE_LOOPS, damaged));
        Assert.Equal(ModelLoops.INITIAL_STATE, player.level<Level14>().modelLoops.state);
    }
    /// <summary>
    /// The toy rifle stands where its two tap circles are: the middle of each lies on the drawn gun, not on the hedge
    /// beside it.
    /// </summary>
    [Fact]
    public void theRiflesTapCirclesLieOnTheRifle()
    {
        var pictures = new ArcadePictures();
        // The gun is drawn at (-100, 369) and tapped at (-70, 409) and (-70, 459), from the tree's foot.
        var gun = pictures.opaque("tree2_gun", alpha: 0.9f).Select(it => (x: it.x - 100, y: it.y + 369)).ToHashSet();
        // A centre on the gun is not enough: of the 25 units from 12 left to 12 right of it, at
        // least 12 must be gun, so a circle that merely touches an edge fails.
        foreach (var (x, y) in ((int, int)[])[(-70, 409), (-70, 459)])
        {
            int across = Enumerable.Range(-12, 25).Count(dx => gun.Contains((x + dx, y)));
            Assert.True(gun.Contains((x, y)) && across >= 12, $"the circle at ({x}, {y}) has {across} units of gun across it");
        }
    }
}
