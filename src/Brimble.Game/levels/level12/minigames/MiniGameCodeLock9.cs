using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// Padlock 9: four discs under the emblems of the ship's sails, each to be turned to the digit on its sail.
/// </summary>
sealed class MiniGameCodeLock9 : MiniGameCodeLock
{
    public MiniGameCodeLock9(Level12 level)
        : base(level.game, SHIP_CODE, STATE_LOCK_9, ARR_STATE_LOCK_9, HELP_CODE_LOCK_9)
    {
        background = level.resources.lock9_bg;
        backgroundPosition = new(5, 5);
        discsDist = 98;
        discX = -195;
    }
}
