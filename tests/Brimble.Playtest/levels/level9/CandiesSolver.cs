using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.minigames;

namespace Brimble.Playtest;

/// <summary>
/// Fills the candy jar as a patient child does: turns the wheel steadily anticlockwise, a couple of degrees a frame,
/// letting go and taking hold again every third of a turn, until five balls have rolled through to the hub. Each bar
/// lifts the ball to the next gap in on the way round, and a ball that falls out comes back to the top by itself.
/// </summary>
static class CandiesSolver
{
    /// <summary>Degrees a frame; much faster and the ball is thrown past the gaps, much slower and it slides back.</summary>
    const float PACE = 2.5f;

    const float SWEEP = 120, GRIP_RADIUS = 190;
    const int MAX_SWEEPS = 200;

    /// <summary>Expects the wheel's overlay open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var wheel = player.puzzle as MiniGameCandies
            ?? throw new PlaytestFailure("The candy wheel is not open.");
        var model = player.level<Level9>().modelCandies;
        var centre = player.inPuzzle(MiniGameCandies.WHEEL_CENTRE);
        float angle = -60;
        for (int sweep = 0; sweep < MAX_SWEEPS && !model.gameCompleted && player.puzzle == wheel; sweep++)
        {
            player.press(rim(centre, angle));
            for (float swept = 0; swept < SWEEP; swept += PACE)
                player.moveTo(rim(centre, angle - swept));
            player.release();
            angle -= SWEEP;
        }
        if (!model.gameCompleted)
            throw new PlaytestFailure($"The wheel brought {model.candiesCount} balls of five to the hub.");
        player.waitUntil(() => player.puzzle != wheel, what: "the candy wheel to close");
    }

    static Vector2 rim(Vector2 centre, float degrees) =>
        centre + new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * GRIP_RADIUS;
}
