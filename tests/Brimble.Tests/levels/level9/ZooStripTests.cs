/*
 * Checks the puzzles that are played on the zoo's strip itself: the lemurs' order, the totem
 * tower, the sign and the oak's gear. Many cases enter with a prepared save and read the model or
 * the hint straight away; the others drag a lemur or tap a totem piece and wait some frames for
 * the result. Stored orders are checked on loading, and an impossible one is replaced by the
 * puzzle's starting order.
 */
using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.elements;
using static Brimble.Tests.ZooPuzzle;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Tests;

/// <summary>The zoo's puzzles on the strip, its stored progress and its hints for the oak's gear.</summary>
public sealed class ZooStripTests
{
    /// <summary>Everything before the oak's gear, done: the hint then has only the gear to lead through.</summary>
    static readonly (int id, int value)[] BEFORE_THE_GEAR =
    [
        .. new[]
        {
            STATE_CARROT_TAKEN, STATE_KEY_DONKEY_SEARCHED, STATE_KEY_DONKEY_TAKEN, STATE_COTTON_TAKEN,
            STATE_COTTON_PLACED, STATE_KEY_CAT_SEARCHED, STATE_KEY_CAT_TAKEN, STATE_LEMUR_COMPLETED,
            STATE_KEY_LEMUR_TAKEN, STATE_FEATHER_1_TAKEN, STATE_FEATHER_2_TAKEN, STATE_FEATHER_3_TAKEN,
            STATE_FEATHER_1_PLACED, STATE_FEATHER_2_PLACED, STATE_FEATHER_3_PLACED, STATE_KEY_BIRD_TAKEN,
            STATE_REVERSE_COMPLETED, STATE_KEY_PANDA_TAKEN, STATE_PIANO_COMPLETED, STATE_KEY_ZEBRA_TAKEN,
            STATE_TOTEM_1_TAKEN, STATE_TOTEM_4_TAKEN, STATE_KEY_TOTEM_TAKEN, STATE_KEY_CANDY_TAKEN,
            STATE_NUT_1_TAKEN, STATE_NUT_2_TAKEN, STATE_SQUIRREL_COMPLETED, STATE_KEY_SQUIRREL_TAKEN,
            STATE_KEY_SIGN_TAKEN, STATE_HAND_TAKEN, STATE_HAND_PLACED, STATE_GEAR_TAKEN,
        }.Select(state => (state, 1)),
        (STATE_CANDIES_COUNT, 5),
    ];

    /// <summary>
    /// Stored along with the flags above, so that the hint does not stop at the totems or the sign.
    /// </summary>
    static readonly (int id, int[] value)[] SOLVED_BOARDS =
        [(ARR_STATE_TOTEMS, [1, 2, 3, 4, 5]), (ARR_STATE_SIGN, [0, 0, 1, 1])];

    /// <summary>
    /// Columns: a label, the socket that holds the gear (0 for none), the winding of the three
    /// sockets added up, and the position the hint should point at. One socket is fully wound at
    /// 720.
    /// </summary>
    public static TheoryData<string, int, int, string> gearHints => new()
    {
        // The gear in hand goes into the first socket that is not wound yet.
        { "in hand", 0, 0, "HIT_GEAR" },
        { "in hand, sockets 1 and 2 wound", 0, 1440, "HIT_GEAR" },
        { "in socket 1, half wound", 1, 360, "HIT_HAND" },
        { "in socket 1, wound", 1, 720, "HIT_GEAR_PICK" },
        { "in socket 3, all wound", 3, 2160, "HIT_KEY" },
    };

    [Theory]
    [MemberData(nameof(gearHints))]
    public void theHintLeadsTheGearRoundTheOaksSockets(string where, int socket, int wound, string target)
    {
        // Splits the sum over the sockets in order, at most 720 each: 360 gives 360, 0, 0 and 1440
        // gives 720, 720, 0.
        int[] turns = [Math.min(wound, 720), Math.clamp(wound - 720, 0, 720), Math.clamp(wound - 1440, 0, 720)];
        var player = enter([.. BEFORE_THE_GEAR, (STATE_GEAR_PLACED, socket)],
            [.. SOLVED_BOARDS, (ARR_STATE_GEAR_ROTATION, turns)]);
        // In no socket, the gear has to be in the bar, or there would be nothing to place.
        if (socket == 0)
            player.game.inventory.addItem(INVENTORY_GEAR);

        // The first item not done is the step the hint leads to now.
        var hint = player.game.help.items.First(item => !item.isDone);
        Assert.True((KIND_TREE_2, target) == (hint.target.elementId, hint.target.positionId), where);
        // HIT_GEAR has to lie on the first unwound socket: with 1440 wound, 1440 / 720 + 1 is 3,
        // so it must match HIT_GEAR_3.
        if (target == "HIT_GEAR")
            Assert.Equal(player.pointAt(KIND_TREE_2, $"HIT_GEAR_{wound / 720 + 1}"), player.pointAt(KIND_TREE_2, target));
    }

