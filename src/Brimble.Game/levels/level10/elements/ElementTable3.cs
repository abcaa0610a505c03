/*
 * Turns taps on one table into saved state flags and draws the table from them. The constructor
 * rebuilds the lock and door from those flags, and hitTest gives a tap to the first area that
 * accepts it, in a fixed order. The box is tied to the cast plate puzzle through the shared
 * ModelPegplate, whose gameCompleted frees the bacon and whose positions place the stick on the
 * lid. Opening the can takes time: tapCan starts a countdown, update runs it, and hitTest and
 * canFrame wait for zero.
 */
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The drawer table: its cupboard, padlocked, keeps the sausage; a can on top opens with the can opener and holds
/// the olives; and the box beside it, whose lid shows the peg stick, drops the bacon once the cast plate is solved.
/// </summary>
sealed class ElementTable3 : SElement
{
    const int HIT_BOX = 0;
    const int HIT_DOOR = 1;
    const int HIT_DOOR_CLOSE = 2;
    const int HIT_ITEM_1 = 3;
    const int HIT_ITEM_2 = 4;
    const int HIT_ITEM_3 = 5;
    const int HIT_LOCK = 6;
    const int HIT_OLIVES = 7;

    /// <summary>
    /// Kept above the furthest hit circle, the open door's, which ends at 154 + 80 = 234.
    /// </summary>
    const int REACH = 250;

    /// <summary>The opener works the can for this long before the lid springs.</summary>
    const int OPEN_TIME = 40;

    /// <summary>
    /// Frame numbers of the can's sprite, chosen by canFrame.
    /// </summary>
    const int CAN_CLOSED = 0, CAN_OPEN = 1, CAN_EMPTY = 2;

    readonly Level10Resources resources;
    readonly ModelPegplate model;
    readonly ItemLock itemLock;
    readonly ItemDoor itemDoor;
    readonly ItemInteractive item1, item2, itemOlives, itemTop;
    readonly Prize itemBacon;
    /// <summary>
    /// Updates left before the lid springs, 0 when the opener is idle. It is not saved, so a table
    /// built with the can already searched shows it open at once.
    /// </summary>
    int olivesOpenTime;

