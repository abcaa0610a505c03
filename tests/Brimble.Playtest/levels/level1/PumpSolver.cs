/*
 * Plugs in the air pump, opens its valve and fills the wheels, in that order. Both hose gestures
 * begin with takeNozzle, which returns with the pointer still down, so its caller must move and
 * release it.
 */
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Playtest;

/// <summary>The gestures of the air pump.</summary>
static class PumpSolver
{
    const int SWING_BACK_TIME = 40;

    public static void plugIn(ChapterPlayer player)
    {
        takeNozzle(player, "HIT_CONNECT1");
        player.moveTo(player.pointAt(KIND_PUMP, "HIT_BALOON"), frames: 8);
        player.release();
    }

    public static void start(ChapterPlayer player)
    {
        player.waitUntil(() => !player.element<ElementPump>(KIND_PUMP).tank.isTurning);
        player.tap(KIND_PUMP, "HIT_TOGGLER");
    }

    public static void fillWheels(ChapterPlayer player)
    {
        takeNozzle(player, "HIT_CONNECT2");
        foreach (int wheel in (int[])[0, 1])
        {
            // Both wheels share one hit area name, so its place is looked up again for the second.
            // The nozzle stays in hand in between.
            player.moveTo(player.pointAt(KIND_PUMP, "HIT_WHEEL"), frames: 8);
            player.waitUntil(() => player.level<Level1>().modelPump.isWheelCompleted(wheel));
        }
        player.release();
    }

    public static void takeNozzle(ChapterPlayer player, string nozzle)
    {
        player.centreOn(KIND_PUMP, 50);
        // The nozzle's place is read after this wait, when the scene has settled from the
        // scrolling.
        player.wait(SWING_BACK_TIME);
        player.press(player.pointAt(KIND_PUMP, nozzle));
    }
}
