using com.nelo.brimble2.scenes.game.level11.minigames;

namespace Brimble.Playtest;

/// <summary>Presses the numeral buttons of padlock 11 from one to six, as the strip under them shows.</summary>
static class RomeSolver
{
    /// <summary>Expects the lock open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var rome = player.puzzle as MiniGameRome ?? throw new PlaytestFailure("The numeral lock is not open.");
        foreach (char digit in ModelRome.TARGET_CODE)
            player.tap(player.inPuzzle(rome.getButtonCentre(MiniGameRome.buttonOf(digit - '0'))));
        player.waitUntil(() => player.puzzle != rome, what: "the numeral lock to close");
    }
}
