/*
 * Runs a bowl-and-spoon puzzle as a set of countdowns and saved flags. hitTest turns a tap into a
 * stored flag plus a started timer, update advances the spoon, flour, egg and bowl one step per
 * call, and draw only reads the resulting positions. The flags and the stroke count live in the
 * game state and are read back through properties, so the constructor can rebuild the scene from
 * them with finished animations already at their end. The spoon can be driven two ways, by a
 * tapped stroke that runs on a timer or by a drag, and both share itemSpoon and the same count.
 */
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The dough table: flour and an egg go into the bowl, six strokes of the spoon stir them, a tap tips the dough out,
/// and the rolling pin rolls it flat for the oven. Its box, whose lid shows the rope maze, drops the scissors.
/// </summary>
sealed class ElementTable2 : SElement
{
    const int HIT_BOX = 0;
    const int HIT_DOUGH = 1;
    const int HIT_PLATE = 2;
    const int HIT_SPOON = 3;

    const int REACH = 250;

    public const int MAX_STIR_COUNT = 6;

    /// <summary>Where the seven heaps of flour come to rest in the bowl.</summary>
    static readonly Vector2[] MEAL_POSITIONS =
        [new(0, 326), new(-25, 326), new(25, 326), new(-36, 312), new(17, 312), new(37, 312), new(-13, 312)];

    /// <summary>Where the flour leaves the bag.</summary>
    static readonly Vector2 POUR_FROM = new(-4, 196);

    /// <summary>The spoon runs between its right end, 0, and its left end.</summary>
    const int SPOON_LEFT = -60, SPOON_MIDDLE = -30, SPOON_STEP = 6;

    /// <summary>A dragged stroke counts once the spoon comes this near the end it is headed for.</summary>
    const int STROKE_REACH = 5;

    /// <summary>
    /// Both are counted in updates. The bag must last long enough for all the heaps: counting down
    /// from 50, pourFlour lets one go at 48, 45, 42, 39, 36, 33 and 30, which makes seven.
    /// </summary>
    const int POUR_TIME = 50, TURN_OVER_TIME = 60;

    /// <summary>Where the dough rests once it is tipped out.</summary>
    const int DOUGH_REST_Y = 336;

    /// <summary>
    /// Below these heights the bowl and the spoon are neither moved nor drawn, so a finished flight
    /// stops by itself.
    /// </summary>
    const int GONE_Y = 750, SPOON_GONE_Y = 400;

    readonly Level10Resources resources;
    readonly ModelRopesMaze modelMaze;
    readonly ModelPancake modelPancake;
    readonly ItemInteractive itemBag, itemTop;
    readonly PhysicsObject[] itemMeal = new PhysicsObject[MEAL_POSITIONS.Length];
    readonly PhysicsObject itemSpoon = new();
    /// <summary>
    /// The two start almost level and turnOver moves them by equal steps, which keeps the dough in
    /// the bowl until it is let fall.
    /// </summary>
    readonly PhysicsObject itemPlate = new(0, 323), itemDough = new(0, 320);
    readonly Prize itemScissors;
    readonly Drag spoonDrag;
    /// <summary>
    /// bagTime and dropDoughTime count down to 0, where they are idle. mealId is the index of the
    /// next heap to leave the bag, so heaps below it have been poured.
    /// </summary>
    int bagTime, mealId, dropDoughTime;
    /// <summary>
    /// eggY is the egg's offset from its height in the bowl, negative while it is still dropping
    /// in. startDragX is the spoon's x when grabbed, the base for the drag and the test for a press
    /// that never moved it.
    /// </summary>
    float eggY, startDragX;
    int spoonTargetX;

