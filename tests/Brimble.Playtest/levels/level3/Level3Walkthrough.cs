using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.elements;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.Level3Elements;

namespace Brimble.Playtest;

/// <summary>The fairground, from Pemu's dart to the flower house's switch.</summary>
sealed class Level3Walkthrough : Walkthrough
{
    const int BALLOONS = 6;

    /// <summary>Lifted higher than this, the hatch leaves the cat's gear socket clear.</summary>
    const int HATCH_LIFT = 140;

    /// <summary>The crank turns about this point; a degree lifts the key a tenth, and it shows above -130.</summary>
    static readonly Vector2 CRANK = new(0, 436);

    /// <summary>Frames in which the passers-by walk on by more than their key's width.</summary>
    const int PASSING = 40;

    const int PASSING_TRIES = 8;

    const int LICK_TRIES = 3;

    const int WORM_HITS = 5;
    const int HOLE_UNDER_DOOR = 4;

    /// <summary>Halfway between the apple's leftmost and rightmost holes.</summary>
    const int HOLES_MIDDLE = 150;

    const int DRAGON_ROUNDS = 6;
    const int POLE_STEP = 30;
    const int CRANK_GRIP = 25;
    const int CRANK_TURN = 1360;

    /// <summary>How much of the door code the child has read off the steam engine's display so far.</summary>
    int digitsRead;

