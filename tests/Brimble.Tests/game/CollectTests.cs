/*
 * Tries a collecting goal, ToyShelf, built on the level of a running chapter 1. The tests tap and
 * step the shelf themselves, while player.wait moves the game on, so the two clocks can be told
 * apart. Progress is kept in the game's states and arrays; building a second ToyShelf on the same
 * level therefore acts as coming back to the chapter.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The goal that collects items, tried with a small shelf set into the garage.</summary>
public sealed class CollectTests
{
    /// <summary>
    /// The lid alone is refused because it needs the cup first, and a second cup is refused because
    /// its place is filled.
    /// </summary>
    public static TheoryData<int[], int, bool> PUTS => new()
    {
        // The items selected in turn, each tapped on the cup unless it is the lid, and whether the last is taken.
        { [ToyShelf.CUP], ToyShelf.CUP, true },
        { [ToyShelf.SPOON], ToyShelf.SPOON, true },
        { [ToyShelf.CUP, ToyShelf.LID], ToyShelf.LID, true },
        { [ToyShelf.LID], ToyShelf.LID, false },
        { [ToyShelf.CUP, ToyShelf.CUP], ToyShelf.CUP, false },
    };

    [Theory, MemberData(nameof(PUTS))]
    public void anItemIsTakenOnlyOnItsOwnPlaceAndAfterWhatItNeeds(int[] items, int last, bool taken)
    {
        var (player, shelf) = enter();
        bool took = false;
        foreach (int item in items)
            took = use(player, shelf, item, item == ToyShelf.LID ? ToyShelf.ON_LID : ToyShelf.ON_CUP);

        Assert.Equal(taken, took);
        // In the refused row of two items the cup still lies there from its first tap; the lone
        // lid was never placed. A refused item also stays selected.
        Assert.Equal(taken || items.Length > 1, shelf.isPlaced(last));
        Assert.Equal(!taken, player.game.inventory.activeItem == last);
    }

    [Fact]
    public void theRightItemIsStoredAndSoundedAndTheWrongPlaceRefusesIt()
    {
        var (player, shelf) = enter();

        Assert.False(use(player, shelf, ToyShelf.SPOON, ToyShelf.ON_LID));
        Assert.Equal(ToyShelf.SPOON, player.game.inventory.activeItem);
        Assert.Equal(["snd_item_pick"], player.hear(() => use(player, shelf, ToyShelf.SPOON, ToyShelf.ON_CUP)));

        Assert.False(player.has(ToyShelf.SPOON));
        // An item is stored as its number plus 1, which leaves 0 free to mean an empty slot.
        Assert.Equal([ToyShelf.SPOON + 1, 0, 0], player.game.getArrState(ToyShelf.SLOTS));
        Assert.Equal(ToyShelf.SPOON, shelf.getSlotItem(0));
        // Hint points are relative to the shelf, so its X has to be added to compare them with a
        // position in the level.
        Assert.Equal(new Vector2(ToyShelf.X, 0) + ToyShelf.ON_LID, shelf.getPosition(shelf.getHintPoint(1)));
    }

    [Fact]
    public void theLastItemStopsTheClockAndCompletesTheChapterAfterItsDelay()
    {
        var (player, shelf) = enter();
        use(player, shelf, ToyShelf.CUP, ToyShelf.ON_CUP);
        use(player, shelf, ToyShelf.SPOON, ToyShelf.ON_CUP);
        shelf.step(frames: 1);
        Assert.True(player.game.gameTimerEnabled);

        // The lid is tapped on the cup here, not on its own spot, and is accepted there as well.
        Assert.Equal(
            ["snd_item_pick", "snd_complete"], player.hear(() => use(player, shelf, ToyShelf.LID, ToyShelf.ON_CUP)));
        shelf.step(frames: 1);
        Assert.False(player.game.gameTimerEnabled);
        Assert.Equal(ToyShelf.LID + 1, player.game.getState(ToyShelf.LAST_PLACED));

        // One step has already run, so this makes DELAY - 1 in all and the chapter must not be
        // complete; the single step below reaches DELAY. The waits let the game finish its part
        // without moving the shelf's own count.
        shelf.step(ToyShelf.DELAY - 2);
        player.wait(60);
        Assert.False(player.hasCompletedChapter);
        shelf.step(frames: 1);
        player.wait(60);
        Assert.True(player.hasCompletedChapter);
    }

    [Fact]
    public void onReturnThePlacedItemsStayAndTheOneThatEndedItIsBackToEndItAgain()
    {
        var (player, shelf) = enter();
        use(player, shelf, ToyShelf.CUP, ToyShelf.ON_CUP);
        use(player, shelf, ToyShelf.SPOON, ToyShelf.ON_CUP);

        // The new shelf knows the first two items only from what the old one saved.
        var back = new ToyShelf((SLevel)player.game.level);
        Assert.True(back.isPlaced(ToyShelf.CUP) && back.isPlaced(ToyShelf.SPOON) && !back.isPlaced(ToyShelf.LID));

        use(player, back, ToyShelf.LID, ToyShelf.ON_LID);
        // Placing the lid filled the shelf, yet a new one gives the lid back to the bag and is not
        // full. Otherwise a player who left before the ending would have nothing left to trigger
        // it with.
        var again = new ToyShelf((SLevel)player.game.level);
        Assert.False(again.isFull);
        Assert.True(player.has(ToyShelf.LID));
        Assert.True(again.isPlaced(ToyShelf.CUP) && again.isPlaced(ToyShelf.SPOON));

        Assert.Contains("snd_complete", player.hear(() => use(player, again, ToyShelf.LID, ToyShelf.ON_LID)));
        // Only the slot filled on this shelf is listed, not the two that were restored.
        Assert.Equal([2], again.placedSlots);
    }

    [Fact]
    public void withAStateForEachPlaceEachItemSetsItsOwnAndTheLastOnlyNamesItself()
    {
        var (player, shelf) = enter(statePerPlace: true);
        use(player, shelf, ToyShelf.SPOON, ToyShelf.ON_CUP);
        use(player, shelf, ToyShelf.CUP, ToyShelf.ON_CUP);
        // Three states in a row from FIRST_PLACE stand for the places; the middle one is the
        // lid's. Placing the lid leaves it at 0 and writes only LAST_PLACED, and the SLOTS array
        // is not used in this mode.
        Assert.Equal([1, 0, 1], placeStates());
        Assert.Empty(player.game.getArrState(ToyShelf.SLOTS));

        Assert.Contains("snd_complete", player.hear(() => use(player, shelf, ToyShelf.LID, ToyShelf.ON_LID)));
        Assert.Equal([1, 0, 1], placeStates());
        Assert.Equal(ToyShelf.LID + 1, player.game.getState(ToyShelf.LAST_PLACED));

        // Taking the lid out of the bag first proves that the new shelf is what puts it back.
        player.game.inventory.removeItem(ToyShelf.LID);
        var back = new ToyShelf((SLevel)player.game.level, statePerPlace: true);
        Assert.True(back.isPlaced(ToyShelf.CUP) && back.isPlaced(ToyShelf.SPOON) && !back.isPlaced(ToyShelf.LID));
        Assert.True(player.has(ToyShelf.LID));

        // Only 1 counts as placed, so a stray value such as 7 leaves the cup's place empty.
        player.game.setState(ToyShelf.FIRST_PLACE, 7);
        Assert.False(new ToyShelf((SLevel)player.game.level, statePerPlace: true).isPlaced(ToyShelf.CUP));

        int[] placeStates() => [.. Enumerable.Range(ToyShelf.FIRST_PLACE, 3).Select(id => player.game.getState(id))];
    }

    static (ChapterPlayer, ToyShelf) enter(bool statePerPlace = false)
    {
        var player = new ChapterPlayer(1);
        return (player, new ToyShelf((SLevel)player.game.level, statePerPlace));
    }

    /// <summary>Selects the item, which is found first if need be, and taps the shelf with it.</summary>
    static bool use(ChapterPlayer player, ToyShelf shelf, int item, Vector2 at)
    {
        player.game.inventory.addItem(item);
        player.game.inventory.activeItem = item;
        return shelf.hitTest(at);
    }
}
