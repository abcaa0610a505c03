using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.minigames.ModelTenPairs;

namespace Brimble.Playtest;

/// <summary>Links every pair of neighbours that make ten, each by a line drawn from one number to the other.</summary>
static class TenPairsSolver
{
    /// <summary>Expects the board open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var board = player.puzzle as MiniGameTenPairs ?? throw new PlaytestFailure("The board of numbers is not open.");
        var model = player.level<Level13>().modelTenPairs;
        for (int pair = 0; pair < PAIRS_COUNT; pair++)
        {
            if (model.isLinked(pair))
                continue;

            player.waitUntil(() => !board.isBlinking, what: "a refused line to stop blinking");
            var from = player.inPuzzle(MiniGameTenPairs.cellPoint(TARGET_STATE[2 * pair]));
            var to = player.inPuzzle(MiniGameTenPairs.cellPoint(TARGET_STATE[2 * pair + 1]));
            player.drag(from, to, frames: 4);
            if (!model.isLinked(pair))
                throw new PlaytestFailure($"The line from {TARGET_STATE[2 * pair]} did not link its pair.");
        }
        player.waitUntil(() => player.puzzle != board, what: "the board of numbers to close");
    }
}
