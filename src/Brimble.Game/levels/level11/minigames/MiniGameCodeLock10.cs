using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>Padlock 10: three discs that count the bones, the cats and the paw prints about the salon.</summary>
sealed class MiniGameCodeLock10 : MiniGameCodeLock
{
    public MiniGameCodeLock10(Level11 level)
        : base(level.game, ITEMS_CODE, STATE_LOCK_10, ARR_STATE_LOCK_10, HELP_CODE_LOCK_10)
    {
        background = level.resources.lock10_bg;
        backgroundPosition = new(5, -45);
        discsDist = 100;
    }
}
