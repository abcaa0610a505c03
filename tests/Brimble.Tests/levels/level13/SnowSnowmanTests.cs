/*
 * Builds snowmen from stored slots, puts parts on by using items at named places, and checks what
 * is placed, stored and left in the inventory. `slots` writes the stored form, in which 0 is an
 * empty slot and a part is its item id plus 1, and `PARTS` lists what each tested part rests on.
 * The later tests follow the ending: the last part stops the clock, and the chapter counts as done
 * some frames after that.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13.elements;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The snowman: each part on the ball or arm that carries it, and the ending with the fourteenth.</summary>
public sealed class SnowSnowmanTests
{
    const int FINISH_FRAMES = 30 + 50;

    /// <summary>The snowman's slots: each part's item plus 1 in the order they came, then empty ones.</summary>
    static int[] slots(params int[] items) => [.. items.Select(item => item + 1), .. new int[SNOWMAN_PARTS - items.Length]];

    /// <summary>
    /// Looked up on each call, so that it fits whichever player is passed in, also after a test has
    /// entered the level a second time.
    /// </summary>
    static ElementSnowman snowman(ChapterPlayer player) => player.element<ElementSnowman>(KIND_SNOWMAN);

    /// <summary>Each part, the parts that it needs under it, and a place where it goes on.</summary>
    public static TheoryData<int, int[], string> PARTS => new()
    {
        { INVENTORY_BALL_2, [INVENTORY_BALL_1], "HIT_BALL_1" },
        { INVENTORY_BALL_2, [INVENTORY_BALL_1], "HIT_BALL_2" },
        { INVENTORY_BALL_3, [INVENTORY_BALL_1, INVENTORY_BALL_2], "HIT_BALL_2" },
        { INVENTORY_CARROT, [INVENTORY_BALL_1, INVENTORY_BALL_2, INVENTORY_BALL_3], "HIT_BALL_3" },
        { INVENTORY_BUCKET, [INVENTORY_BALL_1, INVENTORY_BALL_2, INVENTORY_BALL_3], "HIT_BALL_3" },
        { INVENTORY_CONES, [INVENTORY_BALL_1, INVENTORY_BALL_2], "HIT_BALL_1" },
        { INVENTORY_STICK_2, [INVENTORY_BALL_1, INVENTORY_BALL_2], "HIT_BALL_2" },
        { INVENTORY_SHOES, [INVENTORY_BALL_1], "HIT_BALL_1" },
        { INVENTORY_GLOVE_1, [INVENTORY_BALL_1, INVENTORY_BALL_2, INVENTORY_STICK_1], "HIT_HAND_1" },
        { INVENTORY_BROOM, [INVENTORY_BALL_1, INVENTORY_BALL_2, INVENTORY_STICK_2, INVENTORY_GLOVE_2], "HIT_HAND_2" },
    };

    /// <summary>
    /// Each row is tried twice. For `INVENTORY_BALL_3` the first snowman has only ball 1 and
    /// refuses it; the second has balls 1 and 2 and takes it. Where a part needs just one other,
    /// the first snowman is bare.
    /// </summary>
    [Theory]
    [MemberData(nameof(PARTS))]
    public void aPartGoesOnOnlyOnceWhatCarriesItIsThere(int item, int[] under, string place)
    {
        // Without the last of what it needs, the part stays selected in the bar.
        var player = enter((ARR_STATE_SNOWMAN, slots(under[..^1])));
        player.game.inventory.addItem(item);
        player.use(item, KIND_SNOWMAN, place);
        Assert.True(player.has(item));
        Assert.Equal(item, player.game.inventory.activeItem);

        // A new player with its own host, so nothing from the refused try carries over.
        player = enter((ARR_STATE_SNOWMAN, slots(under)));
        player.game.inventory.addItem(item);
        player.use(item, KIND_SNOWMAN, place);
        Assert.False(player.has(item));
        Assert.True(snowman(player).isPlaced(item));
        // The new part takes the first empty slot behind those it rests on, so the array keeps the
        // order of placing.
        Assert.Equal(slots([.. under, item]), player.game.getArrState(ARR_STATE_SNOWMAN));
    }

    [Fact]
    public void aMittenGoesOnlyOnItsOwnArm()
    {
        // Both arms are already on, so the refusal below can only come from the choice of hand.
        var player = enter((ARR_STATE_SNOWMAN, slots(INVENTORY_BALL_1, INVENTORY_BALL_2, INVENTORY_STICK_1,
            INVENTORY_STICK_2)));
        player.game.inventory.addItem(INVENTORY_GLOVE_2);
        player.use(INVENTORY_GLOVE_2, KIND_SNOWMAN, "HIT_HAND_1");
        Assert.True(player.has(INVENTORY_GLOVE_2));
        player.use(INVENTORY_GLOVE_2, KIND_SNOWMAN, "HIT_HAND_2");
        Assert.False(player.has(INVENTORY_GLOVE_2));
    }

    [Fact]
    public void aTapWithNothingFittingIsTakenOnlyOnAPlacedBall()
    {
        var player = enter((ARR_STATE_SNOWMAN, slots(INVENTORY_BALL_1, INVENTORY_BALL_2)));
        var goal = snowman(player);
        // `hitTest` takes a point relative to the snowman, so the element's own position is
        // subtracted from the level position.
        var head = goal.getPosition("HIT_BALL_3") - new Vector2(goal.x, goal.y);
        var middle = goal.getPosition("HIT_BALL_2") - new Vector2(goal.x, goal.y);
        Assert.False(goal.hitTest(head - new Vector2(0, 30)));
        Assert.True(goal.hitTest(middle));
    }

    [Fact]
    public void theFourteenthPartStopsTheClockAtOnceAndEndsTheChapterThirtyFramesLater()
    {
        // Counts on the part ids running without a gap from `INVENTORY_BALL_1`; leaving out the
        // broom gives thirteen.
        int[] allButBroom = [.. Enumerable.Range(INVENTORY_BALL_1, SNOWMAN_PARTS).Where(item => item != INVENTORY_BROOM)];
        var player = enter((ARR_STATE_SNOWMAN, slots(allButBroom)));
        player.game.inventory.addItem(INVENTORY_BROOM);
        // With thirteen parts the clock still runs, so its stop below comes from the broom.
        Assert.True(player.game.gameTimerEnabled);

        player.use(INVENTORY_BROOM, KIND_SNOWMAN, "HIT_HAND_2");
        Assert.False(player.game.gameTimerEnabled);
        // Thirty frames of cheering, then the scene's own fifty before the chapter counts as done.
        player.wait(FINISH_FRAMES - 5);
        // After 75 of the 80 frames the chapter is not done yet; it must be within the next ten.
        Assert.False(player.hasCompletedChapter);
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 10);
    }

    [Fact]
    public void aSnowmanLeftWholeGivesItsLastPartBackAndOneWholeWithoutItEndsOnATapOnABall()
    {
        int[] all = slots([.. Enumerable.Range(INVENTORY_BALL_1, SNOWMAN_PARTS)]);
        // The last placed part is also stored as item id plus 1. With it known, the shoes come off
        // the whole snowman and return to the inventory, so the player can place them again and
        // reach the ending.
        var player = enter([(STATE_LAST_PLACED_PART, INVENTORY_SHOES + 1)], (ARR_STATE_SNOWMAN, all));
        Assert.True(player.has(INVENTORY_SHOES));
        Assert.False(snowman(player).isPlaced(INVENTORY_SHOES));

        // The part that ended it was not stored: the snowman stands whole, the clock stopped, until a ball is tapped.
        player = enter((ARR_STATE_SNOWMAN, all));
        Assert.False(player.game.gameTimerEnabled);
        player.wait(40);
        Assert.False(player.hasCompletedChapter);
        player.tap(KIND_SNOWMAN, "HIT_BALL_1");
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: FINISH_FRAMES + 5);
    }

    /// <summary>
    /// The first array is shorter than the fourteen slots; the second has the right length but
    /// holds 99, which is no part. Either way the whole array is dropped, not just the bad entry.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 99, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void aDamagedSnowmanStartsAgainFromNothing(int[] stored)
    {
        var player = enter((ARR_STATE_SNOWMAN, stored));
        Assert.False(snowman(player).isPlaced(INVENTORY_BALL_1));
        player.game.inventory.addItem(INVENTORY_BALL_1);
        player.use(INVENTORY_BALL_1, KIND_SNOWMAN, "HIT_BALL_1");
        // The ball lands in the first slot with empty ones behind it, so nothing of the damaged
        // array is left.
        Assert.Equal(slots(INVENTORY_BALL_1), player.game.getArrState(ARR_STATE_SNOWMAN));
    }
}
