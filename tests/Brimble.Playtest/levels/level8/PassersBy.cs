using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Playtest;

/// <summary>
/// The penguins, their presents, the plane and its parachute, which come last in the workshop and so take a tap
/// before whatever they pass in front of. A child waits for them to go by, or taps a free part of the thing.
/// </summary>
static class PassersBy
{
    static readonly int[] KINDS =
    [
        KIND_PENGUIN_1, KIND_PENGUIN_2, KIND_PENGUIN_3, KIND_PENGUIN_GIFT_1, KIND_PENGUIN_GIFT_2, KIND_PENGUIN_GIFT_3,
        KIND_PLANE, KIND_PARACHUTE,
    ];

    /// <summary>How far a penguin or the plane may come between the look and the finger coming down.</summary>
    const float MARGIN = 24;

    /// <summary>
    /// Taps the first of these points of a thing, in its own coordinates, that nothing else is passing in front of,
    /// once one is free.
    /// </summary>
    public static void tapWhenClear(ChapterPlayer player, int kind, params Vector2[] points)
    {
        player.find(kind, points[0]);
        tapWhenClear(player, kind, () => [.. points.Select(point => player.pointAt(kind, point))]);
    }

    /// <summary>The same for a named point of the thing.</summary>
    public static void tapWhenClear(ChapterPlayer player, int kind, string position)
    {
        player.find(kind, position);
        tapWhenClear(player, kind, () => [player.pointAt(kind, position)]);
    }

    static void tapWhenClear(ChapterPlayer player, int kind, Func<Vector2[]> getPoints)
    {
        Vector2? free = null;
        player.waitUntil(() =>
        {
            free = getPoints().Where(point => !isInTheWay(player, kind, point)).Cast<Vector2?>().FirstOrDefault();
            return free is not null;
        }, what: "the way to be clear");
        player.tap(free!.Value);
    }

    static bool isInTheWay(ChapterPlayer player, int target, Vector2 onScreen)
    {
        foreach (int kind in KINDS)
        {
            if (kind == target)
                continue;
            var passer = player.element<SElement>(kind);
            var at = onScreen - passer.screenPosition;
            if (passer.isHit(0, at) || passer.isHit(0, at - new Vector2(MARGIN, 0)) ||
                passer.isHit(0, at + new Vector2(MARGIN, 0)))
                return true;
        }
        return false;
    }
}
