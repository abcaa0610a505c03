using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static Brimble.Tests.ArcadePark;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelPusher;

namespace Brimble.Tests;

/// <summary>The ogre's walks and pushes in his store room, its button, and rooms that no play could leave.</summary>
public sealed class ArcadePusherTests
{
    static readonly int[] START_FIELD = [.. MAP.Select(cell => cell == BOX ? BOX : FLOOR)];

    /// <summary>One step short of the win: the last push to the left puts the fifth crate on its plate.</summary>
    static readonly int[] BEFORE_LAST_PUSH = withBoxes((1, 1), (2, 2), (2, 5), (3, 4), (6, 6));

    static int[] withBoxes(params (int column, int row)[] boxes)
    {
        var field = new int[FIELD_WIDTH * FIELD_HEIGHT];
        foreach (var (column, row) in boxes)
            field[cell(column, row)] = BOX;
        return field;
    }

    static (ChapterPlayer, MiniGamePusher, ModelPusher) open(params (int id, int[] value)[] arrays)
    {
        var player = enter([], arrays);
        var room = player.openPuzzle<MiniGamePusher>(KIND_CAVE, "HIT_OGR");
        return (player, room, player.level<Level14>().modelPusher);
    }

    static void swipe(ChapterPlayer player, ModelPusher model, int dx, int dy)
    {
        var centre = MiniGamePusher.cellCentre(model.ogrColumn, model.ogrRow);
        var across = new Vector2(dx, dy) * 20;
        player.drag(player.inPuzzle(centre - across), player.inPuzzle(centre + across), frames: 3);
    }

    static void assertAsBuilt(ModelPusher model)
    {
        Assert.Equal(START_FIELD, model.field);
        Assert.Equal([6, 2], model.ogrPosition);
    }

    [Theory]
    // A drag from his cell to the next is a tap there and a swipe: he takes the one step, not two. A drag down onto
    // the cell beside him would swipe him across the tap's way, into the crate below.
    [InlineData(6, 2, 5, 2)]
    [InlineData(6, 2, 6, 3)]
    [InlineData(5, 1, 5, 2)]
    public void aReleaseThatIsBothATapAndASwipeWalksHimOnlyToTheTappedCell(int fromX, int fromY, int toX, int toY)
    {
        var (player, room, model) = open();
        player.drag(player.inPuzzle(MiniGamePusher.cellCentre(fromX, fromY)),
            player.inPuzzle(MiniGamePusher.cellCentre(toX, toY)), frames: 3);
        player.waitUntil(() => !room.isWalking);
        Assert.Equal([toX, toY], model.ogrPosition);
        Assert.Equal(MiniGamePusher.cellCentre(toX, toY), room.ogrePosition);
    }

    [Fact]
    public void aTapTwoCellsOffWithACrateBetweenPutsTheCrateOnTheTappedCell()
    {
        // The ogre at (4, 2) with a crate at (3, 2): a tap on (2, 2) takes one step and leaves the crate there.
        var (player, room, model) = open((ARR_PUSHER_FIELD, withBoxes((3, 2), (3, 3), (5, 3), (5, 5), (2, 6))),
            (ARR_OGR_POSITION, [4, 2]));
        player.tap(player.inPuzzle(MiniGamePusher.cellCentre(2, 2)));
        player.waitUntil(() => !room.isWalking);
        Assert.Equal([3, 2], model.ogrPosition);
        Assert.True(model.hasBox(2, 2));
    }

    [Theory]
    // A crate against the wall above and one against the wall to the right, then a crate against another crate.
    [InlineData(2, 3, 0, -1)]
    [InlineData(2, 3, 1, 0)]
    [InlineData(4, 2, -1, 0)]
    public void aCrateThatCannotMoveStopsHimWithoutAStep(int column, int row, int dx, int dy)
    {
        int[] field = column == 4 ? withBoxes((2, 2), (3, 2), (5, 3), (5, 5), (2, 6)) : START_FIELD;
        var (player, room, model) = open((ARR_PUSHER_FIELD, field), (ARR_OGR_POSITION, [column, row]));
        var heard = player.hear(() => swipe(player, model, dx, dy));
        Assert.False(room.isWalking);
        Assert.DoesNotContain(heard, sound => sound.StartsWith("snd_ogr_walk"));
        Assert.Equal([column, row], model.ogrPosition);
        Assert.Equal(field, model.field);
    }

    [Fact]
    public void theButtonBuildsTheRoomAnewInTheMiddleOfAWalkAndKeepsIt()
    {
        var (player, room, model) = open();
        player.tap(player.inPuzzle(MiniGamePusher.cellCentre(3, 2)));
        player.wait(30);
        Assert.True(room.isWalking);
        player.tap(player.inPuzzle(MiniGamePusher.RESET_POSITION));
        assertAsBuilt(model);
        Assert.False(room.isWalking);
        player.wait(30);
        Assert.Equal(MiniGamePusher.cellCentre(6, 2), room.ogrePosition);
        Assert.Equal(START_FIELD, player.game.getArrState(ARR_PUSHER_FIELD));
        Assert.Equal([6, 2], player.game.getArrState(ARR_OGR_POSITION));
    }

    [Fact]
    public void theBackButtonInTheMiddleOfTheLastPushStillSolvesTheRoom()
    {
        var (player, room, model) = open((ARR_PUSHER_FIELD, BEFORE_LAST_PUSH), (ARR_OGR_POSITION, [3, 2]));
        swipe(player, model, -1, 0);
        Assert.True(room.isWalking);
        player.back();
        player.waitUntil(() => player.puzzle is null);
        Assert.True(player.isSet(STATE_PUSHER_COMPLETED));
        player.take(KIND_CAVE, "itemKey", expect: INVENTORY_KEY_OGR);
    }

    public static TheoryData<int[], int[]> damagedRooms => new()
    {
        { withBoxes((2, 2), (3, 3), (5, 3), (5, 5)), [6, 2] },
        { [.. START_FIELD.Select((cell, i) => i == 20 ? 7 : cell)], [6, 2] },
        { [.. START_FIELD.Select((cell, i) => i == 18 ? FLOOR : i == 0 ? BOX : cell)], [6, 2] },
        { START_FIELD, [0, 0] },
        { START_FIELD, [2, 2] },
        { START_FIELD, [9, 2] },
    };

    [Theory]
    [MemberData(nameof(damagedRooms))]
    public void aRoomThatNoPlayCouldLeaveIsBuiltAnew(int[] field, int[] ogre)
    {
        var player = enter([], (ARR_PUSHER_FIELD, field), (ARR_OGR_POSITION, ogre));
        assertAsBuilt(player.level<Level14>().modelPusher);
    }
}
