/*
 * Holds the tire bay's gestures, from hooking up the door to drawing new tires. Those on the lift
 * and wheels go through waitForCar first, so that no tap lands while the car or lift is still on
 * its way.
 */
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Playtest;

/// <summary>The gestures of the tire bay.</summary>
static class TireBaySolver
{
    /// <summary>
    /// Indexed by side, so the order must agree with ModelTires.LEFT and ModelTires.RIGHT.
    /// </summary>
    static readonly string[] WHEELS = ["HIT_WHEEL_LEFT", "HIT_WHEEL_RIGHT"];

    public static void hookDoorUp(ChapterPlayer player)
    {
        var door = bayOf(player).door;
        player.centreOn(KIND_TIRES, -100);
        player.waitUntil(() => !door.hookActive);
        // Looked up after the scrolling and the wait, because the drag starts from this very
        // point.
        var handle = player.pointAt(KIND_TIRES, "HIT_ROPE");
        player.drag(handle, handle + new Vector2(0, 110));
        player.waitUntil(() => door.isUp);
        player.tap(player.pointAt(KIND_TIRES, "HIT_HOOK"));
    }

    /// <summary>
    /// One tap serves for up and down, so the caller must check which way the lift will go.
    /// </summary>
    public static void moveLift(ChapterPlayer player)
    {
        waitForCar(player);
        player.tap(KIND_TIRES, "HIT_LIFT");
    }

    public static void knockWheelOff(ChapterPlayer player, int side)
    {
        waitForCar(player);
        player.tap(KIND_TIRES, WHEELS[side]);
    }

    public static MiniGameTires openTire(ChapterPlayer player, int side)
    {
        waitForCar(player);
        return player.openPuzzle<MiniGameTires>(KIND_TIRES, WHEELS[side]);
    }

    public static void drawTire(ChapterPlayer player, int side)
    {
        trace(player, openTire(player, side).shape);
        player.release();
    }

    /// <summary>Goes round the outline, and leaves the pointer down.</summary>
    public static void trace(ChapterPlayer player, TireShape shape, float laps = 1)
    {
        player.press(player.inPuzzle(shape.getPuzzlePoint(0)));
        // Counts to the length itself, so that a full lap closes: with 40 points, i = 40 wraps to
        // point 0. Half a lap stops at point 20.
        for (int i = 1; i <= laps * shape.points.Length; i++)
            player.moveTo(player.inPuzzle(shape.getPuzzlePoint(i % shape.points.Length)), frames: 3);
    }

    static ElementTires bayOf(ChapterPlayer player) => player.element<ElementTires>(KIND_TIRES);

    static void waitForCar(ChapterPlayer player) =>
        player.waitUntil(() => bayOf(player) is { car.isOnLift: true, lift.isMoving: false });
}
