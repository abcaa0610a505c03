using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.minigames.ModelReverse;

namespace Brimble.Playtest;

/// <summary>
/// Beats the panda at its board game by always putting the pawn where it turns the most of the panda's pawns, and
/// of those the cell with the fewest empty neighbours, which the panda could answer from. The panda picks its cells
/// at random, so now and then it wins all the same: then the board is opened again from the panda, and replayed.
/// </summary>
static class ReverseSolver
{
    const int MAX_GAMES = 10;

    /// <summary>Expects the board open; returns once it has closed with the game won.</summary>
    public static void solve(ChapterPlayer player)
    {
        var model = player.level<Level9>().modelReverse;
        for (int game = 0; ; game++)
        {
            var board = player.puzzle as MiniGameReverse ?? throw new PlaytestFailure("The board game is not open.");
            play(player, board, model);
            player.waitUntil(() => player.puzzle != board, what: "the board game to close");
            if (model.gameCompleted)
                return;
            if (game == MAX_GAMES)
                throw new PlaytestFailure($"The panda won {MAX_GAMES} games in a row.");
            player.tap(Level9Elements.KIND_PANDA, "HIT_GAME");
        }
    }

    static void play(ChapterPlayer player, MiniGameReverse board, ModelReverse model)
    {
        while (!board.isFinished)
        {
            player.waitUntil(() => board.waitsForPlayer || board.isFinished, what: "the panda to move");
            if (board.isFinished)
                return;
            var (x, y) = bestCell(model);
            player.tap(player.inPuzzle(MiniGameReverse.getCellCentre(x, y)));
        }
    }

    static (int x, int y) bestCell(ModelReverse model)
    {
        (int x, int y) best = (-1, -1);
        int bestScore = int.MinValue;
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                if (model[x, y] != EMPTY)
                    continue;
                int score = 10 * count(model, x, y, CPU) - count(model, x, y, EMPTY);
                if (score > bestScore)
                    (best, bestScore) = ((x, y), score);
            }
        }
        return best;
    }

    static int count(ModelReverse model, int x, int y, int side)
    {
        int found = 0;
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            int nx = x + dx, ny = y + dy;
            if ((uint)nx < FIELD_WIDTH && (uint)ny < FIELD_HEIGHT && model[nx, ny] == side)
                found++;
        }
        return found;
    }
}
