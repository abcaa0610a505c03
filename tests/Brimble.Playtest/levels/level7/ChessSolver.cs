using com.nelo.brimble2.scenes.game.level7;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Lines the chess figures up from the smallest to the tallest, dragging each to its slot along the shelf.</summary>
static class ChessSolver
{
    public static void solve(ChapterPlayer player)
    {
        var chess = player.openPuzzle<MiniGameChess>(KIND_FIREPLACE, "HIT_CHESS");
        var model = player.level<Level7>().modelChess;
        for (int figure = 0; figure < ModelChess.FIGURES && !chess.isFinished; figure++)
        {
            int slot = Array.IndexOf(model.state, figure);
            if (slot == figure)
                continue;
            player.drag(player.inPuzzle(MiniGameChess.getSlotCentre(slot)),
                player.inPuzzle(MiniGameChess.getSlotCentre(figure)), frames: 12);
            player.wait(10);
        }
    }
}