    public ElementTable3(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        model = level.modelPegplate;
        hitAreasList.add(HIT_BOX, new Circle(-33, 362, 48));
        hitAreasList.add(HIT_DOOR, new Circle(-4, 503, 80));
        hitAreasList.add(HIT_DOOR_CLOSE, new Circle(154, 503, 80));
        hitAreasList.add(HIT_ITEM_1, new Circle(-22, 548, 31));
        hitAreasList.add(HIT_ITEM_2, new Circle(29, 542, 27));
        // Two circles 44 apart make one long area for the sausage, from x -59 to 47.
        hitAreasList.add(HIT_ITEM_3, [new(-28, 468, 31), new(16, 468, 31)]);
        hitAreasList.add(HIT_LOCK, new Circle(-53, 525, 27));
        hitAreasList.add(HIT_OLIVES, new Circle(53, 358, 34));

        itemLock = add(new ItemLock(resources.table3_lock, 2, game.isSet(STATE_LOCK)));
        itemDoor = add(new ItemDoor(resources.table3_door, leftAlign: false, game.isSet(STATE_TABLE_3_DOOR_OPENED),
            pivotOffset: 0.08f));
        item1 = add(new ItemInteractive(resources.table3_item1));
        item2 = add(new ItemInteractive(resources.table3_item2));
        // Has no sprite: it only lends its hop to the can, which draw shows through canFrame.
        itemOlives = add(new ItemInteractive());
        itemTop = add(new ItemInteractive(resources.table3_box_top));
        itemBacon = addPrize(DD_BACON, INVENTORY_BACON, STATE_BACON_TAKEN, from: new(-35, 364),
            () => model.gameCompleted, name: "itemBacon");
        (itemBacon.dropSound, itemBacon.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        itemBacon.onReleased = () => itemTop.jump();
    }

    bool doorOpened => itemDoor.opened;

    public override bool hitTest(Vector2 tap)
    {
        // The bacon lies over the box, so it must get the tap before the HIT_BOX test below.
        if (itemBacon.tryTake(tap))
            return true;
        // Taps on the can are ignored while the opener works, so the olives cannot be taken before
        // the lid springs.
        if (olivesOpenTime == 0 && isHit(HIT_OLIVES, tap))
        {
            tapCan();
            return true;
        }
        // The padlock's circle lies within reach of the door's, so it is tested first; once
        // unlocked, the same spot falls through to the door.
        if (!itemLock.unlocked && isHit(HIT_LOCK, tap))
        {
            if (game.inventory.tryUse(INVENTORY_KEY, STATE_LOCK, sounds.unlock))
            {
                itemLock.unlock();
            }
            else
            {
                sounds.click.play();
                itemLock.shake();
            }
            return true;
        }
        if (!doorOpened && isHit(HIT_DOOR, tap))
        {
            if (itemLock.unlocked)
                swingDoor(open: true);
            else
            {
                sounds.doorShake.play();
                itemDoor.shake();
            }
            return true;
        }
        if (doorOpened && isHit(HIT_DOOR_CLOSE, tap))
        {
            swingDoor(open: false);
            return true;
        }
        // The two circles overlap, and a tap in both shakes item1 alone because the second test is
        // then skipped.
        if (doorOpened && (shakeIfHit(HIT_ITEM_1, item1, tap) || shakeIfHit(HIT_ITEM_2, item2, tap)))
            return true;
        if (doorOpened && !game.isSet(STATE_SAUSAGE_TAKEN) && isHit(HIT_ITEM_3, tap))
        {
            game.inventory.pickUp(INVENTORY_SAUSAGE, STATE_SAUSAGE_TAKEN, sounds.itemPick);
            return true;
        }
        if (!isHit(HIT_BOX, tap))
            return false;

        tapPuzzleBox(model.gameCompleted, MINI_GAME_PEGPLATE, itemTop);
        return true;
    }

    /// <summary>The opener opens the can; an open can gives its olives; otherwise the can only hops.</summary>
    void tapCan()
    {
        // The opener is tried before the flags are read, so opening and taking the olives need
        // separate taps.
        if (game.inventory.tryUse(INVENTORY_OPENER, STATE_OLIVES_SEARCHED, sounds.knife))
        {
            olivesOpenTime = OPEN_TIME;
            return;
        }
        if (game.isSet(STATE_OLIVES_SEARCHED) && !game.isSet(STATE_OLIVES_TAKEN))
        {
            game.inventory.pickUp(INVENTORY_OLIVES, STATE_OLIVES_TAKEN, sounds.itemPick);
            return;
        }
        sounds.itemJump.play();
        itemOlives.jump();
    }

    void swingDoor(bool open)
    {
        sounds.doorOpen.play();
        if (open)
            itemDoor.open();
        else
            itemDoor.close();
        // The constructor reads this flag back, so the door returns as it was left.
        game.store(STATE_TABLE_3_DOOR_OPENED, open ? 1 : 0);
    }

    bool shakeIfHit(int hitId, ItemInteractive item, Vector2 tap)
    {
        if (!isHit(hitId, tap))
            return false;

        sounds.doorShake.play();
        item.shake();
        return true;
    }

    protected override void update()
    {
        // Set to 40, the count reaches zero on the fortieth update and the lid springs once; the
        // first test then holds it at zero.
        if (olivesOpenTime > 0 && --olivesOpenTime == 0)
        {
            sounds.knifeOpen.play();
            sounds.itemJump.play();
            itemOlives.jump();
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.table3.draw(canvas, -124, 385);
        resources.table3_box.draw(canvas, -84, 348);
        itemTop.draw(canvas, -85, 318);
        if (!model.gameCompleted)
            drawBoneOnLid(canvas);
        item1.draw(canvas, -51, 525);
        item2.draw(canvas, 12, 522);
        if (!game.isSet(STATE_SAUSAGE_TAKEN))
            resources.table3_sausage.draw(canvas, -51, 457);
        // Drawn after the shelf's contents so that the closed door covers them.
        itemDoor.draw(canvas, 70, 423, 0, 1);
        // The padlock takes the door's offsets to move with it, and is hidden while the door
        // stands open.
        if (!doorOpened)
            itemLock.draw(canvas, -80 + itemDoor.xOffset, 497 + itemDoor.yOffset);
        // The cosine rocks the opener between -50 and -10 degrees, around -30.
        if (olivesOpenTime > 0)
            resources.table3_opener.draw(canvas, 73, 337, rotationAngle: Math.cos(olivesOpenTime * 0.5f) * 20 - 30);
        resources.table3_olives.draw(canvas, 13, 297 + itemOlives.yOffset, canFrame);
    }

    /// <summary>
    /// Taken is tested first because the searched flag is already set by the time the olives can be
    /// picked up.
    /// </summary>
    int canFrame =>
        game.isSet(STATE_OLIVES_TAKEN) ? CAN_EMPTY
        : game.isSet(STATE_OLIVES_SEARCHED) && olivesOpenTime == 0 ? CAN_OPEN
        : CAN_CLOSED;

    /// <summary>The lid shows the stick where it stands on the plate, a twelfth of its size.</summary>
    void drawBoneOnLid(GameCanvas canvas)
    {
        // MiniGamePegplate writes these positions when a plug lands in a hole, so an unfinished
        // drag does not move the stick on the lid.
        Vector2 first = model.positions[0], second = model.positions[1];
        float angle = Math.atan2(second.Y - first.Y, second.X - first.X) * Common.ANGLE_TO_180;
        // The stick starts at the first plug and points to the second: a plug at X 120 puts its
        // left end at -33 + 10 = -23. The lid's yOffset keeps it on the lid during a hop.
        resources.table3_box_bone.draw(canvas, -33 + first.X / 12, 330 + first.Y / 12 + itemTop.yOffset, 0,
            new(1.2f, 1), angle, Pivot.LEFT);
    }
}
