using com.nelo.brimble2.scenes.game.level13.elements;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>The snowman's plan in Pemu's paw, up close: each of its fourteen parts is ticked once it is on him.</summary>
sealed class MiniGamePaper(Level13 level, ElementSnowman snowman) : MiniGameChecklist(level.game,
    level.resources.paper_bg, level.resources.paper_done, new(-224, 87), TICKS, snowman.isPlaced)
{
    /// <summary>Where the tick of each part goes, over its picture on the plan.</summary>
    static readonly (int item, Vector2 at)[] TICKS =
    [
        (INVENTORY_BALL_1, new(-28, 411)),
        (INVENTORY_BALL_2, new(-31, 270)),
        (INVENTORY_BALL_3, new(-31, 148)),
        (INVENTORY_EYE_1, new(-100, 125)),
        (INVENTORY_EYE_2, new(42, 190)),
        (INVENTORY_CARROT, new(86, 130)),
        (INVENTORY_BUCKET, new(-180, 164)),
        (INVENTORY_STICK_1, new(-167, 263)),
        (INVENTORY_STICK_2, new(83, 238)),
        (INVENTORY_GLOVE_1, new(66, 319)),
        (INVENTORY_GLOVE_2, new(-151, 334)),
        (INVENTORY_BROOM, new(106, 400)),
        (INVENTORY_SHOES, new(-158, 427)),
        (INVENTORY_CONES, new(-109, 200)),
    ];
}
