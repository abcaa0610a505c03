using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Playtest;

/// <summary>The gestures of the car wash.</summary>
static class WashSolver
{
    const int MAX_ROUNDS = 8;
    const int SWING_BACK_TIME = 40;

    /// <summary>From the finger on the gun to the foam that it aims at: a little low, or it misses the roof.</summary>
    static readonly Vector2 SPRAY = new(45, -68);

    public static void foam(ChapterPlayer player)
    {
        for (int round = 0; round < MAX_ROUNDS && !player.isSet(STATE_WASH_FOAM_PLACED); round++)
        {
            spray(player);
            player.release();
        }
    }

    /// <summary>Presses the button and sprays the bare places while that lasts. The gun stays in hand.</summary>
    public static void spray(ChapterPlayer player)
    {
        player.centreOn(KIND_WASH, 60);
        player.wait(SWING_BACK_TIME);
        player.tap(player.pointAt(KIND_WASH, "HIT_START"));
        player.press(player.pointAt(KIND_WASH, "HIT_HOSE"));

        var wash = player.element<ElementWash>(KIND_WASH);
        foreach (var cell in findCells(player, foamed: false).TakeWhile(_ => wash.isSpraying))
            player.moveTo(player.pointAt(KIND_WASH, cell - SPRAY), frames: 3);
    }

    public static void rub(ChapterPlayer player)
    {
        player.centreOn(KIND_WASH, 60);
        player.select(INVENTORY_SPONGE);
        player.press(player.pointAt(KIND_WASH, "HIT_CAR"));
        foreach (var cell in findCells(player, foamed: true))
            player.moveTo(player.pointAt(KIND_WASH, cell), frames: 3);
        player.release();
    }

    /// <summary>From the nose to the tail, each looked at only when its turn comes.</summary>
    static IEnumerable<Vector2> findCells(ChapterPlayer player, bool foamed) => ModelWash.FOAM_POSITIONS.Index()
        .OrderBy(cell => cell.Item.X)
        .Where(cell => player.level<Level1>().modelWash.isFoamed(cell.Index) == foamed)
        .Select(cell => cell.Item);
}
