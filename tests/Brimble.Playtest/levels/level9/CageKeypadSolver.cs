namespace Brimble.Playtest;

/// <summary>Types the number from the hippo's panel on the cage door's keypad.</summary>
static class CageKeypadSolver
{
    /// <summary>Expects the keypad open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var keypad = player.puzzle ?? throw new PlaytestFailure("The keypad is not open.");
        player.enterCode(keypad);
        player.waitUntil(() => player.puzzle != keypad, what: "the keypad to close");
    }
}
