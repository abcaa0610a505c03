using com.nelo.brimble2.scenes.game.level10.elements;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Playtest;

/// <summary>The gestures of the kitchen's tables that are more than a tap: grating, cutting and stirring.</summary>
static class KitchenTablesSolver
{
    /// <summary>How far the finger rubs the cheese up and down in a frame.</summary>
    const float RUB = 12;

    const int MAX_RUB_FRAMES = 400;

    /// <summary>The grated cheese flies up past the finger; this long after, it lies on the floor.</summary>
    const int CHEESE_FALLS = 40;

    /// <summary>
    /// Expects the cheese on the grater; rubs it up and down until the grated cheese drops, and lets go once it has
    /// fallen, so that the release does not catch it on its way.
    /// </summary>
    public static void grate(ChapterPlayer player)
    {
        var table = player.element<ElementTable1>(KIND_TABLE_1);
        var grater = player.find(KIND_TABLE_1, "HIT_GRATER");
        player.press(grater);
        for (int frame = 0; table.grateCount < ElementTable1.MAX_GRATE_COUNT; frame++)
        {
            if (frame == MAX_RUB_FRAMES)
                throw new PlaytestFailure($"Rubbing the cheese grated it only {table.grateCount} times.");
            player.moveTo(grater + new Vector2(0, frame % 2 == 0 ? RUB : -RUB));
        }
        player.wait(CHEESE_FALLS);
        player.release();
    }

    /// <summary>Expects something on the board; taps the knife and waits until the slices have dropped.</summary>
    public static void cut(ChapterPlayer player)
    {
        var table = player.element<ElementTable1>(KIND_TABLE_1);
        player.tap(KIND_TABLE_1, "HIT_KNIFE");
        if (!table.isCutting)
            throw new PlaytestFailure("The knife did not start cutting.");
        player.waitUntil(() => !table.isCutting, what: "the knife to cut through");
    }

    /// <summary>
    /// Expects flour and the egg in the bowl; taps the bowl once for each stroke still to go, each once the spoon has
    /// come to rest, and waits for the spoon to fly off after the last.
    /// </summary>
    public static void stir(ChapterPlayer player)
    {
        var table = player.element<ElementTable2>(KIND_TABLE_2);
        while (table.stirCount < ElementTable2.MAX_STIR_COUNT)
        {
            player.waitUntil(() => table.isSpoonIdle, what: "the spoon to rest");
            player.tap(KIND_TABLE_2, "HIT_PLATE");
        }
        player.waitUntil(() => table.isSpoonIdle, what: "the spoon to fly off");
    }

    /// <summary>Expects the dough stirred; taps the bowl and waits until the dough lies on the table.</summary>
    public static void turnOut(ChapterPlayer player)
    {
        var table = player.element<ElementTable2>(KIND_TABLE_2);
        player.waitUntil(() => table.isSpoonIdle, what: "the spoon to fly off");
        player.tap(KIND_TABLE_2, "HIT_PLATE");
        player.waitUntil(() => !table.isTurningOver, what: "the dough to drop out");
    }
}