    /// <summary>
    /// Each row gives the array, the damaged order and the starting order. The lemur row has 0
    /// twice and no 4; the totem rows have a piece twice, a gap below a piece, and a number beyond
    /// the five pieces.
    /// </summary>
    public static TheoryData<int, int[], int[]> damagedSaves => new()
    {
        { ARR_STATE_LEMUR, [0, 0, 1, 2, 3], [2, 0, 3, 1, 4] },
        { ARR_STATE_TOTEMS, [1, 1, 0, 0, 0], [2, 3, 5, 0, 0] },
        { ARR_STATE_TOTEMS, [2, 0, 3, 0, 0], [2, 3, 5, 0, 0] },
        { ARR_STATE_TOTEMS, [9, 1, 0, 0, 0], [2, 3, 5, 0, 0] },
        { ARR_STATE_SIGN, [1, 2, 0, 0], [1, 0, 0, 0] },
    };

    /// <summary>An order that no play can make, such as a lemur sitting twice, starts the puzzle afresh.</summary>
    [Theory]
    [MemberData(nameof(damagedSaves))]
    public void aDamagedBoardStartsAfresh(int array, int[] stored, int[] expected)
    {
        var level = enter([], (array, stored)).level<Level9>();
        int[] state = array switch
        {
            ARR_STATE_LEMUR => level.modelLemur.state,
            ARR_STATE_TOTEMS => level.modelTotem.state,
            _ => level.modelSign.state,
        };
        Assert.Equal(expected, state);
    }

    /// <summary>
    /// Places are 55 apart and the lemurs start as 2, 0, 3, 1, 4. 27.5 is half a place and goes to
    /// 0, so nothing moves; 82.5 is 1.5 places and goes to 2, with the lemurs passed over closing
    /// up. 400 would be past the end and stops at the last place.
    /// </summary>
    [Theory]
    [InlineData(27.5f, new[] { 2, 0, 3, 1, 4 })]
    [InlineData(82.5f, new[] { 0, 3, 2, 1, 4 })]
    [InlineData(400f, new[] { 0, 3, 1, 4, 2 })]
    public void aLemurDroppedBetweenTwoPlacesTakesTheEvenOne(float dragged, int[] expected)
    {
        var player = enter();
        var from = player.find(KIND_LEMUR, new Vector2(-110, 150));
        player.drag(from, from + new Vector2(dragged, 0), frames: 8);
        player.wait(2);
        Assert.Equal(expected, player.level<Level9>().modelLemur.state);
    }

    [Fact]
    public void theLemursCountUpEitherWay()
    {
        // Moving the last lemur one place to the left gives 4, 3, 2, 1, 0, and this falling order
        // wins as well.
        var player = enter([], (ARR_STATE_LEMUR, [4, 3, 2, 0, 1]));
        var last = player.find(KIND_LEMUR, new Vector2(-110 + 55 * 4, 150));
        player.drag(last, last - new Vector2(55, 0), frames: 8);
        player.wait(2);
        Assert.True(player.level<Level9>().modelLemur.gameCompleted);
        Assert.True(player.isSet(STATE_LEMUR_COMPLETED));
    }

    [Fact]
    public void aPieceTakenFromTheMiddleLetsThoseAboveFallInTurn()
    {
        var player = enter();
        var tower = player.element<ElementTotemTower>(KIND_TOTEM_TOWER);
        // Index 0 is the lowest piece, which is number 2 in the starting tower 2, 3, 5.
        player.tap(player.find(KIND_TOTEM_TOWER, new Vector2(0, tower.pieceMiddle(0))));

        Assert.True(player.has(INVENTORY_TOTEM_1 + 1));
        // The order closes up at once, while the pieces on screen still have to fall.
        Assert.Equal([3, 5, 0, 0, 0], player.level<Level9>().modelTotem.state);
        // Taken before the fall as the values to compare with; Y grows downwards, so a falling
        // piece has a larger middle.
        var (lower, upper) = (tower.pieceMiddle(0), tower.pieceMiddle(1));
        // The lower piece falls at once, the one above it three frames later.
        player.wait(3);
        Assert.True(tower.pieceMiddle(0) > lower);
        Assert.Equal(upper, tower.pieceMiddle(1));
        player.wait(3);
        Assert.True(tower.pieceMiddle(1) > upper);
        player.wait(40);
        // The tower stands on 505. The lower piece is 86 high, so its middle rests at 462; the
        // upper one is 74 high and rests on top of it at 382.
        Assert.Equal(505 - 86 / 2f, tower.pieceMiddle(0));
        Assert.Equal(505 - 86 - 74 / 2f, tower.pieceMiddle(1));
    }
}
