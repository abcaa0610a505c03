using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The waste bin under the shelf: three balls of paper fly out of it, and then the toothbrush.</summary>
sealed class ElementBin : PaperBin
{
    readonly Prize item;

    public ElementBin(Level6 level, int kind, int x) : base(level, kind, x, STATE_BIN_CLICKS,
        new(level.resources.bin, new(-68, 466), level.resources.bin_shadow, new(-74, 545),
            level.resources.bin_paper, [new(4, 465), new(-27, 472), new(33, 474)]),
        [new(2, 512, 66)], drawMargin: 80)
    {
        item = addPrize(DD_ITEM_11, INVENTORY_ITEM_11, STATE_ITEM_11_TAKEN, from: new(1, 498), isEmptied,
            name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
    }

    protected override Prize prize => item;
}
