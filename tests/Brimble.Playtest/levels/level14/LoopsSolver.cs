using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;

namespace Brimble.Playtest;

/// <summary>Taps every pipe tile round until it lies as the solved board has it, wherever the child left it.</summary>
static class LoopsSolver
{
    /// <summary>Expects the lid open, and returns once it has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var lid = player.puzzle as MiniGameLoops ?? throw new PlaytestFailure("The crate's lid is not open.");
        var model = player.level<Level14>().modelLoops;
        for (int cell = 0; cell < model.state.Length && !model.gameCompleted; cell++)
        {
            for (int turns = 0; model.state[cell] != ModelLoops.SKIP_STATE[cell] && !model.gameCompleted; turns++)
            {
                if (turns == TilesModel.QUARTERS)
                    throw new PlaytestFailure($"Tile {cell} would not turn.");
                player.tap(player.inPuzzle(lid.getCentre(cell)));
                player.wait(MiniGameTiles.TURN_TIME);
            }
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure("Every tile lies as solved and the lid is not.");
        player.waitUntil(() => player.puzzle != lid, what: "the crate's lid to close");
    }
}
