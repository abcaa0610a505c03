/*
 * Checks the paint puzzle from three sides: the rounding of one angle, the area in which a drag
 * takes a jar, and whole runs from opening the puzzle to picking up the toy. The runs enter the
 * chapter, open the jars from the shelf, solve them by drags or the help button, and read back the
 * model, the saved state and the shelf. Angles are in degrees, and a jar that stands right is at
 * 0.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.elements;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The paint jars, turned by dragging across them, and the shelf whose rocket drops a toy once they stand.</summary>
public sealed class WorkshopPaintTests
{
    /// <summary>
    /// Rightward drags in jar order. One unit takes off one degree: jar 0 starts at 160, so 160
    /// units bring it to 0.
    /// </summary>
    static readonly int[] DRAGS = [160, 180, 80, 260, 120, 140];

    /// <summary>
    /// Steps lie 20 degrees apart and the result is wrapped into one turn: 350 is 17.5 steps, goes
    /// to 18 and so to 0, while 330 is 16.5 steps and goes to 16, which is 320. -25 settles at -20,
    /// stored as 340.
    /// </summary>
    [Theory]
    [InlineData(355, 0)]
    [InlineData(350, 0)]
    [InlineData(330, 320)]
    [InlineData(10, 0)]
    [InlineData(30, 40)]
    [InlineData(-25, 340)]
    public void aJarLetGoRestsOnTheNearestStepAndHalvesGoToTheEvenOne(float drawn, int stored) =>
        Assert.Equal(stored, ModelPaint.settle(drawn));

    /// <summary>
    /// Jar 0 starts at 160, so 0 means the drag took it and 160 that it missed. 30 to the side
    /// still counts and 31 does not; a height of 159 counts and 160 does not.
    /// </summary>
    [Theory]
    [InlineData(30, 159, 0)]
    [InlineData(-30, 0, 0)]
    [InlineData(31, 80, 160)]
    [InlineData(0, 160, 160)]
    public void aJarIsTakenOnlyNearItsAxisAndWithinItsHeight(float dx, float dy, int angleAfter)
    {
        var player = enter();
        player.openPuzzle<MiniGamePaint>(KIND_SHELF, "HIT_GAME");
        var from = player.inPuzzle(MiniGamePaint.getJarTop(0) + new Vector2(dx, dy));
        player.drag(from, from + new Vector2(DRAGS[0], 0), frames: 10);
        Assert.Equal(angleAfter, player.level<Level8>().modelPaint.getAngle(0));
    }

    [Fact]
    public void theTurnedJarsCloseThePuzzleAndTheRocketFiresOutToy6()
    {
        var player = enter();
        var model = player.level<Level8>().modelPaint;
        var jars = player.openPuzzle<MiniGamePaint>(KIND_SHELF, "HIT_GAME");
        List<string> heard = [];
        for (int jar = 0; jar < DRAGS.Length; jar++)
        {
            var from = player.inPuzzle(MiniGamePaint.getJarTop(jar) + new Vector2(0, 80));
            // The list is replaced on each pass, so after the loop it holds the last drag alone:
            // the cheer has to come with the sixth jar.
            heard = player.hear(() => player.drag(from, from + new Vector2(DRAGS[jar], 0), frames: 10));
        }
        Assert.Contains("snd_complete", heard);
        Assert.True(model.gameCompleted && player.isSet(STATE_PAINT_COMPLETED));
        Assert.Equal(new int[6], player.game.getArrState(ARR_STATE_PAINT));
        // The solved jars stay in view for a while: open after 40 frames, gone by 52.
        player.wait(40);
        Assert.Same(jars, player.puzzle);
        player.wait(12);
        Assert.Null(player.puzzle);

        var shelf = player.element<ElementShelf>(KIND_SHELF);
        player.waitUntil(() => shelf.isFiring);
        // During the firing neither the rocket nor the solved puzzle answers a tap, and the toy is
        // not handed over early.
        Assert.Empty(player.hearTap(KIND_SHELF, "HIT_ROCKET"));
        Assert.False(player.has(INVENTORY_TOY_6));
        Assert.Empty(player.hearTap(KIND_SHELF, "HIT_GAME"));
        Assert.Null(player.puzzle);
        player.take(KIND_SHELF, "itemToy", INVENTORY_TOY_6);
        Assert.True(player.isSet(STATE_TOY_6_TAKEN));
    }

    [Fact]
    public void aHintSkipWhileOpenSolvesWithoutASecondCheerAndCloses()
    {
        var player = enter();
        player.openPuzzle<MiniGamePaint>(KIND_SHELF, "HIT_GAME");
        var heard = player.hear(player.pressHelpButton);
        Assert.True(player.level<Level8>().modelPaint.gameCompleted);
        Assert.Single(heard, "snd_complete");
        player.waitUntil(() => player.puzzle is null);
    }

    [Fact]
    public void aSolvedShelfComesBackWithTheToyOnTheFloorAndNoRocket()
    {
        var player = enter([(STATE_PAINT_COMPLETED, 1)], (ARR_STATE_PAINT, new int[6]));
        var shelf = player.element<ElementShelf>(KIND_SHELF);
        // Read before any further frame is waited for, so the toy has to be out from the loading
        // itself.
        Assert.True(shelf.allPrizes[0].isOut);
        player.wait(5);
        Assert.False(shelf.isFiring);
        Assert.Empty(player.hearTap(KIND_SHELF, "HIT_ROCKET"));
    }
}
