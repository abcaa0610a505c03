using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.minigames;

namespace Brimble.Playtest;

/// <summary>Turns each wire tile back to its place with taps, waiting for each turn to end.</summary>
static class WiresSolver
{
    public static void solve(ChapterPlayer player, MiniGameWires puzzle)
    {
        var model = player.level<Level6>().modelWires;
        for (int cell = 0; cell < model.state.Length && !puzzle.isFinished; cell++)
        {
            for (int taps = 0; !model.isRight(cell, 0) && taps < TilesModel.QUARTERS; taps++)
            {
                player.tap(player.inPuzzle(puzzle.getCentre(cell)));
                player.wait(MiniGameTiles.TURN_TIME + 1);
            }
        }
    }
}
