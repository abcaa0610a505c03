using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Playtest;

/// <summary>
/// Bombs the bomber's wall away: it waits until the bird carries a grown bomb over a column that still has bricks,
/// and taps the bird, again and again until the last brick is gone.
/// </summary>
static class BomberSolver
{
    const int MAX_BOMBS = 40;

    /// <summary>How far the bird flies while the tap is made, and how close over a column the bomb has to be.</summary>
    const float LEAD = 8, AIM = 10;

    public static void solve(ChapterPlayer player)
    {
        var bomber = player.element<ElementBomber>(KIND_BOMBER);
        for (int bombs = 0; !player.isSet(STATE_KEY_BOMBER_SEARCHED); bombs++)
        {
            if (bombs == MAX_BOMBS)
                throw new PlaytestFailure("The wall still stands after many bombs.");
            player.find(KIND_BOMBER, "HIT_BIRD");
            player.waitUntil(() => bomber.isBombReady && (isOverBricks(bomber) || !hasBricks(bomber)),
                what: "the bird over the wall");
            player.tap(KIND_BOMBER, "HIT_BIRD");
            player.waitUntil(() => !bomber.isBombFalling, what: "the bomb to burst");
        }
    }

    static bool hasBricks(ElementBomber bomber) =>
        Enumerable.Range(0, ElementBomber.FIELD_WIDTH * ElementBomber.FIELD_HEIGHT).Any(bomber.isStanding);

    static bool isOverBricks(ElementBomber bomber)
    {
        float x = bomber.bombPosition.X + LEAD * bomber.birdDirection;
        for (int brick = 0; brick < ElementBomber.FIELD_WIDTH * ElementBomber.FIELD_HEIGHT; brick++)
        {
            if (bomber.isStanding(brick) && Math.abs(bomber.brickPosition(brick).X - x) < AIM)
                return true;
        }
        return false;
    }
}
