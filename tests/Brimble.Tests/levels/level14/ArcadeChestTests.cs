/*
 * Checks the chest's diamond sockets, its turning stones and its lid, and measures in the baked
 * pictures that its padlocks hang clear. The play tests enter the park with chosen states, tap or
 * use items on the chest, and compare the sounds heard with the states stored. The sockets fill
 * one at a time towards padlock 8, the stones must all show their target faces for padlock 11, and
 * the lid lifts only when the padlocks are open. The picture test needs no player: it works on
 * sets of opaque pixels placed where the padlocks and stones are drawn.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The chest's padlocks of its own: the diamond sockets, the turning stones, and the lid.</summary>
public sealed class ArcadeChestTests
{
    /// <summary>
    /// Relies on the twelve padlock states having consecutive ids from STATE_LOCK_1 on.
    /// </summary>
    static readonly (int id, int value)[] ALL_OPEN = [.. Enumerable.Range(STATE_LOCK_1, 12).Select(state => (state, 1))];

    [Fact]
    public void theDiamondsGoInOneByOneInAnyOrderAndOnlyTheFourthOpens()
    {
        var player = ArcadePark.enter();
        foreach (int diamond in (int[])[INVENTORY_DIAMOND_3, INVENTORY_DIAMOND_1])
        {
            player.game.inventory.addItem(diamond);
            player.use(diamond, KIND_CHEST, "HIT_LOCK_8");
            Assert.False(player.has(diamond));
        }
        Assert.Equal(["snd_click"], player.hearTap(KIND_CHEST, "HIT_LOCK_8"));

        player.restartInChapter();
        // Diamonds 3 and 1 went in before the restart, so the first and third of the four
        // consecutive states are set, whatever the order of placing.
        Assert.Equal([1, 0, 1, 0], [.. Enumerable.Range(STATE_DIAMOND_1_PLACED, 4).Select(id => player.game.getState(id))]);
        foreach (int diamond in (int[])[INVENTORY_DIAMOND_4, INVENTORY_DIAMOND_2])
        {
            // Runs before each of the last two diamonds, so the padlock is seen shut with two
            // placed and again with three.
            Assert.False(player.isSet(STATE_LOCK_8));
            player.game.inventory.addItem(diamond);
            player.use(diamond, KIND_CHEST, "HIT_LOCK_8");
        }
        Assert.True(player.isSet(STATE_LOCK_8));
    }

    [Fact]
    public void eachStoneShowsTheBarItsFaceAndTheLastOneOpensPadlock11()
    {
        var player = ArcadePark.enter();
        // A copy, because the test advances these faces itself and must not change the chest's own
        // starting array.
        var faces = (int[])ElementChest.INIT_STATE.Clone();
        for (int stone = 0; stone < 4; stone++)
        {
            for (int turn = 0; faces[stone] != ElementChest.TARGET_STATE[stone]; turn++)
            {
                var sounds = player.hearTap(KIND_CHEST, $"HIT_BTN_{stone + 1}");
                // The bar's sound may come a few frames after the tap, so the sounds of the next
                // three frames are added before judging.
                sounds.AddRange(player.hear(() => player.wait(3)));
                // The faces go round: with five of them, face 4 would be followed by face 0.
                faces[stone] = (faces[stone] + 1) % ElementChest.FACES;
                Assert.Equal(faces, player.game.getArrState(ARR_STATE_LOCK_11));
                bool right = faces[stone] == ElementChest.TARGET_STATE[stone];
                Assert.Equal(right, sounds.Contains("snd_power_up"));
                Assert.Equal(stone == 3 && right, player.isSet(STATE_LOCK_11));
            }
        }

        // Once it is open the stones no longer turn.
        player.wait(45);
        player.hearTap(KIND_CHEST, "HIT_BTN_1");
        Assert.Equal(ElementChest.TARGET_STATE, player.game.getArrState(ARR_STATE_LOCK_11));
    }

    [Fact]
    public void turningAStoneAwayFromItsFaceLowersTheBar()
    {
        // The first stone starts on its target face and the rest as built, so a single tap can
        // only take a right stone away.
        int[] oneRight = [ElementChest.TARGET_STATE[0], .. ElementChest.INIT_STATE[1..]];
        var player = ArcadePark.enter([], (ARR_STATE_LOCK_11, oneRight));
        var sounds = player.hearTap(KIND_CHEST, "HIT_BTN_1");
        sounds.AddRange(player.hear(() => player.wait(3)));
        Assert.Contains("snd_power_down", sounds);
    }

    [Fact]
    public void theLidShakesWhileAPadlockIsLeftAndEndsTheChapterOnce25FramesAfterItLifts()
    {
        var player = ArcadePark.enter();
        Assert.Equal(["snd_door_shake"], player.hearTap(KIND_CHEST, "HIT_TOP"));

        // Entered anew with every padlock stored as open, since the first player's chest is still
        // locked.
        player = ArcadePark.enter(ALL_OPEN);
        Assert.False(player.game.gameTimerEnabled);
        Assert.Equal(["snd_unlock"], player.hearTap(KIND_CHEST, "HIT_TOP"));
        // Read before the second tap, so any frames which that tap takes count towards the total,
        // and a tap that restarted the countdown would show up as a longer one.
        int tapped = player.frame;
        Assert.Empty(player.hearTap(KIND_CHEST, "HIT_TOP"));
        // The treasure rises, with its cheer, on the frame that the chapter is complete.
        while (!player.hear(() => player.wait()).Contains("snd_complete"))
            Assert.True(player.frame < tapped + 40);
        // The tap's own frame is the first of the 25.
        Assert.Equal(24, player.frame - tapped);
    }
    /// <summary>
    /// Every padlock hangs by its own hardware: shut or sprung, no padlock's pixels lie on a stone or on another
    /// padlock, where a child would see one lock's shackle over another's face.
    /// </summary>
    [Fact]
    public void thePadlocksHangClearOfTheStonesAndOfEachOther()
    {
        var pictures = new ArcadePictures();
        (string region, int x, int y)[] locks =
        [
            ("lock1", -199, 374), ("lock2", -184, 423), ("lock3", -157, 430), ("lock4", -129, 390),
            ("lock5", -71, 409), ("lock6", 19, 418), ("lock7", 57, 402), ("lock8", 78, 426),
            ("lock9", 117, 416), ("lock10", 124, 367), ("lock12", -22, 359),
        ];
        (int x, int y)[] stones = [(-98, 388), (95, 387), (-92, 526), (93, 527)];
        var (stoneWidth, stoneHeight) = pictures.size("chest_stones", frames: 5);
        // The farthest opaque pixel of any of the five faces from the frame's middle. Used as a
        // radius, it covers a stone at every angle of its turn. Adding 0.5 measures from the
        // pixel's centre.
        double stoneReach = Enumerable.Range(0, 5)
            .SelectMany(face => pictures.opaque("chest_stones", frame: face, frames: 5))
            .Max(it => double.Hypot(it.x + 0.5 - stoneWidth / 2.0, it.y + 0.5 - stoneHeight / 2.0));

        // Joins the pixels of both frames, shut and sprung, and moves them to the padlock's place,
        // so one set covers either look.
        var drawn = locks.ToDictionary(it => it.region, it => Enumerable.Range(0, 2)
            .SelectMany(frame => pictures.opaque(it.region, frame: frame, frames: 2))
            .Select(pixel => (x: it.x + pixel.x, y: it.y + pixel.y))
            .ToHashSet());
        foreach (var (region, pixels) in drawn)
        {
            foreach (var stone in stones)
            {
                // Stone places are centres while padlock places are top left corners, which is why
                // only the padlocks' pixels were shifted.
                double nearest = pixels.Min(it => double.Hypot(it.x + 0.5 - stone.x, it.y + 0.5 - stone.y));
                Assert.True(nearest > stoneReach, $"{region} comes {stoneReach - nearest:0.0} onto the stone at {stone}");
            }
        }
        foreach (var (region, pixels) in drawn)
        {
            // Comparing the names takes each pair once and keeps a padlock from being compared
            // with itself.
            foreach (var (other, otherPixels) in drawn.Where(it => string.CompareOrdinal(it.Key, region) > 0))
                Assert.False(pixels.Overlaps(otherPixels), $"{region} and {other} overlap at {string.Join(" ", pixels.Intersect(otherPixels).Take(8))}");
        }
    }
}
