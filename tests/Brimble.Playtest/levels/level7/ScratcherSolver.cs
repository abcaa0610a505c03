using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Rubs the soot off the third picture with one long stroke, to and fro, a row of cells at a time.</summary>
static class ScratcherSolver
{
    /// <summary>Less than twice the reach of the finger, so that no cell between two strokes is missed.</summary>
    const int ROW_STEP = 28;

    const int FRAMES_A_ROW = 24;

    public static void solve(ChapterPlayer player)
    {
        var picture = player.openPuzzle<MiniGameScratcher>(KIND_PIC_3, "HIT_PIC");
        var first = picture.getCorner(0, 0);
        var last = picture.getCorner(ModelScratcher.OVERLAY_WIDTH - 1, ModelScratcher.OVERLAY_HEIGHT - 1);
        player.press(player.inPuzzle(first));
        bool rightwards = true;
        for (float y = first.Y; y <= last.Y + ROW_STEP && !picture.isFinished; y += ROW_STEP)
        {
            float from = rightwards ? first.X : last.X;
            float to = rightwards ? last.X : first.X;
            player.moveTo(player.inPuzzle(from, y), frames: 2);
            player.moveTo(player.inPuzzle(to, y), FRAMES_A_ROW);
            rightwards = !rightwards;
        }
        player.release();
    }
}
