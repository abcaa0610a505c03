/*
 * Sets up a paper bin with its pictures, paper places and hit circles, and hides a key in it that
 * is won once isEmptied holds.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The waste bin, with a key under three balls of paper.</summary>
sealed class ElementBin : PaperBin
{
    readonly Prize itemKey;

    public ElementBin(Level5 level, int kind, int x) : base(level, kind, x, STATE_BIN_CLICKS,
        new(level.resources.bin_base, new(-62, 456), level.resources.bin_shadow, new(-72, 543),
            level.resources.bin_paper, [new(5, 453), new(-23, 459), new(29, 459)]),
        [new(2, 537, 57), new(2, 487, 57)]) =>
        itemKey = addPrize(DD_KEY_BIN, INVENTORY_KEY_BIN, STATE_KEY_BIN_TAKEN, from: new(2, 481), isEmptied);

    /// <summary>
    /// itemKey is assigned after the base constructor has returned, so this is still null while
    /// that constructor runs.
    /// </summary>
    protected override Prize prize => itemKey;
}
