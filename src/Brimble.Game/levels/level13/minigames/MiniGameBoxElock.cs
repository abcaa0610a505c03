using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>The keypad on the food bus's box: the digits on the backs of the bus's flags open it.</summary>
sealed class MiniGameBoxElock(Level13 level)
    : MiniGameElock(level.game, level.resources.keypad, FLAGS_CODE, STATE_BOX_ELOCK, HELP_BOX_ELOCK);
