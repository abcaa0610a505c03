/*
 * Handles a locked stand with a key, a code sheet and two items to tap. hitTest offers the tap to
 * one target after another and stops at the first that takes it, beginning with the cover while it
 * is locked. The wheels' state lives in level.modelRotateLock: tryCover asks it whether they are
 * set right, and draw asks it for the dials' angles. Opening is stored in STATE_ICECREAM_LOCK,
 * from which the constructor restores the lock.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// The ice-cream stand: its cover opens only while the four wheels about the kingdom stand as its dials should show,
/// and the sheet pinned to it has the keypad's code.
/// </summary>
sealed class ElementIcecream : SElement
{
    const int HIT_DOOR = 0;
    const int HIT_ITEM1 = 1;
    const int HIT_ITEM2 = 2;
    const int HIT_KEY = 3;
    const int HIT_CODE = 4;
    const int HIT_ROTATE_1 = 5;
    const int HIT_ROTATE_2 = 6;
    const int HIT_ROTATE_3 = 7;
    const int HIT_ROTATE_4 = 8;

    const int COVER_SHAKE_TIME = 20;

    /// <summary>Wheel n's dial: its frame of the dials' sheet and its place.</summary>
    static readonly (int frame, Vector2 at)[] DIALS = [(2, new(-35, 394)), (3, new(43, 393)), (1, new(-35, 444)), (0, new(44, 444))];

    readonly Level4 level;
    readonly Level4Resources resources;
    readonly ItemLock itemLock;
    readonly Prop item1;
    readonly Prop item2;

    public ElementIcecream(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        itemLock = add(new ItemLock(resources.icecream_cover, 1, game.isSet(STATE_ICECREAM_LOCK)));
        hitAreasList.add(HIT_DOOR, new Circle(3, 421, 42));
        hitAreasList.add(HIT_ITEM1, new Circle(-33, 301, 33));
        hitAreasList.add(HIT_ITEM2, new Circle(43, 295, 42));
        hitAreasList.add(HIT_KEY, new Circle(3, 421, 29));
        hitAreasList.add(HIT_CODE, new Circle(45, 346, 27));
        hitAreasList.add(HIT_ROTATE_1, new Circle(-35, 394, 25));
        hitAreasList.add(HIT_ROTATE_2, new Circle(43, 394, 25));
        hitAreasList.add(HIT_ROTATE_3, new Circle(-35, 444, 25));
        hitAreasList.add(HIT_ROTATE_4, new Circle(44, 444, 25));
        item1 = addHopping(HIT_ITEM1, resources.icecream_item1, at: new(-61, 267));
        item2 = addHopping(HIT_ITEM2, resources.icecream_item2, at: new(1, 242));
    }

    /// <summary>
    /// The sheet is tried before the items because its circle overlaps the second one's: (45, 330)
    /// is 16 from the sheet's centre and about 35 from the item's, inside both.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryCover(tap)
        || (itemLock.unlocked && tryPickUp(HIT_KEY, tap, INVENTORY_KEY_ICECREAM, STATE_KEY_ICECREAM_TAKEN, sounds.keyPick))
        || tryOpenGame(HIT_CODE, tap, MINI_GAME_ICECREAM_CODE)
        || item1.tryTap(tap)
        || item2.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        // Painted back to front: the items go behind the stand, and the cover goes over the key.
        item1.draw(canvas);
        item2.draw(canvas);
        resources.icecream.draw(canvas, -150, 107);
        if (!game.isSet(STATE_KEY_ICECREAM_TAKEN))
            resources.icecream_key.draw(canvas, -26, 401);
        itemLock.draw(canvas, -47, 387);
        for (int wheel = 0; wheel < DIALS.Length; wheel++)
        {
            // The index into DIALS is also the wheel number given to getAngle, so the entries must
            // keep the model's order.
            var (frame, at) = DIALS[wheel];
            resources.icecream_rotate.draw(canvas, at.X, at.Y, frame,
                rotationAngle: level.modelRotateLock.getAngle(wheel));
        }
    }

    bool tryCover(Vector2 tap)
    {
        // An open cover lets the tap through, since the key's circle shares the door's centre and
        // lies wholly inside it, radius 29 against 42.
        if (itemLock.unlocked || !isHit(HIT_DOOR, tap))
            return false;

        // The wheels matter only at the moment of this tap; afterwards the stored flag, not their
        // position, tells the constructor that the cover is open.
        if (level.modelRotateLock.unlocked())
        {
            sounds.unlock.play();
            itemLock.unlock();
            game.store(STATE_ICECREAM_LOCK);
        }
        else
        {
            sounds.doorShake.play();
            itemLock.shake(COVER_SHAKE_TIME);
        }
        return true;
    }
}
