using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace com.nelo.brimble2.scenes.game.level7;

/// <summary>
/// The haunted house's hints, in an order in which it can be solved: the hungry toy's three foods, the pictures, the
/// bear, the fireplace, the sign wheels, the gramophone and its box, the piano, the chess and the codes.
/// </summary>
sealed class Level7Help : SLevelHelp
{
    public Level7Help(Level7 level) : base(level.game)
    {
        addItem(KIND_CAN, "HIT_LOCK_6").setPuzzle(HELP_CODE_LOCK_6, STATE_LOCK_6);
        addItem(KIND_CAN, "HIT_LOCK_10").setPuzzle(HELP_CODE_LOCK_10, STATE_LOCK_10);
        addItem(KIND_CAN, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12);
    }
}
