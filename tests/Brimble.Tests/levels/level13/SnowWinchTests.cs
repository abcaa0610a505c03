/*
 * Turns the winch's wheel with simulated touches and checks what that does to the bucket on its
 * rope. The tests share one chain of state: the wheel changes the rotation in the bucket's model,
 * the rotation gives the bucket's height, and that height decides whether the scissors can cut the
 * rope. The helper lower makes the long turn that brings the bucket down, so it has to come before
 * a cut that should succeed. After the cut the bucket must fall and land before it can be taken,
 * and a restart in the chapter puts it straight on the ground.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.elements;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static Brimble.Tests.SnowSaves;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Tests;

/// <summary>The winch's wheel, the bucket on its rope far away, and the scissors that cut it down.</summary>
public sealed class SnowWinchTests
{
    /// <summary>
    /// How far from the wheel's centre the finger goes round; it has to match where the handle can
    /// be gripped, or no turn begins.
    /// </summary>
    const float HANDLE_REACH = 54;

    /// <summary>Goes round with the handle, anticlockwise, from where it points now.</summary>
    static void lower(ChapterPlayer player, float degrees)
    {
        // The rotation counts more than one full turn, so only its remainder by 360 tells where
        // the handle points. Starting the finger elsewhere would leave it ahead of or behind the
        // handle.
        var wheel = player.element<ElementWheel>(KIND_WHEEL);
        var model = player.level<Level13>().modelBucket;
        var centre = player.find(KIND_WHEEL, model.winch.centre);
        player.turn(centre, HANDLE_REACH, degrees, TurnDirection.ANTICLOCKWISE, from: model.rotation % 360);
        Assert.False(wheel.isHeld);
    }

    [Fact]
    public void theWheelLowersTheBucketAsFarAsTheRopeGoesAndWindsItBackADegreeAFrame()
    {
        var player = enter();
        var model = player.level<Level13>().modelBucket;
        Assert.Equal((ModelBucket.TOP, 69f), (model.rotation, model.bucketY));

        lower(player, 1500);
        // 1500 degrees is more than the rope allows, so the rotation stops at BOTTOM. The margin
        // of 2 leaves room for the wheel winding back once it is let go.
        Assert.InRange(model.rotation, ModelBucket.BOTTOM, ModelBucket.BOTTOM + 2);
        player.wait(10);
        int after = model.rotation;
        player.wait(10);
        Assert.Equal(after + 10, model.rotation);
        // Four degrees move the bucket by one unit: a rotation of 100 gives 260 - 25 = 235, and 60
        // gives 245, which is lower on the screen.
        Assert.Equal(260 - model.rotation / 4, model.bucketY);

        // Behind an open puzzle it stands still.
        player.tap(KIND_PEMU, "HIT_PAPER");
        Assert.NotNull(player.puzzle);
        int behind = model.rotation;
        player.wait(20);
        Assert.Equal(behind, model.rotation);
    }

    [Fact]
    public void aFingerAQuarterTurnAheadOfTheHandleTurnsNothing()
    {
        var player = enter();
        var model = player.level<Level13>().modelBucket;
        var centre = player.find(KIND_WHEEL, model.winch.centre);
        var handle = centre + Common.rotatePoint(HANDLE_REACH, 0, model.rotation * Common.ANGLE_TO_PI);
        player.press(handle);
        // Lowering reduces the rotation, so this puts the finger 100 degrees ahead in the lowering
        // direction, in a single jump.
        player.moveTo(centre + Common.rotatePoint(HANDLE_REACH, 0, (model.rotation - 100) * Common.ANGLE_TO_PI));
        player.wait(3);
        Assert.Equal(ModelBucket.TOP, model.rotation);
        player.release();
    }

    [Fact]
    public void theScissorsCutTheRopeOnlyOfABucketLetDownFarEnough()
    {
        // The taken flag and the inventory item are separate, so both are set to stand for a
        // player who has already picked the scissors up.
        var player = enter([(STATE_SCISSORS_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SCISSORS);
        var model = player.level<Level13>().modelBucket;
        var bucket = player.element<ElementBucket>(KIND_BUCKET);

        // High up, the rope is out of reach and the scissors stay.
        player.use(INVENTORY_SCISSORS, KIND_BUCKET, "HIT_ROPE");
        Assert.False(model.bucketSearched);
        Assert.True(player.has(INVENTORY_SCISSORS));

        lower(player, 1500);
        player.use(INVENTORY_SCISSORS, KIND_BUCKET, "HIT_ROPE");
        Assert.True(model.bucketSearched);
        Assert.False(player.has(INVENTORY_SCISSORS));

        // Falling, it cannot be had; on the ground it can.
        player.waitUntil(() => bucket.isFalling);
        player.tap(KIND_BUCKET, "HIT_BUCKET");
        Assert.False(model.bucketTaken);
        player.waitUntil(() => bucket.isLanded);
        player.take(KIND_BUCKET, "HIT_BUCKET", expect: INVENTORY_BUCKET);

        // The rope cut, the wheel turns no more.
        int before = model.rotation;
        // Lowering would make the rotation fall below its earlier value, so that is what the next
        // check rules out.
        lower(player, 90);
        Assert.True(model.rotation >= before);
    }

    [Fact]
    public void aBucketLeftWhileTheScissorsCutLiesOnTheGroundOnTheNextVisit()
    {
        var player = enter([(STATE_SCISSORS_TAKEN, 1)]);
        player.game.inventory.addItem(INVENTORY_SCISSORS);
        lower(player, 1500);
        player.use(INVENTORY_SCISSORS, KIND_BUCKET, "HIT_ROPE");
        // The restart comes without waiting for the fall, so the landed position must follow from
        // what was saved at the cut.
        player.restartInChapter();
        Assert.Equal(410, player.element<ElementBucket>(KIND_BUCKET).bucketY);
        player.take(KIND_BUCKET, "HIT_BUCKET", expect: INVENTORY_BUCKET);
    }
}
