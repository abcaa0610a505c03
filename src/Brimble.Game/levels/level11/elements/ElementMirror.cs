using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The dressing table: the keypad's number is written on its mirror, and its lower drawer hides the comb that the
/// long-haired dog needs. A bone lies under it, one of those that the disc lock counts.
/// </summary>
sealed class ElementMirror : SElement
{
    const int HIT_BONE = 0;
    const int HIT_BOX_1 = 1;
    const int HIT_BOX_2 = 2;
    const int HIT_CODE = 3;
    const int HIT_ITEMS = 4;

    readonly Level11Resources resources;
    readonly Prop itemBox1, itemBox2, itemBrushes, itemBone;

    public ElementMirror(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BONE, new Circle(-4, 573, 36));
        hitAreasList.add(HIT_BOX_1, [new(-9, 430, 29), new(24, 430, 29), new(-37, 430, 29)]);
        hitAreasList.add(HIT_BOX_2, [new(-9, 491, 29), new(24, 491, 29), new(-37, 491, 29)]);
        hitAreasList.add(HIT_CODE, new Circle(-8, 185, 38));
        hitAreasList.add(HIT_ITEMS, [new(53, 286, 36), new(53, 336, 36)]);

        itemBox1 = addShaking(HIT_BOX_1, resources.mirror_box, new(-79, 396));
        itemBox2 = addShaking(HIT_BOX_2, resources.mirror_box, new(-79, 455));
        itemBrushes = addHopping(HIT_ITEMS, resources.mirror_items, new(27, 250));
        itemBone = addHopping(HIT_BONE, resources.mirror_bone, new(-50, 552));
        var comb = addPrize(DD_COMB, INVENTORY_COMB, STATE_COMB_TAKEN, from: new(-7, 489),
            isWon: () => game.isSet(STATE_COMB_SEARCHED), speed: new(2, -8), name: "itemComb");
        comb.dropSound = sounds.itemDropDown;
        comb.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap) || itemBox1.tryTap(tap))
            return true;
        if (itemBox2.tryTap(tap))
        {
            // The comb falls out the first time the drawer is pulled.
            if (!game.isSet(STATE_COMB_SEARCHED))
            {
                game.setState(STATE_COMB_SEARCHED, 1);
                game.saveState();
            }
            return true;
        }
        return itemBrushes.tryTap(tap) || itemBone.tryTap(tap);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.mirror_base.draw(canvas, -135, 59);
        itemBox1.draw(canvas);
        itemBox2.draw(canvas);
        itemBrushes.draw(canvas);
        itemBone.draw(canvas);
    }
}
