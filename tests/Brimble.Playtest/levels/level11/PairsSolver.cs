using com.nelo.brimble2.scenes.game.level11.minigames;

namespace Brimble.Playtest;

/// <summary>Taps, each time, the card whose picture the glowing card shows, waiting for each pair to fold away.</summary>
static class PairsSolver
{
    /// <summary>Expects the cards open; returns once they have closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var pairs = player.puzzle as MiniGamePairs ?? throw new PlaytestFailure("The puzzle box's cards are not open.");
        var model = player.level<com.nelo.brimble2.scenes.game.level11.Level11>().modelPairs;
        while (!pairs.isFinished && model.cardToFind is { } next)
        {
            player.tap(player.inPuzzle(pairs.getCentre(next)));
            player.waitUntil(() => !pairs.isAnimating, what: "the pair to fold away");
        }
        player.waitUntil(() => player.puzzle != pairs, what: "the cards to close");
    }
}
