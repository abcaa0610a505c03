using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>The keypad on the cage, which opens to the number painted round the mirror.</summary>
sealed class MiniGameElock12(Level11 level)
    : MiniGameElock(level.game, level.resources.keypad, MIRROR_CODE, STATE_LOCK_12, HELP_ELOCK_12);