    public Level3Walkthrough() : base(levelId: 3)
    {
        take("Pemu's dart", KIND_PEMU, "HIT_SPEAR", INVENTORY_SPEAR, STATE_SPEAR_TAKEN);
        step("pop the clown's balloons", player => allSet(player, ARR_STATE_BALLOONS), popBalloons);
        takeRiding("the balloon key", KIND_KEY_BALLOONS, INVENTORY_KEY_BALLOON, STATE_KEY_BALLOON_TAKEN);

        take("the rocket's star", KIND_ROCKET, "HIT_STAR", INVENTORY_STAR_ROCKET, STATE_STAR_ROCKET_TAKEN);
        putStar(INVENTORY_STAR_ROCKET);
        take("the cat's star", KIND_CAT, "HIT_STAR", INVENTORY_STAR_CAT, STATE_STAR_CAT_TAKEN);
        putStar(INVENTORY_STAR_CAT);
        take("the dragon's star", KIND_DRAGON, "HIT_STAR", INVENTORY_STAR_DRAGON, STATE_STAR_DRAGON_TAKEN);
        putStar(INVENTORY_STAR_DRAGON);
        take("the flower house's star", KIND_FLOWER, "HIT_STAR", INVENTORY_STAR_FLOWER, STATE_STAR_FLOWER_TAKEN);
        putStar(INVENTORY_STAR_FLOWER);
        step("take the clown's star", STATE_STAR_CLOWN_TAKEN, takeClownStar);
        putStar(INVENTORY_STAR_CLOWN);

        takeRiding("the stars key", KIND_KEY_STARS, INVENTORY_KEY_STARS, STATE_KEY_STARS_TAKEN);
        step("take Gubbo's key", STATE_KEY_GUBBO_TAKEN, takeGubboKey);
        take("the clown's gear", KIND_CLOWN, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        step("wind the cat up", STATE_GEAR_PLACED, putGearIn);
        step("take the cat's key", STATE_KEY_CAT_TAKEN, takeCatKey);

        raiseRocketKey();
        step("open the steam engine's door", player => player.isSet(STATE_PUFFO_DOOR_OPENED)
            || player.isSet(STATE_LOCK_12), player => player.tap(KIND_PUFFO, "HIT_DOOR"));
        for (int place = 0; place < DOOR_CODE.Length; place++)
        {
            int digit = place;
            step($"read the door code's digit {place + 1}",
                player => digitsRead > digit || player.isSet(STATE_LOCK_12), player => readDigit(player, digit));
        }
        step("type the door code", STATE_LOCK_12, player => FairPuzzles.typeDoorCode(player));
        take("the wheel key", KIND_APPLE, "HIT_KEY_WHEEL", INVENTORY_KEY_WHEEL, STATE_KEY_WHEEL_TAKEN);
        step("find the clown's hidden buttons", STATE_HIDDEN_BUTTONS_COMPLETED, HiddenButtonsSolver.solve);
        takeRiding("the clown key", KIND_KEY_CLOWN, INVENTORY_KEY_CLOWN, STATE_KEY_CLOWN_TAKEN);
        step("ring the strength tester's bell", player => player.level<Level3>().modelSlider.gameCompleted,
            SliderSolver.solve);
        takeRiding("the steam engine's key", KIND_KEY_PUFFO, INVENTORY_KEY_PUFFO, STATE_KEY_PUFFO_TAKEN);
        step("mend the pear", STATE_PEAR_PUZZLE_COMPLETED, FairPuzzles.mendPear);
        step("open the apple house's door", player => player.isSet(STATE_APPLE_DOOR_OPENED)
            || player.isSet(STATE_KEY_APPLE_TAKEN), openAppleDoor);
        take("the apple key", KIND_APPLE, "HIT_KEY_APPLE", INVENTORY_KEY_APPLE, STATE_KEY_APPLE_TAKEN);
        step("hit the worm until the last hole is open",
            player => player.game.getState(STATE_HOLES_COUNT) == WORM_HITS, hitWorm);
        takeRiding("the worm key", KIND_KEY_WORM, INVENTORY_KEY_WORM, STATE_KEY_WORM_TAKEN);
        step("set the dragon's poles to the cans' numbers", STATE_DRAGON_COMPLETED, setDragon);
        takeRiding("the dragon key", KIND_KEY_DRAGON, INVENTORY_KEY_DRAGON, STATE_KEY_DRAGON_TAKEN);

        openPadlocks(KIND_FLOWER, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11);
        step("open the kiosk's door", STATE_FLOWER_DOOR_OPENED, player => player.tap(KIND_FLOWER, "HIT_DOOR"));
        openGoal("pull the switch", KIND_FLOWER, "HIT_SWITCH");
    }

    /// <summary>A star goes into the clown's board as soon as it is found.</summary>
    void putStar(int star) =>
        step($"put star {star} in a slot", player => !player.has(star) && player.isSet(takenState(star)),
            player => player.use(star, KIND_CLOWN, "HIT_STARS"));

    /// <summary>The card opens the rocket's door, the belt goes on its seat, and the crank lifts the key.</summary>
    void raiseRocketKey()
    {
        take("the girl's card", KIND_APPLE, "HIT_CARD", INVENTORY_CARD, STATE_CARD_TAKEN);
        step("unlock the rocket's door", STATE_ROCKET_LOCK_COMPLETED,
            player => player.use(INVENTORY_CARD, KIND_ROCKET, "HIT_LOCK"));
        step("open the rocket's door", player => player.isSet(STATE_ROCKET_DOOR_OPENED)
            || player.isSet(STATE_KEY_ROCKET_TAKEN), player => player.tap(KIND_ROCKET, "HIT_DOOR"));
        take("the steam engine's belt", KIND_PUFFO, "HIT_RUBBER", INVENTORY_RUBBER, STATE_RUBBER_TAKEN);
        step("put the belt on", STATE_RUBBER_PLACED,
            player => player.use(INVENTORY_RUBBER, KIND_ROCKET, "HIT_RUBBER"));
        step("crank the rocket's key up and take it", STATE_KEY_ROCKET_TAKEN, player =>
        {
            if (!player.element<ElementRocket>(KIND_ROCKET).keyIsOut)
                player.turn(player.find(KIND_ROCKET, CRANK), CRANK_GRIP, CRANK_TURN, TurnDirection.CLOCKWISE);
            player.tap(KIND_ROCKET, "HIT_KEY");
        });
    }

    /// <summary>
    /// A child watches the display through the open door until the piston lets that digit of the code be seen, and
    /// reads the whole code so, one digit after another.
    /// </summary>
    void readDigit(ChapterPlayer player, int place)
    {
        var puffo = player.element<ElementPuffo>(KIND_PUFFO);
        if (!player.isSet(STATE_PUFFO_DOOR_OPENED))
            player.tap(KIND_PUFFO, "HIT_DOOR");
        player.waitUntil(() => puffo.digitShows && puffo.shownDigit == place, what: $"digit {place + 1} to show");
        digitsRead = place + 1;
    }

    /// <summary>
    /// The passers-by walk behind everything else, so while a house stands over Gubbo's key the house takes the tap;
    /// a child taps again once they have walked on.
    /// </summary>
    static void takeGubboKey(ChapterPlayer player)
    {
        for (int tries = 0; tries < PASSING_TRIES && !player.has(INVENTORY_KEY_GUBBO); tries++)
        {
            if (tries > 0)
                player.wait(PASSING);
            player.tap(KIND_PEOPLES, "HIT_KEY");
        }
    }

    /// <summary>
    /// The key is out for a short while of each lick; a tongue that is out already may go in before the tap lands, so
    /// the tap waits for it to come out afresh.
    /// </summary>
    static void takeCatKey(ChapterPlayer player)
    {
        var cat = player.element<ElementCat>(KIND_CAT);
        player.find(KIND_CAT, "HIT_KEY");
        for (int tries = 0; tries < LICK_TRIES && !player.isSet(STATE_KEY_CAT_TAKEN); tries++)
        {
            player.waitUntil(() => !cat.keyShows, what: "the tongue to go in");
            player.waitUntil(() => cat.keyShows, what: "the tongue to come out");
            player.tap(KIND_CAT, "HIT_KEY");
        }
    }

    /// <summary>
    /// One hit each time the worm shows; it then moves to a new hole, which takes a moment to open. The holes stand in
    /// the middle of the screen first: seen from the side, the right-hand one lies under the hint button, which takes
    /// the tap. The open door's edge lies over the fourth hole and takes the tap first, so the door is shut before the
    /// worm is hit there. A tap that misses is tried again the next time the worm peeps out.
    /// </summary>
    static void hitWorm(ChapterPlayer player)
    {
        var apple = player.element<ElementApple>(KIND_APPLE);
        player.centreOn(KIND_APPLE, HOLES_MIDDLE);
        for (int tries = 0; player.game.getState(STATE_HOLES_COUNT) < WORM_HITS && tries < 3 * WORM_HITS; tries++)
        {
            player.waitUntil(() => apple.wormShows, what: "the worm to show");
            if (apple.wormHoleNumber == HOLE_UNDER_DOOR && player.isSet(STATE_APPLE_DOOR_OPENED))
            {
                player.tap(KIND_APPLE, "HIT_DOOR_CLOSE");
                continue;
            }
            player.tap(player.pointAt(KIND_APPLE, $"HIT_WORM_{apple.wormHoleNumber}"));
            player.waitUntil(() => !apple.wormShows, what: "the worm to go in");
        }
        player.waitUntil(() => !apple.corkFlies, what: "the last cork to fly off");
    }

    /// <summary>A child watches the door swing wide before reaching in for the key.</summary>
    static void openAppleDoor(ChapterPlayer player)
    {
        var apple = player.element<ElementApple>(KIND_APPLE);
        player.tap(KIND_APPLE, "HIT_DOOR");
        player.waitUntil(() => apple.doorIsWideOpen, what: "the door to swing open");
    }

    /// <summary>Each pole goes as far towards its number as its neighbours let it, until all are there.</summary>
    static void setDragon(ChapterPlayer player)
    {
        var dragon = player.element<ElementDragon>(KIND_DRAGON);
        player.find(KIND_DRAGON, "HIT_DRAGON");
        for (int round = 0; round < DRAGON_ROUNDS && !player.isSet(STATE_DRAGON_COMPLETED); round++)
        {
            for (int pole = 0; pole < DRAGON_CODE.Length && !player.isSet(STATE_DRAGON_COMPLETED); pole++)
            {
                int now = dragon.poles[pole], wanted = DRAGON_CODE[pole];
                foreach (int neighbour in (int[])[pole - 1, pole + 1])
                {
                    if (neighbour >= 0 && neighbour < DRAGON_CODE.Length)
                        wanted = Math.clamp(wanted, dragon.poles[neighbour] - 2, dragon.poles[neighbour] + 2);
                }
                if (wanted == now)
                    continue;
                var grip = player.pointAt(KIND_DRAGON, $"HIT_DRAGON_{pole + 1}");
                player.drag(grip, grip + new Vector2(0, (now - wanted) * POLE_STEP), frames: 8);
                player.wait(20);
            }
        }
    }

    static int takenState(int star) => star switch
    {
        INVENTORY_STAR_ROCKET => STATE_STAR_ROCKET_TAKEN,
        INVENTORY_STAR_CAT => STATE_STAR_CAT_TAKEN,
        INVENTORY_STAR_DRAGON => STATE_STAR_DRAGON_TAKEN,
        INVENTORY_STAR_FLOWER => STATE_STAR_FLOWER_TAKEN,
        _ => STATE_STAR_CLOWN_TAKEN,
    };

    static bool allSet(ChapterPlayer player, int arrayId) =>
        player.game.getArrState(arrayId) is { Length: > 0 } array && Array.TrueForAll(array, value => value == 1);

    /// <summary>One throw at a time: the dart has to come back before the next.</summary>
    static void popBalloons(ChapterPlayer player)
    {
        for (int balloon = 0; balloon < BALLOONS; balloon++)
        {
            if (player.game.getArrState(ARR_STATE_BALLOONS) is { Length: BALLOONS } popped && popped[balloon] == 1)
                continue;
            player.use(INVENTORY_SPEAR, KIND_CLOWN, $"HIT_BALLOON{balloon + 1}");
            int thrown = balloon;
            player.waitUntil(() => player.game.getArrState(ARR_STATE_BALLOONS) is { Length: BALLOONS } now
                && now[thrown] == 1, what: "the balloon to burst");
            player.wait(10);
        }
    }

    /// <summary>The star can be taken only while the hat is in the air.</summary>
    static void takeClownStar(ChapterPlayer player)
    {
        player.tap(KIND_CLOWN, "HIT_HAT");
        player.wait(4);
        player.tap(player.pointAt(KIND_CLOWN, new Vector2(-3, 100)));
    }

    /// <summary>The hatch sinks back at once, so the gear is chosen first and goes in right after the lift.</summary>
    static void putGearIn(ChapterPlayer player)
    {
        var handle = player.find(KIND_CAT, "HIT_DOOR");
        player.select(INVENTORY_GEAR);
        player.drag(handle, handle - new Vector2(0, HATCH_LIFT));
        player.tap(KIND_CAT, "HIT_GEAR");
    }

    /// <summary>A key that rides away on the ground is taken once it is out, wherever it has got to.</summary>
    void takeRiding(string name, int kind, int item, int takenState) =>
        step($"take {name}", takenState, player =>
        {
            player.waitUntil(() => player.element<ElementKeyCarrier>(kind).isOut, what: $"{name} to fall");
            player.take(kind, "itemKey", item);
        });
}
