/*
 * Plays the jigsaw through real drags and taps, then reads the outcome from the level's
 * ModelPuzzle, the saved array and the sounds heard. Tests that need a nearly finished picture
 * enter with a saved layout from allButFirstPlaced, so one drag can decide the result. Together
 * they cover snapping, stacking order, solving, closing and completion by hint.
 */
using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPuzzle;

namespace Brimble.Tests;

/// <summary>The picture frame's jigsaw, played by drags in its overlay.</summary>
public sealed class WorkshopJigsawTests
{
    /// <summary>Every piece in its place but the first, which lies where it starts.</summary>
    static int[] allButFirstPlaced()
    {
        // Positions are stored flat as x, y pairs: piece 3 has its x at index 6 and its y at index
        // 7.
        int[] stored = new int[2 * ITEMS_COUNT];
        for (int piece = 0; piece < ITEMS_COUNT; piece++)
            (stored[2 * piece], stored[2 * piece + 1]) = ((int)TARGET_POSITIONS[piece].X, (int)TARGET_POSITIONS[piece].Y);
        (stored[0], stored[1]) = (-52, 435);
        return stored;
    }

    /// <summary>
    /// The snapping distance includes its limit: 20 away still snaps, 21 does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void aPieceDroppedNearItsPlaceSnapsInAndOneFartherStays(int off, bool snaps)
    {
        var player = enter();
        player.openPuzzle<MiniGamePuzzle>(KIND_PICTURE, "HIT_PIC");
        var model = player.level<Level8>().modelPuzzle;
        var place = TARGET_POSITIONS[0];
        player.drag(player.inPuzzle(model.positions[0]), player.inPuzzle(place + new Vector2(off, 0)), frames: 8);
        // Gives the glide time to finish: a gap of 20 halved 20 times is about 0.00002, well under
        // the 0.01 allowed below.
        player.wait(20);

        Assert.Equal(snaps, model.isPlaced(0));
        // A snapped piece halves its gap each frame; a loose one lies where it was dropped.
        Assert.InRange(Vector2.Distance(snaps ? place : place + new Vector2(off, 0), model.positions[0]), 0, 0.01f);
        // A snapped piece goes to the front of the order, beneath the others, so it cannot cover
        // loose ones; a dropped loose piece stays last, on top.
        Assert.Equal(snaps ? 0 : ITEMS_COUNT - 1, Array.IndexOf(model.order, 0));
        Assert.False(model.gameCompleted);
    }

    [Fact]
    public void thePieceOnTopIsTakenAndAPlacedOneCanBeTakenOutAgain()
    {
        var player = enter((ARR_STATE_PUZZLE, allButFirstPlaced()));
        player.openPuzzle<MiniGamePuzzle>(KIND_PICTURE, "HIT_PIC");
        var model = player.level<Level8>().modelPuzzle;
        // Pieces 2 and 3 lie 63 apart: a press between them takes the one drawn later.
        var between = (TARGET_POSITIONS[2] + TARGET_POSITIONS[3]) / 2;
        // Later in the order means drawn later, so the higher index tells which of the two the
        // press should pick up.
        int upper = Array.IndexOf(model.order, 2) > Array.IndexOf(model.order, 3) ? 2 : 3;
        player.drag(player.inPuzzle(between), player.inPuzzle(between + new Vector2(0, 100)), frames: 8);

        Assert.False(model.isPlaced(upper));
        Assert.Equal(upper, model.order[ITEMS_COUNT - 1]);
        // The piece moves by the drag's own offset, although it was gripped away from its
        // position, and 100 is too far to snap back.
        Assert.Equal(TARGET_POSITIONS[upper] + new Vector2(0, 100), model.positions[upper]);
        Assert.Equal(2 * ITEMS_COUNT, player.game.getArrState(ARR_STATE_PUZZLE).Length);
    }

    [Fact]
    public void theLastPieceSolvesItAtOnceAndTheFrameDropsTheToy()
    {
        var player = enter((ARR_STATE_PUZZLE, allButFirstPlaced()));
        var jigsaw = player.openPuzzle<MiniGamePuzzle>(KIND_PICTURE, "HIT_PIC");
        var model = player.level<Level8>().modelPuzzle;
        // Dropped 15 across and 10 down, the piece is about 18 from its place, within the 20 that
        // snaps.
        var sounds = player.hear(() =>
            player.drag(player.inPuzzle(model.positions[0]), player.inPuzzle(TARGET_POSITIONS[0] + new Vector2(15, 10))));

        Assert.True(model.gameCompleted);
        Assert.Contains("snd_complete", sounds);
        player.waitUntil(() => player.puzzle != jigsaw, maxFrames: 60, what: "the jigsaw to close");
        Assert.True(player.isSet(STATE_PUZZLE_COMPLETED));

        player.take(KIND_PICTURE, "itemToy", INVENTORY_TOY_10);
        Assert.True(player.isSet(STATE_TOY_10_TAKEN));
        // Once solved, the picture no longer opens its puzzle.
        player.tap(KIND_PICTURE, "HIT_PIC");
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void aTapInsideTheFrameKeepsItOpenAndOneOutsideClosesIt()
    {
        var player = enter();
        var jigsaw = player.openPuzzle<MiniGamePuzzle>(KIND_PICTURE, "HIT_PIC");
        player.tap(player.inPuzzle(-190, 100));
        Assert.Same(jigsaw, player.puzzle);
        player.tap(player.inPuzzle(-240, 300));
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void aHintPutsEveryPieceInPlaceWithoutASecondCheer()
    {
        var player = enter();
        var jigsaw = player.openPuzzle<MiniGamePuzzle>(KIND_PICTURE, "HIT_PIC");
        var model = player.level<Level8>().modelPuzzle;
        var sounds = player.hear(() =>
        {
            // Completes the model directly, with no piece dropped, which is why no cheer is
            // expected.
            model.setGameComplete();
            player.waitUntil(() => player.puzzle != jigsaw, maxFrames: 60, what: "the jigsaw to close");
        });

        Assert.Equal(TARGET_POSITIONS, model.positions);
        Assert.DoesNotContain("snd_complete", sounds);
    }
}
