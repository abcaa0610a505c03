using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.minigames;

namespace Brimble.Playtest;

/// <summary>Lays the road ahead of the toy car, taking up each tile as soon as the car has left it.</summary>
static class RoadSolver
{
    /// <summary>The squares from the car to the key, and the tile that each one needs.</summary>
    public static readonly (int x, int y, int tile)[] ROUTE =
    [
        (1, 2, 4), (0, 2, 6), (0, 3, 5), (1, 3, 1), (2, 3, 3), (2, 4, 5),
        (3, 4, 4), (3, 3, 2), (3, 2, 6), (4, 2, 1), (5, 2, 3), (5, 3, 2),
    ];

    public static void solve(ChapterPlayer player) => lay(player, open(player), ROUTE);

    /// <summary>A car that was left on its way is let crash, which puts everything back.</summary>
    public static MiniGameRoad open(ChapterPlayer player)
    {
        var model = player.level<Level1>().modelRoad;
        var puzzle = player.openPuzzle<MiniGameRoad>(Level1Elements.KIND_ROAD, "HIT_GAME");
        if (player.game.getArrState(Level1Constants.ARR_STATE_ROAD).Length > 0)
        {
            player.waitUntil(() => puzzle.isCrashed || model.gameCompleted);
            player.waitUntil(() => !puzzle.isCrashed);
        }
        return puzzle;
    }

    public static void lay(ChapterPlayer player, MiniGameRoad puzzle, (int x, int y, int tile)[] route)
    {
        var model = player.level<Level1>().modelRoad;
        int before = toCell(1, 1);
        foreach (var (x, y, tile) in route.TakeWhile(_ => !puzzle.isFinished))
        {
            player.waitUntil(() => model.carCell == before, maxFrames: 200);
            int from = Array.IndexOf(model.field, tile);
            before = toCell(x, y);
            if (from != before)
                player.drag(getMiddle(player, from), getMiddle(player, before));
        }
    }

    public static int toCell(int x, int y) => x + ModelRoad.FIELD_WIDTH * y;

    public static Vector2 getMiddle(ChapterPlayer player, int cell) =>
        player.inPuzzle(MiniGameRoad.FIELD_POSITION + MiniGameRoad.getMiddle(cell));
}
