/*
 * Runs the cage with its locks, its door and the five animals inside. The base class is given the
 * twelve padlocks, and this class adds the door, the handle, the gear and the donkey's key. A tap
 * passes through hitTest in a fixed order until something takes it, update counts down to the fall
 * of the key and moves the figures, and draw paints from back to front. The gear and the feeding
 * are kept in the game's states, but the countdown is not and starts at 0 on each visit.
 */
using com.nelo.brimble2.scenes.game.level9.common;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The animals' cage, the chapter's goal: eleven key padlocks and a keypad hold its door, the elephant inside keeps a
/// gear in its trunk, and the donkey trades a key for a carrot.
/// </summary>
sealed class ElementCage : ElementGoal
{
    const int HIT_DONKEY = 0;
    const int HIT_DOOR = 1;
    const int HIT_GEAR = 2;
    const int HIT_HAND = 3;
    /// <summary>
    /// The ids jump from 3 to 16 and leave twelve unused here, as many as there are padlocks; check
    /// the base class before taking one of them.
    /// </summary>
    const int HIT_ELEPHANT = 16;
    const int HIT_LION = 17;
    const int HIT_MONKEY_1 = 18;
    const int HIT_MONKEY_2 = 19;

    const int KEY_DROP_DELAY = 40;
    const int DONKEY_TALK_TIME = 25;
    const int DONKEY_HARK_TIME = 15;
    const int MONKEY_TALK_TIME = 30;

