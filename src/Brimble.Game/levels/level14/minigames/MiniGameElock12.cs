using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>The keypad on the chest's lid, which opens to the number painted over the ogre's cave.</summary>
sealed class MiniGameElock12(Level14 level)
    : MiniGameElock(level.game, level.resources.keypad, CAVE_CODE, STATE_LOCK_12, HELP_ELOCK_12);
