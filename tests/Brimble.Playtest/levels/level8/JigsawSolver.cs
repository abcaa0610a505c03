using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPuzzle;

namespace Brimble.Playtest;

/// <summary>
/// Drags the jigsaw's pieces into their places, always the one on top: a press takes the highest piece near it, and
/// a placed piece sinks under the loose ones, so the top one is loose and nothing covers its middle.
/// </summary>
static class JigsawSolver
{
    public static void solve(ChapterPlayer player)
    {
        var jigsaw = WorkshopPassers.all.openPuzzle<MiniGamePuzzle>(player, Level8Elements.KIND_PICTURE, "HIT_PIC");
        var model = player.level<Level8>().modelPuzzle;
        for (int tries = 0; tries < 2 * ITEMS_COUNT && !model.gameCompleted; tries++)
        {
            int piece = model.order[ITEMS_COUNT - 1];
            if (model.isPlaced(piece))
                break;
            player.drag(player.inPuzzle(model.positions[piece]), player.inPuzzle(TARGET_POSITIONS[piece]), frames: 8);
            player.wait(2);
        }
        player.waitUntil(() => player.puzzle != jigsaw, what: "the jigsaw to close");
    }
}
