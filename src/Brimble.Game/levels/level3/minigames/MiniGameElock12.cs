using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The keypad on the flower house's door. The steam engine shows its code one digit at a time, round and round, so
/// the keypad takes the code read from any of its digits.
/// </summary>
sealed class MiniGameElock12(Level3 level)
    : MiniGameElock(level.game, level.resources.keypad, DOOR_CODE, STATE_LOCK_12, HELP_ELOCK_12)
{
    /// <summary>
    /// Whether the entry is the code read round from one of its digits, as a display that loops shows it.
    /// </summary>
    public static bool readsRound(string code, string entered) =>
        entered.Length == code.Length && string.Concat(code, code).Contains(entered, StringComparison.Ordinal);

    protected override bool opensWith(string entered) => readsRound(targetCode, entered);
}
