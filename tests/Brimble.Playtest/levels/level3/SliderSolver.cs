using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Taps the steam engine's strength tester each time its ball runs through the middle of the lit zone.
/// </summary>
static class SliderSolver
{
    /// <summary>The ball goes 6 a frame, so it passes this close to any point of its rail.</summary>
    const int NEAR = 6;

    static readonly Vector2 PANEL = new(0, 300);

    public static void solve(ChapterPlayer player) =>
        play(player, player.openPuzzle<MiniGameSlider>(Level3Elements.KIND_PUFFO, "HIT_BOX"));

    public static void play(ChapterPlayer player, MiniGameSlider puzzle)
    {
        var model = player.level<Level3>().modelSlider;
        while (!puzzle.isFinished)
        {
            int hits = model.clicksCount;
            player.waitUntil(() => puzzle.isReady && Math.abs(model.ballX - model.zone.x) <= NEAR);
            player.tap(player.inPuzzle(PANEL));
            player.waitUntil(() => puzzle.isReady || puzzle.isFinished);
            if (model.clicksCount != hits + 1)
                throw new PlaytestFailure($"A tap in the zone did not count as hit {hits + 1}.");
        }
    }
}
