using com.nelo.brimble2.scenes.game.level10.elements;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>The recipe pinned to the pizza table, up close: the twelve things a pizza needs, ticked once they are on it.</summary>
sealed class MiniGamePaper(Level10 level, ElementPizza pizza) : MiniGameChecklist(level.game,
    level.resources.paper_bg, level.resources.paper_done, new(-214, 100), TICKS, pizza.isPlaced)
{
    /// <summary>Where the tick of each of them goes, over its picture on the sheet.</summary>
    static readonly (int item, Vector2 at)[] TICKS =
    [
        (INVENTORY_PIZZA_BASE, new(-160, 167)),
        (INVENTORY_KETCHUP, new(-177, 317)),
        (INVENTORY_CHEESE_GRATED, new(-107, 250)),
        (INVENTORY_TOMATO_SLICED, new(4, 246)),
        (INVENTORY_MUSHROOM_SLICED, new(92, 431)),
        (INVENTORY_GRASS, new(-88, 348)),
        (INVENTORY_BACON, new(75, 144)),
        (INVENTORY_ANANAS_SLICED, new(58, 343)),
        (INVENTORY_FISH, new(-160, 434)),
        (INVENTORY_SAUSAGE_SLICED, new(-37, 443)),
        (INVENTORY_CUCUMBER_SLICED, new(-46, 155)),
        (INVENTORY_OLIVES, new(109, 248)),
    ];
}
