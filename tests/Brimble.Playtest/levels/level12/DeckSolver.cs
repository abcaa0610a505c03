using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Playtest;

/// <summary>The ship's three handles: the maze wheel, the anchor lever and the cannon, each worked by dragging.</summary>
static class DeckSolver
{
    /// <summary>A shot at this angle, up from level, lands on the palm's coconuts.</summary>
    public const float NUTS_ANGLE = 22.5f;

    /// <summary>How far either way of it a shot still hits them, however the ship bobs.</summary>
    const float NUTS_WINDOW = 1.5f;

    const int WHEEL_GRIP = 110;
    const int LEVER_GRIP = 130;
    const int GUN_GRIP = 85;

    /// <summary>Turns the wheel back, a sixth of a turn at a time, until the ball has rolled into the hub.</summary>
    public static void turnMaze(ChapterPlayer player)
    {
        var maze = player.level<Level12>().modelMaze;
        for (int turns = 0; turns < 24 && !maze.gameCompleted; turns++)
        {
            var hub = player.pointAt(KIND_SHIP, ElementShip.mazeCentre);
            player.turn(hub, WHEEL_GRIP, 60, TurnDirection.ANTICLOCKWISE, from: 90, holdFrames: 10);
            player.wait(30);
        }
        if (!maze.gameCompleted)
            throw new PlaytestFailure("The maze ball would not roll into the hub.");
    }

    /// <summary>Pulls the lever down and holds it until the anchor has hooked its key, then lets the anchor rise.</summary>
    public static void lowerAnchor(ChapterPlayer player)
    {
        var ship = player.element<ElementShip>(KIND_SHIP);
        player.find(KIND_SHIP, "HIT_ARM");
        var pivot = player.pointAt(KIND_SHIP, ship.armCentre);
        player.turn(pivot, LEVER_GRIP, 40, TurnDirection.CLOCKWISE, from: -20, holdFrames: 130);
        if (!player.isSet(STATE_KEY_ANCHOR_SEARCHED))
            throw new PlaytestFailure("The anchor did not reach the sea floor.");
        player.wait(110);
    }

    /// <summary>
    /// Raises the gun to the angle of the palm's coconuts, from wherever it has swung back to, and fires the ball from
    /// the bar.
    /// </summary>
    public static void fireAtNuts(ChapterPlayer player)
    {
        var ship = player.element<ElementShip>(KIND_SHIP);
        player.find(KIND_SHIP, "HIT_CANON");
        player.waitUntil(() => ship.isCannonReady, what: "the cannon to be ready");
        // With the ball in hand, a press on the gun that hardly moved would load it before it is aimed.
        player.select(Inventory.NONE);
        // The gun is taken along its barrel as it points now, since one left raised high does not lie under a press
        // on the level. The hull bobs under a long drag and carries the gun a little off, so it is nudged again.
        for (int nudges = 0; nudges < 3 && Math.abs(ship.cannonAngle + NUTS_ANGLE) > NUTS_WINDOW / 2; nudges++)
        {
            var gun = player.pointAt(KIND_SHIP, ship.gunCentre);
            player.turn(gun, GUN_GRIP, NUTS_ANGLE + ship.cannonAngle, TurnDirection.ANTICLOCKWISE,
                from: ship.cannonAngle, holdFrames: 30);
        }
        if (Math.abs(ship.cannonAngle + NUTS_ANGLE) > NUTS_WINDOW)
            throw new PlaytestFailure($"The gun stands at {-ship.cannonAngle:0.#} degrees, not at the coconuts.");
        player.use(INVENTORY_BALL, KIND_SHIP, "HIT_CANON");
        if (player.has(INVENTORY_BALL))
            throw new PlaytestFailure("The cannon did not take the ball.");
        player.waitUntil(() => ship.isCannonReady, what: "the shot");
        player.wait(90);
    }
}
