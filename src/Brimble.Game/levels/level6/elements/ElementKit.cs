/*
 * Runs a locked kit in three stages kept in the game's states: locked, unlocked but shut, and
 * open. The key unlocks the padlock, a further tap swings the door, and with the door open the
 * item inside can be picked up. hitTest picks its branch from door.opened and itemLock.unlocked,
 * and draw uses the order of painting to hide what the door covers.
 */
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The medicine kit on the wall: its red cross padlock takes the cross key, and behind its door is the syrup.</summary>
sealed class ElementKit : SElement
{
    const int HIT_DOOR = 0;
    const int HIT_DOOR_CLOSE = 1;
    const int HIT_LOCK = 2;
    const int HIT_ITEM = 3;

    const int DRAW_MARGIN = 210;
    const float HINGE = 0.03f;

    readonly Level6Resources resources;
    readonly Door door;
    readonly ItemLock itemLock;

    public ElementKit(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DOOR, [new(4, 310, 53)]);
        hitAreasList.add(HIT_DOOR_CLOSE, [new(115, 310, 53)]);
        hitAreasList.add(HIT_LOCK, [new(-46, 310, 22)]);
        hitAreasList.add(HIT_ITEM, [new(4, 310, 35)]);
        door = addDoor(HIT_DOOR, HIT_DOOR_CLOSE, resources.kit_door, STATE_KIT_DOOR_OPENED, HINGE);
        // Built from the saved state, so that a kit unlocked earlier comes back unlocked.
        itemLock = new(resources.kit_lock, framesCount: 1, game.isSet(STATE_KIT_LOCK));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (door.opened && tryPickUp(HIT_ITEM, tap, INVENTORY_ITEM_2, STATE_ITEM_2_TAKEN))
            return true;
        // The lock is tried before the door because their circles overlap: a tap at (-46, 310) is
        // 50 from the door's middle, inside its radius of 53. When the key is not used, that same
        // tap goes on and rattles the door.
        if (!itemLock.unlocked && isHit(HIT_LOCK, tap)
            && game.inventory.tryUse(INVENTORY_KEY_KIT, STATE_KIT_LOCK, sounds.unlock))
        {
            itemLock.unlock();
            return true;
        }
        if (!door.opened && itemLock.unlocked)
            return door.trySwing(tap);
        if (!door.opened && isHit(HIT_DOOR, tap))
        {
            sounds.doorShake.play();
            door.item.shake();
            return true;
        }
        return door.opened && door.trySwing(tap);
    }

    protected override void update()
    {
        // The lock is made with new and not through an add method, so it is stepped here.
        itemLock.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.kit_box.draw(canvas, -69, 254);
        // Painted whether the door is open or shut; the door, drawn next, covers it while shut.
        if (!game.isSet(STATE_ITEM_2_TAKEN))
            resources.kit_item.draw(canvas, -26, 279);
        door.item.draw(canvas, 54, 270, 0, 1);
        // The padlock hangs on the shut door, and rattles with it.
        if (!door.opened)
            itemLock.draw(canvas, -55 + door.item.offset.X, 298 + door.item.offset.Y);
    }
}
