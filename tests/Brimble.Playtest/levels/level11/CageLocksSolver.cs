namespace Brimble.Playtest;

/// <summary>Dials the count of bones, cats and paw prints on padlock 10, or types the mirror's number on the keypad.</summary>
static class CageLocksSolver
{
    /// <summary>Expects either lock open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var codeLock = player.puzzle ?? throw new PlaytestFailure("No lock of the cage is open.");
        player.enterCode(codeLock);
        player.waitUntil(() => player.puzzle != codeLock, what: "the lock to close");
    }
}
