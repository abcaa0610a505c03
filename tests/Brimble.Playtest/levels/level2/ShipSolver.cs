using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace Brimble.Playtest;

/// <summary>Unscrews the ship's lamp and winds its anchor, each by going round with a finger as a child would.</summary>
static class ShipSolver
{
    /// <summary>How far the finger goes on past where the turn is done, as a child's does.</summary>
    const int OVERSHOOT = 30;

    /// <summary>The crank's handle, and a finger on the lamp's cap, go round this far from the middle.</summary>
    const int HANDLE_RADIUS = 110;
    const int CAP_RADIUS = 100;

    public static void unscrewLamp(ChapterPlayer player)
    {
        var model = player.level<Level2>().modelShipLamp;
        player.openPuzzle<MiniGameShipLamp>(KIND_SHIP, "HIT_LAMP");
        player.turn(player.inPuzzle(MiniGameShipLamp.CENTRE), CAP_RADIUS,
            model.rotation - ModelShipLamp.OPEN_ROTATION + OVERSHOOT, TurnDirection.ANTICLOCKWISE);
    }

    /// <summary>Lets the anchor down to the bottom unless it has caught its find already, and winds it up again.</summary>
    public static void windAnchor(ChapterPlayer player)
    {
        var model = player.level<Level2>().modelAnchor;
        player.openPuzzle<MiniGameAnchor>(KIND_SHIP, "HIT_WHEEL");
        var centre = player.inPuzzle(MiniGameAnchor.CENTRE);
        if (!model.itemTaken)
        {
            player.turn(centre, HANDLE_RADIUS, ModelAnchor.BOTTOM_ROTATION - model.rotation + OVERSHOOT,
                TurnDirection.CLOCKWISE, from: model.rotation);
        }
        player.turn(centre, HANDLE_RADIUS, model.rotation + OVERSHOOT, TurnDirection.ANTICLOCKWISE, from: model.rotation);
    }

    /// <summary>Takes the find off the anchor once it has come up to the ship.</summary>
    public static void takeHaul(ChapterPlayer player)
    {
        var model = player.level<Level2>().modelAnchor;
        player.waitUntil(() => model.viewRotation < 1, what: "the anchor to come up");
        player.tap(KIND_SHIP, "HIT_ANCHOR");
    }
}
