using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.common;
using com.nelo.brimble2.scenes.game.level8.elements;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Playtest;

/// <summary>What walks and flies about the workshop.</summary>
static class WorkshopPassers
{
    /// <summary>
    /// The penguins, their presents, the plane and its parachute. Penguins and presents leave a tap to an item that
    /// lies on the floor under them, and a present that has landed stays where it is.
    /// </summary>
    public static readonly PassersBy all = new(
        [
            KIND_PENGUIN_1, KIND_PENGUIN_2, KIND_PENGUIN_3, KIND_PENGUIN_GIFT_1, KIND_PENGUIN_GIFT_2,
            KIND_PENGUIN_GIFT_3, KIND_PLANE, KIND_PARACHUTE,
        ],
        takesTap: (player, passer, at) => passer.isHit(0, at)
            && !(passer is ElementPenguin or ElementPenguinGift && FloorItems.isUnder(player.level<Level8>(), passer, at)),
        standsStill: passer => passer is ElementPenguinGift { hasLanded: true });
}
