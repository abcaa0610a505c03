using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPaint;

namespace Brimble.Playtest;

/// <summary>
/// Turns each paint jar back to 0 by dragging across it near its axis: a drag to the right by d turns it back by d
/// degrees, so each jar takes a drag as long as its angle.
/// </summary>
static class PaintJarsSolver
{
    /// <summary>Half-way down a jar, well within its grip.</summary>
    const int GRAB_DEPTH = 80;

    public static void solve(ChapterPlayer player)
    {
        var jars = WorkshopPassers.all.openPuzzle<MiniGamePaint>(player, Level8Elements.KIND_SHELF, "HIT_GAME");
        var model = player.level<Level8>().modelPaint;
        for (int jar = 0; jar < JARS; jar++)
        {
            int angle = model.getAngle(jar);
            if (angle == 0)
                continue;

            var from = MiniGamePaint.getJarTop(jar) + new Vector2(0, GRAB_DEPTH);
            player.drag(player.inPuzzle(from), player.inPuzzle(from + new Vector2(angle, 0)), frames: 12);
            if (model.getAngle(jar) != 0)
                throw new PlaytestFailure($"jar {jar} rests at {model.getAngle(jar)} after a drag of {angle}");
        }
        player.waitUntil(() => player.puzzle != jars, what: "the jars to close");
    }
}
