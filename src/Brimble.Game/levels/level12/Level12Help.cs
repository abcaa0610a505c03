using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace com.nelo.brimble2.scenes.game.level12;

/// <summary>
/// The pirate beach's hints, from the shovel on the chest to the keypad on its twelfth padlock. There are none for
/// using the keys: each key's colour and shape show its padlock.
/// </summary>
sealed class Level12Help : SLevelHelp
{
    public Level12Help(Level12 level) : base(level.game)
    {
        addItem(KIND_CHEST, "HIT_SHOVEL").setStateCondition(STATE_SHOVEL_TAKEN);
        addItem(KIND_CHEST, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12);
    }
}
