using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPapers;

namespace Brimble.Playtest;

/// <summary>Drags each of the elf's photos that is off its table onto the middle of that table, top first.</summary>
static class PhotosSolver
{
    public static void solve(ChapterPlayer player)
    {
        var photos = WorkshopPassers.all.openPuzzle<MiniGamePapers>(player, Level8Elements.KIND_TABLE, "HIT_PAPERS_2");
        var model = player.level<Level8>().modelPapers;
        for (int tries = 0; tries < 3 * ITEMS_COUNT && !model.gameCompleted; tries++)
        {
            // The card on top of the heap that still lies wrong, so that nothing covers the point that is grabbed.
            int photo = model.order.Reverse().FirstOrDefault(each => !isOnItsTable(model, each), -1);
            if (photo < 0)
                break;
            int table = Array.FindIndex(TARGET_TABLES, photos => photos.Contains(photo));
            var from = player.inPuzzle(model.positions[photo]);
            var to = player.inPuzzle(TABLE_POSITIONS[table] + new Vector2(0, 10 * (photo % 3) - 10));
            player.drag(from, to, frames: 8);
        }
        player.waitUntil(() => player.puzzle != photos, what: "the photos to close");
    }

    static bool isOnItsTable(ModelPapers model, int photo) =>
        model.isOnTable(photo, Array.FindIndex(TARGET_TABLES, photos => photos.Contains(photo)));
}
