/*
 * Makes three drawers shake when tapped and lets a wrench out through the middle one. A tap there
 * stores STATE_WRENCH_2_SEARCHED, which is the condition that the prize's isWon reads, so no
 * direct call joins the drawer to the wrench. Taps go to the wrench first, then to the drawers
 * from the top.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The tall tool chest, whose middle drawer rattles a wrench out.</summary>
sealed class ElementCupboard1 : SElement
{
    const int HIT_DOOR1 = 0;
    const int HIT_DOOR2 = 1;
    const int HIT_DOOR3 = 2;

    readonly Level1Resources resources;
    readonly Prop[] doors;
    readonly Prize itemWrench;

    public ElementCupboard1(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        // A drawer's place here has to equal its hit id, since hitTest picks it by that constant.
        doors =
        [
            addShaking(HIT_DOOR1, resources.cupboard1_doors[0], at: new(-63, 373)),
            addShaking(HIT_DOOR2, resources.cupboard1_doors[1], at: new(-60, 441)),
            addShaking(HIT_DOOR3, resources.cupboard1_doors[2], at: new(-55, 509)),
        ];
        itemWrench = addPrize(DD_WRENCH_2, INVENTORY_WRENCH_2, STATE_WRENCH_2_TAKEN,
            from: new(-1, 499), isWon: () => game.isSet(STATE_WRENCH_2_SEARCHED), name: "itemWrench");
        (itemWrench.dropSound, itemWrench.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        hitAreasList.add(HIT_DOOR1, [new(-20, 408, 30), new(27, 408, 30)]);
        hitAreasList.add(HIT_DOOR2, [new(26, 477, 30), new(-18, 478, 30)]);
        hitAreasList.add(HIT_DOOR3, [new(-17, 542, 30), new(24, 541, 30)]);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemWrench.tryTake(tap) || doors[HIT_DOOR1].tryTap(tap))
            return true;
        if (!doors[HIT_DOOR2].tryTap(tap))
            return doors[HIT_DOOR3].tryTap(tap);

        // Reached only if the middle drawer took the tap; the other two return before this and
        // leave the state alone.
        game.store(STATE_WRENCH_2_SEARCHED);
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.cupboard1_base.draw(canvas, -91, 326);
        foreach (var door in doors)
            door.draw(canvas);
    }
}
