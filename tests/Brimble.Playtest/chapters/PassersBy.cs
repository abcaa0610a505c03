namespace Brimble.Playtest;

/// <summary>
/// Things that walk or fly about a room and come late in its order, so that they take a tap before whatever they pass
/// in front of, as the workshop's penguins and plane or the haunted house's walking hand. A child waits for them to go
/// by, or taps a free part of the thing.
/// </summary>
/// <param name="kinds">The things that pass.</param>
/// <param name="takesTap">
/// Whether a passer takes a tap at a point in its own coordinates; unless told otherwise, wherever its first circle is.
/// </param>
/// <param name="standsStill">Whether a passer has stopped where it is, so that it needs no margin.</param>
sealed class PassersBy(
    int[] kinds, Func<ChapterPlayer, SElement, Vector2, bool>? takesTap = null,
    Func<SElement, bool>? standsStill = null)
{
    /// <summary>How far a passer may come between the look and the finger coming down.</summary>
    const float MARGIN = 30;

    readonly Func<ChapterPlayer, SElement, Vector2, bool> takesTap =
        takesTap ?? ((_, passer, at) => passer.isHit(0, at));

    /// <summary>
    /// Taps the first of these points of a thing, in its own coordinates, that nothing else is passing in front of,
    /// once one is free.
    /// </summary>
    public void tapWhenClear(ChapterPlayer player, int kind, params Vector2[] points)
    {
        player.find(kind, points[0]);
        tapWhenClear(player, kind, () => [.. points.Select(point => player.pointAt(kind, point))]);
    }

    /// <summary>The same for a named point of the thing.</summary>
    public void tapWhenClear(ChapterPlayer player, int kind, string position)
    {
        player.find(kind, position);
        tapWhenClear(player, kind, () => [player.pointAt(kind, position)]);
    }

    /// <summary>Opens a puzzle as <see cref="ChapterPlayer.openPuzzle{T}"/> does, once its opener is clear.</summary>
    public T openPuzzle<T>(ChapterPlayer player, int kind, string position) where T : SMiniGame
    {
        if (player.skipsPuzzles)
            player.wait(player.game.help.helpTime);
        tapWhenClear(player, kind, position);
        if (player.puzzle is not T opened)
            throw new PlaytestFailure($"Tapping {position} did not open {typeof(T).Name}.");
        if (player.skipsPuzzles && player.game.help.button.form == HelpButton.Form.SKIP)
            player.skipPuzzle();
        return opened;
    }

    /// <summary>
    /// Picks an item up as <see cref="ChapterPlayer.take"/> does, once nothing passes over it. An item that lies on top
    /// of it, as the workshop's candy may on a toy, is picked up first, as a child's first tap there would.
    /// </summary>
    public void take(ChapterPlayer player, int kind, string position, int item)
    {
        player.find(kind, position);
        // A prize that is still falling or bouncing is waited for first, as the player's own taking does: it may yet
        // land in a passer's path.
        var prize = player.element<SElement>(kind).allPrizes.FirstOrDefault(each => each.name == position);
        Vector2? before = null;
        player.waitUntil(() =>
        {
            var now = prize?.hintPosition;
            bool settled = prize is null || (prize.isOut && now == before);
            before = now;
            return settled && isClear(player, kind, position);
        }, what: "the item to lie still, with the way clear");
        takeWhatLiesOver(player, kind, position);
        player.take(kind, position, item);
    }

    /// <summary>Selects an item and taps a place with it, once nothing passes the place.</summary>
    public void use(ChapterPlayer player, int item, int kind, string position)
    {
        player.find(kind, position);
        player.select(item);
        tapWhenClear(player, kind, position);
    }

    /// <summary>Whether nothing passes in front of a named point of a thing.</summary>
    public bool isClear(ChapterPlayer player, int kind, string position) =>
        !isInTheWay(player, kind, player.pointAt(kind, position));

    /// <summary>Taps a named point for each item of a later thing that lies over it, and so takes the tap first.</summary>
    static void takeWhatLiesOver(ChapterPlayer player, int kind, string position)
    {
        var elements = player.level<SLevel>().elementsList.all;
        var aimedAt = player.element<SElement>(kind);
        var point = player.find(kind, position);
        foreach (var over in elements.SkipWhile(each => each != aimedAt).Skip(1))
        {
            foreach (var prize in over.allPrizes.Where(each => each.isOut && each.covers(point - over.screenPosition)))
            {
                player.tap(point);
                if (!player.has(prize.item))
                    throw new PlaytestFailure($"Tapping {position} did not take {prize.name}, which lies over it.");
            }
        }
    }

    void tapWhenClear(ChapterPlayer player, int kind, Func<Vector2[]> getPoints)
    {
        Vector2? free = null;
        player.waitUntil(() =>
        {
            free = getPoints().Where(point => !isInTheWay(player, kind, point)).Cast<Vector2?>().FirstOrDefault();
            return free is not null;
        }, what: "the way to be clear");
        player.tap(free!.Value);
    }

    bool isInTheWay(ChapterPlayer player, int target, Vector2 onScreen)
    {
        var elements = player.level<SLevel>().elementsList.all;
        var aimedAt = player.element<SElement>(target);
        foreach (int kind in kinds)
        {
            var passer = player.element<SElement>(kind);
            // A room asks its things last to first, so one that comes before the target is never asked: a present
            // that landed on an earlier thing is opened as it lies.
            if (!takesTapBefore(elements, passer, aimedAt))
                continue;
            var at = onScreen - passer.screenPosition;
            var step = new Vector2(standsStill?.Invoke(passer) == true ? 0 : MARGIN, 0);
            if (takesTap(player, passer, at) || takesTap(player, passer, at - step)
                || takesTap(player, passer, at + step))
                return true;
        }
        return false;
    }

    static bool takesTapBefore(IReadOnlyList<SElement> elements, SElement passer, SElement target) =>
        elements.SkipWhile(each => each != target).Skip(1).Contains(passer);
}
