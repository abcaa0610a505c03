using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>The keypad on the cage door, which opens to the number under the dust on the hippo's panel.</summary>
sealed class MiniGameElock12(Level9 level)
    : MiniGameElock(level.game, level.resources.keypad, HIPPO_CODE, STATE_LOCK_12, HELP_ELOCK_12);
