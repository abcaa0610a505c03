using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>The keypad on the chest's right-hand big padlock, which opens to the number chalked on the palm's table.</summary>
sealed class MiniGameElock12(Level12 level)
    : MiniGameElock(level.game, level.resources.keypad, PALM_CODE, STATE_LOCK_12, HELP_ELOCK_12);
