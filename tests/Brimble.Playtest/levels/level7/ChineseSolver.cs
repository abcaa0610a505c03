using com.nelo.brimble2.scenes.game.level7;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Lays balls in the grid so that every row and column holds its number, tapping only the cells to change.</summary>
static class ChineseSolver
{
    /// <summary>One grid that fits the numbers, rows from the top.</summary>
    static readonly int[] BALLS =
    [
        0, 0, 1, 0,
        1, 1, 1, 0,
        1, 0, 1, 0,
        0, 0, 0, 1,
    ];

    public static void solve(ChapterPlayer player)
    {
        var grid = player.openPuzzle<MiniGameChinese>(KIND_TABLE, "HIT_BOX_1");
        var model = player.level<Level7>().modelChinese;
        for (int row = 0; row < ModelChinese.SIZE && !grid.isFinished; row++)
        {
            for (int column = 0; column < ModelChinese.SIZE && !grid.isFinished; column++)
            {
                if (model.hasBall(row, column) != (BALLS[column + ModelChinese.SIZE * row] == 1))
                    player.tap(player.inPuzzle(MiniGameChinese.getCellCentre(row, column)));
            }
        }
    }
}
