using com.nelo.brimble2.scenes.game.level8.elements;

namespace com.nelo.brimble2.scenes.game.level8.common;

/// <summary>
/// The items that lie on the workshop's floor to be picked up. What walks or lands over one leaves the tap to the
/// item, or a child could hardly take it.
/// </summary>
static class FloorItems
{
    /// <summary>How near the middle of an item a tap is left to the item.</summary>
    const int ITEM_RADIUS = 32;

    /// <summary>Whether an item of another element lies under the tap, given in that element's coordinates.</summary>
    public static bool isUnder(Level8 level, SElement over, Vector2 tap)
    {
        var onScreen = tap + over.screenPosition;
        foreach (var element in level.elementsList.all)
        {
            if (element == over)
                continue;
            if (element is ElementTree tree && tree.isToyAt(onScreen - tree.screenPosition, ITEM_RADIUS))
                return true;
            if (element is ElementConveyor machine && machine.isToyAt(onScreen - machine.screenPosition, ITEM_RADIUS))
                return true;
            foreach (var prize in element.allPrizes)
            {
                var middle = element.screenPosition + prize.hintPosition - new Vector2(0, 10);
                if (prize.isOut && Vector2.Distance(onScreen, middle) < ITEM_RADIUS)
                    return true;
            }
        }
        return false;
    }
}