    public ElementTable2(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        modelMaze = level.modelRopesMaze;
        modelPancake = level.modelPancake;
        hitAreasList.add(HIT_BOX, new Circle(0, 512, 76));
        hitAreasList.add(HIT_DOUGH, new Circle(-1, 342, 44));
        hitAreasList.add(HIT_PLATE, new Circle(-1, 315, 52));
        // The handle circle comes first and the lower one second; placeSpoonCircles replaces them
        // by these indices as the spoon moves.
        hitAreasList.add(HIT_SPOON, [new(1, 253, 30), new(1, 283, 30)]);

        itemBag = add(new ItemInteractive(resources.table2_bag));
        itemTop = add(new ItemInteractive(resources.table2_box_top));
        spoonDrag = new Drag(this);
        itemScissors = addPrize(DD_SCISSORS, INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN, from: new(-3, 500),
            () => modelMaze.gameCompleted, name: "itemScissors");
        (itemScissors.dropSound, itemScissors.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        itemScissors.onReleased = () => itemTop.jump();

        // Restored heaps start at their resting places but not yet locked. The first pourFlour
        // finds them at their target height and locks them there.
        for (int bit = 0; bit < itemMeal.Length; bit++)
        {
            var at = mealPlaced ? MEAL_POSITIONS[bit] : POUR_FROM;
            itemMeal[bit] = new(at.X, at.Y) { active = mealPlaced };
        }
        mealId = mealPlaced ? itemMeal.Length : 0;
        // Only a saved -1 matters: the last tapped stroke went left, so the spoon starts at its
        // left end instead of at 0.
        itemSpoon.dir = game.getState(STATE_SPOON_DIR) is -1 ? -1 : 0;
        if (itemSpoon.dir == -1)
            itemSpoon.x = SPOON_LEFT;
        // With the stirring done the spoon is put past its vanishing height, so it is not drawn
        // again.
        if (stirCount >= MAX_STIR_COUNT)
            itemSpoon.y = SPOON_GONE_Y + 100;
        if (doughSearched)
        {
            itemDough.y = DOUGH_REST_Y;
            itemPlate.y = GONE_Y;
        }
        // The egg sinks 2 units per stroke; starting at that depth keeps it from sliding there
        // when the scene opens.
        eggY = 2 * stirCount;
        placeSpoonCircles();
    }

    bool mealPlaced => game.isSet(STATE_MEAL_PLACED);

    bool eggPlaced => game.isSet(STATE_EGG_PLACED);

    bool doughSearched => game.isSet(STATE_DOUGH_SEARCHED);

    bool doughTaken => game.isSet(STATE_DOUGH_TAKEN);

    public int stirCount => game.getState(STATE_STIR_COUNT, MAX_STIR_COUNT);

    /// <summary>
    /// Idle here also means not held, unlike the local test in hitTest.
    /// </summary>
    public bool isSpoonIdle => itemSpoon.time == 0 && !spoonDrag.isHeld;

    public bool isTurningOver => dropDoughTime > 0;

    /// <summary>Where the spoon's handle is to be taken, from the element.</summary>
    public Vector2 spoonGrip => new(itemSpoon.x * 1.7f + 50, 253);

    public override bool hitTest(Vector2 tap)
    {
        // The order of the tests matters: the scissors come before the box they lie at, and the
        // dough before the bowl whose circle overlaps it.
        if (itemScissors.tryTake(tap))
            return true;
        if (doughSearched && !doughTaken && isHit(HIT_DOUGH, tap))
        {
            // Once rolled, the dough is picked up; before that only the rolling pin in hand opens
            // the rolling game. Any other tap on it falls through to the tests below.
            if (modelPancake.gameCompleted)
            {
                game.inventory.pickUp(INVENTORY_DOUGH, STATE_DOUGH_TAKEN, sounds.itemPick);
                return true;
            }
            if (game.inventory.activeItem == INVENTORY_ROLLING_PIN)
            {
                openGame(MINI_GAME_PANCAKE);
                return true;
            }
        }
        bool onPlate = isHit(HIT_PLATE, tap);
        if (onPlate && game.inventory.tryUse(INVENTORY_BAG, STATE_MEAL_PLACED, sounds.doorShake))
        {
            bagTime = POUR_TIME;
            itemBag.shake(40);
            return true;
        }
        // The egg is accepted only after the flour, so a placed egg implies placed flour.
        if (onPlate && mealPlaced && game.inventory.activeItem == INVENTORY_EGG)
        {
            game.inventory.tryUse(INVENTORY_EGG, STATE_EGG_PLACED, sounds.fruit[0]);
            eggY = -30;
            return true;
        }
        // The drag is left out on purpose of this test: a press on the spoon may already have
        // grabbed it, and must still reach tapStroke if it did not move.
        bool spoonIdle = itemSpoon.time == 0;
        if (onPlate && spoonIdle && !doughSearched && dropDoughTime == 0 && stirCount == MAX_STIR_COUNT)
        {
            dropDoughTime = TURN_OVER_TIME;
            // The flag is stored at the tap, not when the dough lands. It blocks a second tipping,
            // and a scene reopened midway shows the dough already on the table.
            game.store(STATE_DOUGH_SEARCHED);
            return true;
        }
        // A moving spoon, a finished stir or a tap away from bowl and spoon leaves only the box to
        // test. A solved maze is not opened again; its lid just jumps.
        if (!spoonIdle || stirCount >= MAX_STIR_COUNT || !(onPlate || isHit(HIT_SPOON, tap)))
        {
            if (!isHit(HIT_BOX, tap))
                return false;

            if (modelMaze.gameCompleted)
            {
                sounds.itemJump.play();
                itemTop.jump();
            }
            else
            {
                openGame(MINI_GAME_ROPES_MAZE);
            }
            return true;
        }
        // A drag of the spoon ends with its own release; only a press that did not move it is a tapped stroke.
        if (!spoonDrag.isHeld || itemSpoon.x == startDragX)
            tapStroke();
        return true;
    }

    /// <summary>A tap on the spoon or the bowl sends the spoon once across.</summary>
    void tapStroke()
    {
        sounds.plate.play();
        // Ten updates of SPOON_STEP cover the full 60 units between the ends. From any place other
        // than 0 the spoon goes right, and moveSpoon clamps it there.
        itemSpoon.time = 10;
        itemSpoon.dir = itemSpoon.x == 0 ? -1 : 1;
        if (mealPlaced || eggPlaced)
            sounds.fruit.play();
        // Strokes without both ingredients move the spoon but do not count.
        if (mealPlaced && eggPlaced)
            game.setState(STATE_STIR_COUNT, stirCount + 1);
        game.store(STATE_SPOON_DIR, itemSpoon.dir);
    }

    protected override void update()
    {
        // The drag goes first, so a release starts its glide in the same update, and the circles
        // go last, so they match where the spoon ended up.
        dragSpoon();
        moveSpoon();
        pourFlour();
        // The egg closes half the remaining gap, but by no more than 3 units. Dropped in at -30
        // with no strokes made, it falls 3 per update and slows over the last 6 units.
        eggY += Math.min(3, (2 * stirCount - eggY) * 0.5f);
        turnOver();
        placeSpoonCircles();
    }

    void dragSpoon()
    {
        if (isSpoonIdle && stirCount < MAX_STIR_COUNT && spoonDrag.tryGrab(HIT_SPOON))
        {
            startDragX = itemSpoon.x;
            spoonTargetX = nextEnd();
        }
        if (spoonDrag.isHeld)
        {
            float before = itemSpoon.x;
            // The spoon's x follows the finger at half its distance. As the handle's circle moves
            // 1.7 for each unit of x, the handle covers 0.85 of the finger's way.
            itemSpoon.x = (int)Math.max(SPOON_LEFT, Math.min(0, startDragX + spoonDrag.moved.X * 0.5f));
            itemSpoon.dir = Common.numberDir(itemSpoon.x - before);
            if (Math.abs(spoonTargetX - itemSpoon.x) < STROKE_REACH)
                strokeReached();
        }
        else if (spoonDrag.tryRelease())
        {
            glideToEnd();
        }
    }

    /// <summary>The end that a stroke from here heads for: the far one from where the spoon is.</summary>
    int nextEnd() => itemSpoon.x < SPOON_MIDDLE ? -10 : -50;

    void strokeReached()
    {
        sounds.plate.play();
        if (!mealPlaced || !eggPlaced)
            return;

        // The target swaps to the other side at once, so one held drag can make several strokes
        // and lingering near an end does not count twice.
        spoonTargetX = nextEnd();
        sounds.fruit.play();
        game.store(STATE_STIR_COUNT, stirCount + 1);
        // stirCount reads the state again, so it already includes the stroke just stored. On the
        // last one the drag is dropped and the spoon leaves at once, without waiting for the
        // finger.
        if (stirCount < MAX_STIR_COUNT)
            return;

        spoonDrag.letGo();
        flySpoon();
    }

    /// <summary>Let go on the way, the spoon slides on to the nearer end.</summary>
    void glideToEnd()
    {
        float x = itemSpoon.x;
        // The extra update makes up for the rounding down, and the clamp in moveSpoon absorbs any
        // overshoot. From -40 it takes 20 / 6 + 1 = 4 updates: -46, -52, -58, -60. A spoon already
        // at an end stays idle.
        if (x > SPOON_LEFT && x < SPOON_MIDDLE)
            (itemSpoon.dir, itemSpoon.time) = (-1, (int)(x - SPOON_LEFT) / SPOON_STEP + 1);
        else if (x >= SPOON_MIDDLE && x < 0)
            (itemSpoon.dir, itemSpoon.time) = (1, (int)-x / SPOON_STEP + 1);
    }

    void moveSpoon()
    {
        if (itemSpoon.time > 0)
        {
            itemSpoon.time--;
            itemSpoon.x = Math.max(SPOON_LEFT, Math.min(0, itemSpoon.x + SPOON_STEP * itemSpoon.dir));
            // After the last tapped stroke the spoon finishes its crossing before it flies off.
            if (itemSpoon.time == 0 && stirCount >= MAX_STIR_COUNT)
                flySpoon();
        }
        if (itemSpoon.active && itemSpoon.y <= SPOON_GONE_Y)
        {
            itemSpoon.x += 2;
            itemSpoon.y += itemSpoon.speedY;
            itemSpoon.speedY += 0.5f;
        }
        if (itemSpoon.time > 0 || spoonDrag.isHeld)
        {
            // This is the x of the spoon's lower circle, running from 40 down to -38. Heaps less
            // than 15 from it turn the way the spoon is going.
            float stir = itemSpoon.x * 1.3f + 40;
            foreach (var bit in itemMeal)
            {
                if (Math.abs(bit.x - stir) < 15)
                    bit.angle += itemSpoon.dir * 12;
            }
        }
    }

    void flySpoon()
    {
        sounds.jump.play();
        itemSpoon.active = true;
        // Slowed by 0.5 per update, the spoon rises 150 units before it falls out of sight.
        itemSpoon.speedY = -12;
    }

    void pourFlour()
    {
        if (bagTime > 0 && --bagTime % 3 == 0 && mealId < itemMeal.Length)
        {
            var bit = itemMeal[mealId++];
            (bit.x, bit.y) = (POUR_FROM.X + itemBag.xOffset, POUR_FROM.Y + itemBag.yOffset);
            (bit.speedY, bit.active, bit.locked) = (0, true, false);
        }
        for (int id = 0; id < itemMeal.Length; id++)
        {
            var bit = itemMeal[id];
            if (!bit.active || bit.locked)
                continue;

            // Sideways the heap closes an eighth of the gap per update while it falls ever faster.
            // Only the height decides when it locks; a drop from 196 to 326 takes about 24
            // updates, which leaves some 4 percent of the sideways gap.
            bit.x += (MEAL_POSITIONS[id].X - bit.x) * 0.125f;
            bit.y += bit.speedY;
            bit.speedY += 0.5f;
            if (bit.y >= MEAL_POSITIONS[id].Y)
                (bit.y, bit.locked) = (MEAL_POSITIONS[id].Y, true);
        }
    }

    /// <summary>The bowl lifts and turns upside down, and the dough drops onto the table as the bowl flies off.</summary>
    void turnOver()
    {
        if (dropDoughTime > 0)
        {
            // The ranges below test the count before this update, the single cues the count after
            // it. From 60 down to 42 the bowl rises 19 times by 5, from 323 to 228; from 50 it
            // also turns, reaching 180 after 15 steps of 12.
            int before = dropDoughTime--;
            int after = dropDoughTime;
            if (before >= 42 && itemPlate.y > 123)
            {
                itemPlate.y -= 5;
                itemDough.y -= 5;
            }
            if (before is >= 32 and <= 50 && itemPlate.angle < 180)
            {
                itemPlate.angle += 12;
                itemDough.angle += 12;
            }
            // The dough falls first and the bowl flies off five updates later, so the dough is
            // seen leaving it.
            if (after == 30)
            {
                sounds.fruit[0].play();
                itemDough.active = true;
            }
            if (after == 25)
            {
                sounds.jump.play();
                itemPlate.active = true;
                itemPlate.speedY = -8;
            }
        }
        if (itemDough.active)
        {
            itemDough.y += itemDough.speedY;
            itemDough.speedY += 0.5f;
            // Landing sets the angle back to 0, the same pose the constructor gives a dough tipped
            // out earlier.
            if (itemDough.y >= DOUGH_REST_Y)
                (itemDough.y, itemDough.angle, itemDough.active) = (DOUGH_REST_Y, 0, false);
        }
        if (itemPlate.active && itemPlate.y <= GONE_Y)
        {
            itemPlate.angle -= 2;
            itemPlate.x -= 5;
            itemPlate.y += itemPlate.speedY;
            itemPlate.speedY += 0.5f;
        }
    }

    void placeSpoonCircles()
    {
        // The handle swings wider than the lower part, 1.7 against 1.3 per unit of x, because the
        // spoon leans as it crosses.
        hitAreasList.replace(HIT_SPOON, 0, new Circle(itemSpoon.x * 1.7f + 50, 253, 30));
        hitAreasList.replace(HIT_SPOON, 1, new Circle(itemSpoon.x * 1.3f + 40, 283, 30));
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.table2.draw(canvas, -195, 348);
        if (itemPlate.y < GONE_Y)
            resources.table2_plate.draw(canvas, itemPlate.x, itemPlate.y, rotationAngle: itemPlate.angle);
        if (itemSpoon.y < SPOON_GONE_Y)
        {
            // The lean depends on x alone, so a tap, a drag and a glide tilt the spoon alike.
            float angle = Math.cos(itemSpoon.x / 120) * 5 * Common.ANGLE_TO_180 + 90;
            resources.table2_spoon.draw(canvas, 30 + itemSpoon.x, 328 + itemSpoon.y, rotationAngle: angle);
        }
        int strokes = stirCount;
        if (strokes < MAX_STIR_COUNT)
        {
            // The egg grows as it drops in: at -30 its scale is 30 / 60 = 0.5, and from 0 on it is
            // 1.
            if (eggPlaced)
                resources.table2_mess2.draw(canvas, 0, 281 + eggY, scale: new(eggY < 0 ? 30 / (30 - eggY) : 1));
            if (mealPlaced || mealId > 0)
            {
                foreach (var bit in itemMeal)
                {
                    if (bit.active)
                        resources.table2_meal.draw(canvas, bit.x, bit.y, scale: new(0.6f), rotationAngle: bit.angle);
                }
            }
        }
        else if (!doughTaken)
        {
            // From the last stroke on, a single picture replaces egg and flour: the dough, or the
            // pancake once rolled, until it is taken.
            if (modelPancake.gameCompleted)
                resources.table2_pancake.draw(canvas, -56, 339);
            else
                resources.table2_dough.draw(canvas, itemDough.x, itemDough.y, rotationAngle: itemDough.angle);
        }
        if (bagTime > 0)
            itemBag.draw(canvas, -61, 98);
        // Drawn after the contents, this layer covers them and follows the bowl's place and angle.
        if (itemPlate.y < GONE_Y)
            resources.table2_plate_overlay.draw(canvas, itemPlate.x, itemPlate.y, rotationAngle: itemPlate.angle);
        resources.table2_box.draw(canvas, -79, 477);
        itemTop.draw(canvas, -83, 432);
        drawMazeOnLid(canvas, itemTop.yOffset);
    }

    /// <summary>The lid shows the rope maze as it stands, an eleventh of its size.</summary>
    void drawMazeOnLid(GameCanvas canvas, float lift)
    {
        var rope = resources.table2_box_rope;
        Vector2 left = new(-26, 463 + lift), right = new(20, 463 + lift);
        // The ball's x is counted from 2 left of the left wheel at -26, so a maze x of 110 gives
        // 10 - 28 = -18. The lift moves all parts along when the lid jumps.
        var ballAt = new Vector2(modelMaze.ballPosition.X / 11 - 2 - 26, modelMaze.ballPosition.Y / 11 + 463 + lift);
        // The rope picture is turned to hang down and stretched to the wanted length. The hands'
        // travel is divided by 14, not 11: a hand at 140 gets a rope of 10 + 7 = 17.
        rope.draw(canvas, left.X, left.Y, 0, new((modelMaze.handY[0] / 14 + 7) / rope.width, 1), 90);
        rope.draw(canvas, right.X, right.Y, 0, new((modelMaze.handY[1] / 14 + 7) / rope.width, 1), 90);
        rope.drawSegment(canvas, left, ballAt, overlap: 0);
        rope.drawSegment(canvas, right, ballAt, overlap: 0);
        resources.table2_box_wheel.draw(canvas, left.X, left.Y);
        resources.table2_box_wheel.draw(canvas, right.X, right.Y);
        resources.table2_box_hand.draw(canvas, left.X, 468 + lift + modelMaze.handY[0] / 14);
        resources.table2_box_hand.draw(canvas, right.X, 468 + lift + modelMaze.handY[1] / 14);
        resources.table2_box_ball.draw(canvas, ballAt.X, ballAt.Y, modelMaze.gameCompleted ? 1 : 0);
    }
}
