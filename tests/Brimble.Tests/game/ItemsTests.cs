/*
 * Updates the kit's small parts frame by frame and checks their motion, lifetime, hit areas and
 * drawing. Most tests go through steps, which updates a part and collects one reading after each
 * update, so index 0 is the state after the first. The constructor sets up an Activity on a fresh
 * HeadlessHost before each test. Only the last chain test draws, into a QuadRecorder whose quads
 * are then compared as text.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>
/// The kit's small moving things: hops, shakes, blinking padlocks, thrown pieces, ropes, swings, flies and dust.
/// </summary>
public sealed class ItemsTests
{
    static readonly SimpleSprite UNCUT = new("unused");

    /// <summary>
    /// The Activity is not kept: it is built for what its constructor sets up. xUnit makes a new
    /// instance of this class for each test case.
    /// </summary>
    public ItemsTests() => _ = new Activity(new HeadlessHost());

    [Fact]
    public void aHopCannotBeRestartedInTheAirButEndsAShake()
    {
        var item = new ItemInteractive();
        item.shake();
        item.jump();
        // Jumping again in each frame off the ground must change nothing. The hop gains 4.5, 4,
        // 3.5 and so on down to 0.5, which adds up to 22.5, and the fall takes as long, so it
        // lands on update 19, at index 18.
        var heights = steps(item, 20, () =>
        {
            if (item.yOffset < 0)
                item.jump();
            return item.yOffset;
        });

        Assert.False(item.isShaken);
        Assert.Equal(-22.5f, heights.Min());
        Assert.Equal(0, heights[18]);
    }

    /// <summary>A time of none or less is the usual shake, and a speed of 0 the usual hop.</summary>
    [Theory]
    [InlineData(0, 20, 30)]
    [InlineData(-4, 20, 30)]
    [InlineData(7, 7, 7)]
    public void noTimeMeansTheUsualShake(int time, int shakeFrames, int swingFrames)
    {
        var (item, swing) = (new ItemInteractive(), new ItemSwing());
        item.shake(time);
        swing.shake(time);

        // Readings come after the update, and the one that ends the shake already reads false, so
        // a shake of 20 frames gives 19 true readings; the 1 makes up for it.
        Assert.Equal(shakeFrames, steps(item, 40, () => item.isShaken).Count(shaken => shaken) + 1);
        Assert.Equal(swingFrames, steps(swing, 40, () => swing.isShaken).Count(shaken => shaken) + 1);
    }

    /// <summary>
    /// The first update takes 0.5 off the speed before moving: -2 gives -1.5, and the usual hop's
    /// -4.5 comes from a speed of -5.
    /// </summary>
    [Theory]
    [InlineData(0, -4.5f)]
    [InlineData(-2, -1.5f)]
    public void noSpeedMeansTheUsualHop(float speed, float firstHeight)
    {
        var (item, forced) = (new ItemInteractive(), new ItemInteractive());
        item.jump(speed);
        forced.forceJump(speed);

        Assert.Equal(firstHeight, steps(item, 1, () => item.yOffset)[0]);
        Assert.Equal(firstHeight, steps(forced, 1, () => forced.yOffset)[0]);
    }

    [Fact]
    public void anOpenedPadlockStaysTenFramesBlinksAndIsGone()
    {
        var padlock = new ItemLock(UNCUT, 2, unlocked: false);
        padlock.unlock();

        // Each character is one update. Nine marks stand for ten frames because the frame before
        // the first update is not read; then come five blinks of three frames, three apart, and
        // nothing after.
        Assert.Equal(
            "#########.###...###...###...###...###.....",
            string.Concat(steps(padlock, 42, () => padlock.allowShowLock ? '#' : '.')));
        Assert.False(new ItemLock(UNCUT, 2, unlocked: true).allowShowLock);
    }

    [Fact]
    public void aRestoredItemLiesWhereTheThrownOneCameToRest()
    {
        ItemDropDown make() => new(UNCUT, new(0, 400), bottomY: 630, new(2, -8));
        var (thrown, restored) = (make(), make());
        // A piece not yet thrown takes no hits, even 20 units above its starting point.
        Assert.False(thrown.hitTest(new(0, 380)));

        // One piece falls through 200 updates and the other is put down at once. Both must agree,
        // or a piece would lie elsewhere after a reload.
        thrown.setActive(true);
        steps(thrown, 200, () => 0);
        restored.setActiveFast();

        Assert.Equal(630, restored.position.Y);
        Assert.True(Vector2.Distance(thrown.position, restored.position) < 0.01f);
        // The hit area reaches up from the resting point: 59 above still hits, 60 does not.
        Assert.True(restored.hitTest(restored.position + new Vector2(28, -59)));
        Assert.False(restored.hitTest(restored.position + new Vector2(0, -60)));
    }

    [Fact]
    public void aRopeHangsFromItsPinnedEndAndLiesOnTheFloor()
    {
        var rope = new ItemSpring(UNCUT, null, length: 300, defaultBoneLength: 15);
        rope.setPosition(startPoint: true, fixedPosition: true, new(0, 0));
        rope.setPosition(startPoint: false, fixedPosition: false, new(50, 0));
        rope.reset();
        steps(rope, 300, () => 0);
        Assert.Equal(Vector2.Zero, rope.getPosition(startPoint: true));
        // The free end may hang lower than the rope's 300 units, so the range leaves room for
        // stretching.
        Assert.InRange(rope.getPosition(startPoint: false).Y, 285, 370);

        // One update is enough to bring the free end up to the new floor.
        rope.bottomLimit = 100;
        rope.update();
        Assert.Equal(100, rope.getPosition(startPoint: false).Y);
    }

    [Fact]
    public void aSwingGrowsWhileItIsShakenAndThenDiesAway()
    {
        var swing = new ItemSwing();
        swing.shake();
        var angles = steps(swing, 120, () => Math.abs(swing.drawAngle));

        // The usual shake lasts 30 frames, so the first 40 readings hold the peak and the last 20
        // come long after it.
        Assert.InRange(angles[..40].Max(), 15, 20);
        Assert.InRange(angles[100..].Max(), 0, 0.1f);
    }

    [Fact]
    public void aFlyKeepsMovingAndNeverLeavesItsPatch()
    {
        var fly = new ItemFly(UNCUT);
        var path = steps(fly, 2000, () => fly.offset);

        Assert.All(path, point => Assert.True(Math.abs(point.X) <= 80 && Math.abs(point.Y) <= 40));
        // Staying in bounds is not enough, as a fly that sat still would pass; it must also cover
        // over 120 of the 160 units across.
        Assert.True(path.Max(point => point.X) - path.Min(point => point.X) > 120);
    }

    [Fact]
    public void dustKeepsToItsCapAndRunsOutAtZero()
    {
        // The cap is lowered from 10 to 4 after construction, and the lower one counts. At 0 no
        // more dust comes, and what is alive is gone within 75 updates.
        var dust = new DustFountain(UNCUT, new(0, -1), maxItems: 10) { maxItems = 4 };
        Assert.Equal(4, steps(dust, 200, () => dust.itemsAlive).Max());

        dust.maxItems = 0;
        Assert.Equal(0, steps(dust, 75, () => dust.itemsAlive)[^1]);
    }

    [Fact]
    public void anAreaMovesAndIsReplacedWithoutTouchingTheTableThatItCameFrom()
    {
        const int HIT_DOOR = 0;
        Circle[] table = [new(0, 0, 10), new(100, 0, 20)];
        var areas = new HitAreasList();
        areas.add(HIT_DOOR, table);
        // The area is found by its constant's name, so renaming the constant means changing this
        // text too.
        Assert.Equal(HIT_DOOR, areas.findId("HIT_DOOR"));
        // The middle is that of the whole extent, from -10 to 120, not the mean of the two
        // centres, which would be 50.
        Assert.Equal(new(55, 0), areas.getMiddle(HIT_DOOR));

        areas.move(HIT_DOOR, new(0, 50));
        Assert.True(areas.hitTest(HIT_DOOR, new(119, 50)));
        // A point exactly on the rim, 20 from the centre, is outside.
        Assert.False(areas.hitTest(HIT_DOOR, new(120, 50)));

        areas.replace(HIT_DOOR, new(500, 0, 10));
        Assert.False(areas.hitTest(HIT_DOOR, new(100, 50)));
        Assert.Equal(new(0, 0, 10), table[0]);
    }

    /// <summary>
    /// The texts list the x of the old circles that still hit and of those that no longer do. Index
    /// 4 is past the three circles, so the new one joins them and none is lost.
    /// </summary>
    [Theory]
    [InlineData(0, "100 200", "0")]
    [InlineData(2, "0 100", "200")]
    [InlineData(4, "0 100 200", "")]
    public void oneCircleOfAnAreaMovesAloneAndAgainWithoutAllocating(int index, string kept, string left)
    {
        const int HIT_SPEAR = 0;
        Circle[] table = [new(0, 0, 10), new(100, 0, 10), new(200, 0, 10)];
        var areas = new HitAreasList();
        areas.add(HIT_SPEAR, table);
        static float[] xs(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

        areas.replace(HIT_SPEAR, index, new(300, 50, 20));
        // Counting starts after the first replacement, which may allocate. The loop ends on frame
        // 99, an odd one, so the circle rests at y 50.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            areas.replace(HIT_SPEAR, index, new(300, frame % 2 * 50, 20));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(areas.hitTest(HIT_SPEAR, new(315, 50)));
        Assert.All(xs(kept), x => Assert.True(areas.hitTest(HIT_SPEAR, new(x, 0))));
        Assert.All(xs(left), x => Assert.False(areas.hitTest(HIT_SPEAR, new(x, 0))));
        Assert.Equal(new(0, 0, 10), table[0]);
        Assert.Equal(new(200, 0, 10), table[2]);
    }

    /// <summary>
    /// The first link lies at the shift's remainder by 18, less 18 if that is above 0: 41 leaves 5
    /// and gives -13. Links at -13, 5, 23 and 41 then cover 50. A length of 54 needs three links
    /// and 55 a fourth, while a length of 0 has none.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, 3)]
    [InlineData(50, 5, -13, 4)]
    [InlineData(54, 18, 0, 3)]
    [InlineData(55, 18, 0, 4)]
    [InlineData(50, -5, -5, 4)]
    [InlineData(50, 41, -13, 4)]
    [InlineData(0, 5, -13, 0)]
    public void aChainBeginsAtOrBeforeItsStartAndReachesItsEnd(float length, float shift, float first, int count)
    {
        var chain = new Chain(UNCUT, spacing: 18);
        var laid = chain.lay(length, shift);

        Assert.Equal(count, laid.count);
        Assert.Equal(first, laid.first, 3);
    }

    [Fact]
    public void aChainHangsItsLinksFromTheirTopsAndTurnsThemAlongTheWay()
    {
        var screen = new QuadRecorder();
        var canvas = new GameCanvas(screen, 1000, 640);
        canvas.beginDraw();
        var link = new SimpleSprite(new TexturesAtlas("test", screen, [new("link", 0, 0, 10, 20)]), "link");
        var chain = new Chain(link, spacing: 18);

        chain.draw(canvas, new(100, 100), new(100, 150), shift: 5);
        chain.draw(canvas, new(100, 100), new(150, 100), shift: 5);

        // The first link starts at 100 - 13 = 87 and each next one 18 lower, centred on x 100. The
        // fifth quad opens the second chain, where the link lies on its side, 20 long and 10 high.
        Assert.Equal(
            ["95,87 to 105,107", "95,105 to 105,125", "95,123 to 105,143", "95,141 to 105,161", "87,105 to 107,95"],
            screen.quads.Take(5).Select(quad => quad.Split(" at ")[1]));
        Assert.Equal(8, screen.quads.Count);
    }

    /// <summary>What <paramref name="read"/> gives after each of that many updates.</summary>
    static T[] steps<T>(IPart part, int count, Func<T> read) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            // The result is an array, so the updates all run during the call, even when the caller
            // ignores the readings.
            part.update();
            return read();
        }),
    ];
}
