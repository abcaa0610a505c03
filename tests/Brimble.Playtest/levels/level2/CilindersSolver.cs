using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;

namespace Brimble.Playtest;

/// <summary>Turns each of the tree box's cylinders home by the shorter way round.</summary>
static class CilindersSolver
{
    public static void solve(ChapterPlayer player) =>
        play(player, player.openPuzzle<MiniGameCilinders>(Level2Elements.KIND_TREE, "HIT_BOX"));

    public static void play(ChapterPlayer player, MiniGameCilinders puzzle)
    {
        int[] offsets = player.level<Level2>().modelCilinders.cilindersOffset;
        for (int cilinder = 0; cilinder < offsets.Length && !puzzle.isFinished; cilinder++)
        {
            int ring = ModelCilinders.getRingLength(cilinder);
            int offset = offsets[cilinder];
            if (offset != 0)
                turn(player, puzzle, cilinder, offset > ring / 2 ? ring - offset : -offset);
        }
    }

    /// <summary>Drags a cylinder sideways, and waits until it has snapped to its column.</summary>
    public static void turn(ChapterPlayer player, MiniGameCilinders puzzle, int cilinder, int distance)
    {
        var grip = player.inPuzzle(puzzle.getWindowCentre(cilinder));
        player.drag(grip, grip + new Vector2(distance, 0), frames: 6);
        player.waitUntil(() => puzzle.draggedId is null, what: "the cylinder to snap");
    }
}
