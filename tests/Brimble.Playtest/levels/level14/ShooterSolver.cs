using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.minigames.MiniGameShooter;

namespace Brimble.Playtest;

/// <summary>
/// Plays the space game on the television with one held finger: each frame it slides the ship under the lowest visitor
/// that its next bullet could reach, allowing for how far the formation moves while the bullet climbs.
/// </summary>
static class ShooterSolver
{
    const int MAX_FRAMES = 6000;
    const float BULLET_SPEED = 10;

    /// <summary>Where the finger holds the sky, low down beside the ship.</summary>
    static readonly Vector2 GRIP = new(0, 470);

    /// <summary>Expects the game open; returns once it has closed with the visitors all shot.</summary>
    public static void solve(ChapterPlayer player)
    {
        var shooter = player.puzzle as MiniGameShooter ?? throw new PlaytestFailure("The space game is not open.");
        play(player, shooter, until: () => false);
        player.release();
        if (shooter.gameOver)
            throw new PlaytestFailure("The visitors reached the ship.");
        player.waitUntil(() => player.puzzle != shooter, what: "the space game to close");
    }

    /// <summary>
    /// Puts the finger down and shoots until the condition holds or the game is over, with the finger still down: on
    /// return, the frame that ended it has just been played.
    /// </summary>
    public static void play(ChapterPlayer player, MiniGameShooter shooter, Func<bool> until)
    {
        int startHeroX = shooter.heroX;
        player.press(player.inPuzzle(GRIP));
        for (int frames = 0; !shooter.isFinished && !until(); frames++)
        {
            if (frames > MAX_FRAMES)
                throw new PlaytestFailure("The visitors were never all shot.");
            float aim = Math.clamp(aimAt(shooter), -HERO_MAX_X, HERO_MAX_X);
            player.moveTo(player.inPuzzle(GRIP + new Vector2(aim - startHeroX, 0)));
        }
    }

    /// <summary>Where the ship should be for its next bullet to meet the nearest visitor at the bottom of a column.</summary>
    static float aimAt(MiniGameShooter shooter)
    {
        float best = shooter.heroX, bestDistance = float.MaxValue;
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = ROW_COUNT - 1; row >= 0; row--)
            {
                if (!shooter.isAlive(column, row))
                    continue;
                var place = enemyPlace(shooter.formation, column, row);
                float climb = (SHOT_Y - place.Y) / BULLET_SPEED;
                float x = place.X + shooter.speed * shooter.direction * climb;
                float distance = Math.abs(x - shooter.heroX);
                if (distance < bestDistance)
                    (best, bestDistance) = (x, distance);
                break;
            }
        }
        return best;
    }
}