    /// <summary>
    /// The order matters: drawBars and drawPadlocks count these from 1, so the candy lock is 1 and
    /// the keypad is 12. The pictures in Level9Resources.locks stand in the same order, so a new
    /// lock needs a place in both lists and new numbers in the drawing code.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_CANDY, at: new(-160, 303), new Circle(-133, 337, 25)),
        Padlock.withKey(INVENTORY_KEY_ZEBRA, at: new(-113, 308), new Circle(-88, 352, 25)),
        Padlock.withKey(INVENTORY_KEY_CAT, at: new(-72, 296), new Circle(-39, 335, 25)),
        Padlock.withKey(INVENTORY_KEY_SQUIRREL, at: new(-162, 467), new Circle(-140, 503, 25)),
        Padlock.withKey(INVENTORY_KEY_SIGN, at: new(-110, 472), new Circle(-87, 512, 25)),
        Padlock.withKey(INVENTORY_KEY_PANDA, at: new(-10, 216), new Circle(16, 253, 25)),
        Padlock.withKey(INVENTORY_KEY_TOTEM, at: new(-72, 467), new Circle(-39, 497, 25)),
        Padlock.withKey(INVENTORY_KEY_DONKEY, at: new(-57, 209), new Circle(-35, 240, 25)),
        Padlock.withKey(INVENTORY_KEY_BIRD, at: new(8, 399), new Circle(38, 441, 25)),
        Padlock.withKey(INVENTORY_KEY_LEMUR, at: new(94, 393), new Circle(135, 434, 25)),
        Padlock.withKey(INVENTORY_KEY_TREE, at: new(62, 406), new Circle(81, 445, 25)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-27, 277), new Circle(19, 319, 30)),
    ];

    readonly Level9Resources resources;
    readonly AnimationElephant elephant;
    readonly AnimationDonkey donkey;
    readonly AnimationLion lion;
    readonly CharacterAnimation monkey1;
    readonly CharacterAnimation monkey2;
    readonly ItemDoor itemDoor;
    readonly CageHandle handle;
    readonly Prize itemKeyDonkey;
    /// <summary>
    /// Updates left until the fed donkey's key may fall; 0 means that no wait is running, not that
    /// the donkey has been fed, so isWon checks the state as well.
    /// </summary>
    int keyDonkeyTime;

    public ElementCage(Level9 level, int kind, int x)
        : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 450)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DONKEY, [new(157, 419, 70), new(268, 329, 34), new(222, 329, 46)]);
        hitAreasList.add(HIT_DOOR, [new(-5, 443, 91), new(-5, 309, 85)]);
        hitAreasList.add(HIT_ELEPHANT, [new(-223, 301, 48), new(-130, 309, 76), new(-268, 238, 48)]);
        hitAreasList.add(HIT_GEAR, new Circle(-269, 161, 40));
        hitAreasList.add(HIT_HAND, new Circle(-66, 407, 31));
        hitAreasList.add(HIT_LION, new Circle(-160, 439, 76));
        hitAreasList.add(HIT_MONKEY_1, new Circle(6, 177, 58));
        hitAreasList.add(HIT_MONKEY_2, [new(141, 324, 52), new(136, 273, 57)]);

        elephant = resources.elephantAnimationLoader.initArmatureComponent(new AnimationElephant());
        donkey = resources.donkeyAnimationLoader.initArmatureComponent(new AnimationDonkey());
        lion = resources.lionAnimationLoader.initArmatureComponent(new AnimationLion());
        monkey1 = resources.monkey1AnimationLoader.initArmatureComponent(new CharacterAnimation());
        monkey2 = resources.monkey2AnimationLoader.initArmatureComponent(new CharacterAnimation());
        elephant.gearTaken = game.isSet(STATE_GEAR_TAKEN);

        itemDoor = add(new ItemDoor(resources.cage_door, leftAlign: false, opened: false, pivotOffset: 0.03f));
        // The handle needs the finished door, and it is not passed to add, so update and draw
        // below have to serve it themselves.
        handle = new CageHandle(resources.cage_hand, itemDoor, at: new(-83, 406), swing: 350);
        // Fed on an earlier visit, the donkey has long since let its key fall.
        itemKeyDonkey = addPrize(DD_KEY_DONKEY, INVENTORY_KEY_DONKEY, STATE_KEY_DONKEY_TAKEN, from: new(280, 357),
            isWon: () => keyDonkeyTime == 0 && game.isSet(STATE_KEY_DONKEY_SEARCHED), speed: new(3, -2),
            name: "itemKeyDonkey");
        itemKeyDonkey.onReleased = () =>
        {
            sounds.hark.play();
            donkey.mouthTime = DONKEY_HARK_TIME;
        };
    }

    public override bool hitTest(Vector2 tap)
    {
        // The key comes first because it starts at (280, 357), about 30 from the centre of the
        // donkey's circle at (268, 329) with radius 34; asked later, the donkey could take the
        // tap.
        if (itemKeyDonkey.tryTake(tap))
            return true;
        if (tryPickUp(HIT_GEAR, tap, INVENTORY_GEAR, STATE_GEAR_TAKEN))
        {
            elephant.gearTaken = true;
            return true;
        }
        // The animals come last because their circles reach under the locks: the candy lock at
        // (-133, 337) lies inside the elephant's circle at (-130, 309) with radius 76.
        return tryPadlocks(tap) || tryCageDoor(tap, HIT_HAND, handle, HIT_DOOR, itemDoor) || tryAnimals(tap);
    }

    protected override void update()
    {
        base.update();
        if (keyDonkeyTime > 0)
            keyDonkeyTime--;
        updateHandle(handle, itemDoor);
        elephant.update();
        donkey.update();
        lion.update();
        monkey1.update();
        monkey2.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The animals are painted before the cage so that its front covers them, and the padlocks
        // come last to lie over the bars.
        elephant.draw(canvas, -13, 528);
        donkey.draw(canvas, 137, 531);
        lion.draw(canvas, -67, 524);
        monkey1.draw(canvas, 8, 275);
        monkey2.draw(canvas, 140, 366);
        resources.cage_base.draw(canvas, -310, 61);
        itemDoor.draw(canvas, 80, 215, 0, 1);
        handle.draw(canvas);
        drawBars(canvas);
        drawPadlocks(canvas, 1, 11);
        // Lock 12 hangs on the door itself, so it is drawn with the door's offset and moves along
        // with it, while the other eleven stay put.
        using (canvas.shift(itemDoor.offset))
            drawPadlocks(canvas, 12, 12);
    }

    protected override Vector2? findPosition(string id) => id == "HIT_DONKEY"
        ? hitAreasList.getMiddle(HIT_DONKEY) + new Vector2(50, -60)
        : base.findPosition(id);

    bool tryAnimals(Vector2 tap)
    {
        // Where circles overlap, the earlier test wins: a tap at (-145, 374) is about 67 from both
        // the elephant's centre at (-130, 309) and the lion's at (-160, 439), within 76 of each,
        // and the elephant answers.
        if (isHit(HIT_DONKEY, tap))
            feedOrTalk();
        else if (isHit(HIT_ELEPHANT, tap))
            talk(sounds.elephant, elephant.headShake);
        else if (isHit(HIT_LION, tap))
            talk(sounds.voice8, lion.headShake);
        else if (isHit(HIT_MONKEY_1, tap))
            talk(sounds.monkey, () => monkey1.mouthTime = MONKEY_TALK_TIME);
        else if (isHit(HIT_MONKEY_2, tap))
            talk(sounds.monkey, () => monkey2.mouthTime = MONKEY_TALK_TIME);
        else
            return false;
        return true;
    }

    void feedOrTalk()
    {
        // Using the carrot sets the state that isWon reads, and the wait is started in the same
        // call, so no update sees the state set with the counter still at 0.
        if (game.inventory.tryUse(INVENTORY_CARROT, STATE_KEY_DONKEY_SEARCHED, sounds.eating))
        {
            donkey.eat();
            keyDonkeyTime = KEY_DROP_DELAY;
        }
        else
        {
            talk(sounds.donkey, () => donkey.mouthTime = DONKEY_TALK_TIME);
        }
    }

    static void talk(Sound sound, Action act)
    {
        sound.play();
        act();
    }

    void drawBars(GameCanvas canvas)
    {
        // The numbers are padlock numbers from 1, grouped by where the locks hang: 1, 2 and 3 lie
        // near y 300 along the upper bar, and 4, 5 and 7 near y 470 along the lower one.
        bool upper = isShown(1, 2, 3);
        bool lower = isShown(4, 5, 7);
        if (upper)
            resources.cage_stick1.draw(canvas, -125, 295);
        if (lower)
            resources.cage_stick1.draw(canvas, -125, 460);
        if (isShown(9, 10, 11))
            resources.cage_stick1.draw(canvas, 44, 390);
        if (isShown(6, 8))
            resources.cage_stick2.draw(canvas, -21, 196);
        // The chain joins the upper and lower bars, so it stays for as long as either of them is
        // drawn.
        if (upper || lower)
            resources.cage_chain.draw(canvas, -78, 295);
    }
}
