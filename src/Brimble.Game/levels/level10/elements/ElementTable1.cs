/*
 * Runs a cutting board, a cheese grater, a puzzle box and a potato box side by side. hitTest
 * offers a tap to the dropped prizes first, then to each of these in turn; update moves what a tap
 * or drag has started, and the draw methods pose it. For a cut, tryLay fills woodItemId, a tap on
 * the knife starts sliceTime, cut counts it down, and dropSlices empties the board halfway home.
 * Progress is put in the game's states at once, while the unstored fields only hold back what is
 * shown and dropped.
 */
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelSwipeBall;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The cutting table: whatever is laid on its board is sliced with a tap on the knife, cheese on its grater is grated
/// by rubbing it up and down, its first box gives a cucumber once the tomato board is solved, and its second box,
/// full of potatoes, throws them out one a tap till the tomato under them drops.
/// </summary>
sealed class ElementTable1 : SElement
{
    const int HIT_BOX_1 = 0;
    const int HIT_BOX_2 = 1;
    const int HIT_GRATER = 2;
    const int HIT_KNIFE = 3;
    const int HIT_WOOD = 4;

    const int REACH = 300;

    /// <summary>
    /// With 15 frames a stroke, grating the whole cheese takes 8 * 15 = 120 frames of rubbing.
    /// </summary>
    public const int MAX_GRATE_COUNT = 8;

    /// <summary>Rubbing the cheese this many frames grates one more stroke.</summary>
    public const int FRAMES_PER_GRATE = 15;

    /// <summary>
    /// These ids index BOARD_ITEMS, SLICED_SEARCHED, CUT_PARTICLE and slicedItems, so all four must
    /// keep this order. Id 0 means an empty board, and hitTest loops from the first id to the last,
    /// so they must have no gaps.
    /// </summary>
    public const int ITEM_TOMATO = 1, ITEM_MUSHROOM = 2, ITEM_ANANAS = 3, ITEM_SAUSAGE = 4, ITEM_CUCUMBER = 5;

    /// <summary>The whole things the board takes, by their board id.</summary>
    static readonly int[] BOARD_ITEMS =
        [-1, INVENTORY_TOMATO, INVENTORY_MUSHROOM, INVENTORY_ANANAS, INVENTORY_SAUSAGE, INVENTORY_CUCUMBER];

    /// <summary>The slices' states, by board id.</summary>
    static readonly int[] SLICED_SEARCHED =
    [
        -1, STATE_TOMATO_SLICED_SEARCHED, STATE_MUSHROOM_SLICED_SEARCHED, STATE_ANANAS_SLICED_SEARCHED,
        STATE_SAUSAGE_SLICED_SEARCHED, STATE_CUCUMBER_SLICED_SEARCHED,
    ];

    /// <summary>The colour of the crumbs that fly while each is cut: pale, tomato, cucumber or sausage.</summary>
    static readonly int[] CUT_PARTICLE = [0, 1, 0, 0, 3, 2];

    /// <summary>The potatoes' places in their box.</summary>
    static readonly Vector2[] POTATO_PLACES = [new(57, 488), new(68, 500), new(36, 500)];

    /// <summary>
    /// Has to match the lengths of fakeItems and POTATO_PLACES, which are indexed together.
    /// </summary>
    const int POTATOES = 3;

    /// <summary>The frames of a cut: the knife rises, saws, and the slices drop at <see cref="SLICES_FALL"/>.</summary>
    /// <summary>The foot of whatever lies on the board.</summary>
    const float BOARD_Y = 340;

    /// <summary>
    /// As sliceTime falls from 90, the knife rises for 19 frames (89 to 71), saws for 52 (70 to 19)
    /// and returns for 19 (18 to 0). Rise and return must last equally long, since the return
    /// undoes the rise step by step.
    /// </summary>
    const int SLICE_TIME = 90, SLICE_RISE = 72, SAW_END = 70, SLICES_FALL = 19;

    readonly Level10Resources resources;
    readonly ModelSwipeBall model;
    readonly PhysicsObject[] fakeItems = [new(), new(), new()];
    readonly Prize itemTomato, itemCheeseGrated, itemCucumber;
    /// <summary>
    /// Slot 0 stays null, as no item has board id 0; loops over this array start at ITEM_TOMATO.
    /// </summary>
    readonly Prize[] slicedItems = new Prize[BOARD_ITEMS.Length];
    readonly ItemInteractive itemBox, itemGrater, itemTop;
    readonly ItemSwing swingKnife = new();
    /// <summary>
    /// The x, y and angle hold the resting pose; the target fields serve as offsets that draw adds
    /// to it, not as goals to move to.
    /// </summary>
    readonly PhysicsObject itemKnife = new(4, 350, -80);
    readonly PhysicsObject itemLeafs = new(-88, 267);
    readonly Fountain particlesFountain, cheeseParticles;
    readonly Drag cheeseDrag;

    /// <summary>What lies on the board; it stays while the knife is at it, though the board is stored empty.</summary>
    int woodItemId;

    /// <summary>
    /// Frames left of the cut, 0 when the knife is at rest.
    /// </summary>
    int sliceTime;
    float dragPrevY, cheeseY, cheeseOffsetX;
    /// <summary>
    /// Frames in which the pointer moved up or down since the cheese was grabbed; each grab starts
    /// it from 0.
    /// </summary>
    int draggingTime;

    public ElementTable1(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        model = level.modelSwipeBall;
        hitAreasList.add(HIT_BOX_1, [new(-60, 487, 58), new(-62, 534, 58)]);
        hitAreasList.add(HIT_BOX_2, new Circle(56, 534, 53));
        hitAreasList.add(HIT_GRATER, new Circle(122, 302, 58));
        hitAreasList.add(HIT_KNIFE, new Circle(18, 306, 40));
        hitAreasList.add(HIT_WOOD, [new(-130, 325, 45), new(-70, 325, 45)]);

        itemBox = add(new ItemInteractive(resources.table1_box2));
        itemGrater = add(new ItemInteractive(resources.table1_grater));
        itemTop = add(new ItemInteractive(resources.table1_box1_top));
        add(swingKnife);
        cheeseDrag = new Drag(this);
        particlesFountain = new Fountain(resources.table1_particle, 20) { fixedAngle = true, fixedFrame = 0 };
        cheeseParticles = new Fountain(resources.table1_particle, 20) { fixedAngle = true, fixedFrame = 0 };

        // Brings back a thing laid but not yet cut. A cut once begun has already stored 0, so
        // after reopening the board is empty and the slices are won at once.
        woodItemId = game.getState(STATE_WOOD_ITEM_ID, ITEM_CUCUMBER);
        itemCheeseGrated = addItem(DD_CHEESE_GRATED, INVENTORY_CHEESE_GRATED, STATE_CHEESE_GRATED_TAKEN,
            new(118, 330), 1, () => grateCount >= MAX_GRATE_COUNT, "itemCheeseGrated");
        itemCheeseGrated.dropSound = sounds.itemDropDown;
        itemTomato = addItem(DD_TOMATO, INVENTORY_TOMATO, STATE_TOMATO_TAKEN, new(30, 528), 2,
            () => boxClicks > POTATOES, "itemTomato");
        slicedItems[ITEM_TOMATO] = addSliced(ITEM_TOMATO, DD_TOMATO_SLICED, INVENTORY_TOMATO_SLICED,
            STATE_TOMATO_SLICED_TAKEN, -2, "itemTomatoSliced");
        slicedItems[ITEM_MUSHROOM] = addSliced(ITEM_MUSHROOM, DD_MUSHROOM_SLICED, INVENTORY_MUSHROOM_SLICED,
            STATE_MUSHROOM_SLICED_TAKEN, -1, "itemMushroomSliced");
        slicedItems[ITEM_ANANAS] = addSliced(ITEM_ANANAS, DD_ANANAS_SLICED, INVENTORY_ANANAS_SLICED,
            STATE_ANANAS_SLICED_TAKEN, 0, "itemAnanasSliced");
        slicedItems[ITEM_SAUSAGE] = addSliced(ITEM_SAUSAGE, DD_SAUSAGE_SLICED, INVENTORY_SAUSAGE_SLICED,
            STATE_SAUSAGE_SLICED_TAKEN, 1, "itemSausageSliced");
        slicedItems[ITEM_CUCUMBER] = addSliced(ITEM_CUCUMBER, DD_CUCUMBER_SLICED, INVENTORY_CUCUMBER_SLICED,
            STATE_CUCUMBER_SLICED_TAKEN, 2, "itemCucumberSliced");
        itemCucumber = addItem(DD_CUCUMBER, INVENTORY_CUCUMBER, STATE_CUCUMBER_TAKEN, new(-64, 489), 2.5f,
            () => model.gameCompleted, "itemCucumber");
        itemCucumber.dropSound = sounds.itemDropDown;
        // The lid hops as the cucumber comes out from under it.
        itemCucumber.onReleased = () => itemTop.jump();
        // Starting at the final offset keeps a part-grated cheese from sliding into place when the
        // kitchen opens.
        cheeseOffsetX = cheeseId * -10;
    }

    Prize addItem(int frame, int item, int takenState, Vector2 from, float xSpeed, Func<bool> isWon, string name)
    {
        // The drop sound is cleared here, so callers that want one must set it afterwards, as the
        // grated cheese and cucumber do. The tomato and slices are heard through knockBox and
        // dropSlices instead.
        var prize = addPrize(frame, item, takenState, from, isWon, speed: new(xSpeed, -8), name: name);
        (prize.dropSound, prize.pickSound) = (null, sounds.itemPick);
        return prize;
    }

    /// <summary>Slices are ready the moment the knife is tapped, and drop once it has cut through.</summary>
    Prize addSliced(int boardItem, int frame, int item, int takenState, float xSpeed, string name) =>
        addItem(frame, item, takenState, new(-97, 344), xSpeed,
            () => game.isSet(SLICED_SEARCHED[boardItem]) && !(sliceTime > 0 && woodItemId == boardItem), name);

    /// <summary>
    /// From 0 to 3 it counts the potatoes thrown out; 4 means the tomato has dropped as well.
    /// </summary>
    int boxClicks => game.getState(STATE_POTATO_CLICKS, POTATOES + 1);

    bool cheesePlaced => game.isSet(STATE_CHEESE_PLACED);

    public int grateCount => game.getState(STATE_CHEESE_GRATE_COUNT, MAX_GRATE_COUNT);

    /// <summary>The cheese gets smaller as it is grated.</summary>
    int cheeseId => grateCount > 5 ? 2 : grateCount > 2 ? 1 : 0;

    public bool isCutting => sliceTime > 0;

    public bool isGrating => cheeseDrag.isHeld;

    /// <summary>
    /// Stays set during a cut until the slices drop, unlike the stored board state, which is
    /// emptied on the knife tap.
    /// </summary>
    public int boardItem => woodItemId;

    public override bool hitTest(Vector2 tap)
    {
        // Prizes come before the table's own areas, so one lying over a box or the grater can
        // still be taken.
        if (itemCheeseGrated.tryTake(tap) || itemTomato.tryTake(tap))
            return true;
        for (int item = ITEM_TOMATO; item <= ITEM_CUCUMBER; item++)
        {
            if (slicedItems[item].tryTake(tap))
                return true;
        }
        if (itemCucumber.tryTake(tap))
            return true;
        // The field is tested rather than the stored state, so nothing can be laid while the knife
        // is still sawing.
        if (woodItemId == 0 && isHit(HIT_WOOD, tap) && tryLay())
            return true;
        // This tap only places the cheese or shakes the grater. Rubbing is a drag, followed frame
        // by frame in grate.
        if (isHit(HIT_GRATER, tap))
        {
            if (!game.inventory.tryUse(INVENTORY_CHEESE, STATE_CHEESE_PLACED, sounds.itemPick))
            {
                sounds.doorShake.play();
                itemGrater.shake();
            }
            return true;
        }
        if (isHit(HIT_BOX_1, tap))
        {
            tapPuzzleBox(model.gameCompleted, MINI_GAME_SWIPEBALL, itemTop);
            return true;
        }
        if (isHit(HIT_BOX_2, tap))
        {
            knockBox();
            return true;
        }
        if (!isHit(HIT_KNIFE, tap) || sliceTime > 0)
            return false;

        if (woodItemId == 0)
        {
            sounds.rotate.play();
            swingKnife.shake();
        }
        else
        {
            // The states change at the tap, so leaving in mid-cut loses no slices. woodItemId is
            // kept, because the drawing needs it and addSliced's condition uses it with sliceTime
            // to hold the slices back.
            sounds.click.play();
            sliceTime = SLICE_TIME;
            game.setState(SLICED_SEARCHED[woodItemId], 1);
            particlesFountain.fixedFrame = CUT_PARTICLE[woodItemId];
            game.store(STATE_WOOD_ITEM_ID, 0);
        }
        return true;
    }

    /// <summary>The selected thing goes on the board if it is one that can be cut.</summary>
    bool tryLay()
    {
        // IndexOf gives -1 for a thing that can't be cut and 0 for the filler entry; both are
        // refused. A sausage gives 4, which is then stored as the board's state.
        int item = Array.IndexOf(BOARD_ITEMS, game.inventory.activeItem);
        if (item <= 0 || !game.inventory.tryUse(BOARD_ITEMS[item], STATE_WOOD_ITEM_ID, sounds.itemPick, item))
            return false;

        woodItemId = item;
        return true;
    }

    /// <summary>Each tap throws a potato out of the box; the fourth finds the tomato under them.</summary>
    void knockBox()
    {
        sounds.itemJump.play();
        // Read before the store below, so the first tap sees 0 and throws potato 0. The fourth
        // sees 3, throws none and stores 4, which wins the tomato; after that the box only hops.
        int clicks = boxClicks;
        if (clicks <= POTATOES)
        {
            sounds.jump.play();
            if (clicks < POTATOES)
            {
                // The position is an offset from the potato's place in the box, so 0, 0 starts the
                // flight where it lay; liveTime 0 allows its bounce.
                var potato = fakeItems[clicks];
                (potato.active, potato.x, potato.y, potato.liveTime) = (true, 0, 0, 0);
                potato.speedX = Math.random() * -6 + 3;
                // Negative is upward: between 6 and 11 pixels a frame at the start.
                potato.speedY = Math.random() * -5 - 6;
            }
            game.store(STATE_POTATO_CLICKS, clicks + 1);
        }
        itemBox.jump();
    }

    protected override void update()
    {
        grate();
        cut();
        for (int k = 0; k < POTATOES; k++)
            flyPotato(k, fakeItems[k]);
        if (itemLeafs.active)
        {
            itemLeafs.angle -= 4;
            itemLeafs.x -= 3;
            itemLeafs.y += itemLeafs.speedY;
            itemLeafs.speedY += 0.5f;
            if (itemLeafs.y > 700)
                itemLeafs.active = false;
        }
        // Halves the remaining distance each frame: when the cheese shrinks from size 0 to 1 the
        // offset goes 0, -5, -7.5 and on towards -10.
        cheeseOffsetX += (cheeseId * -10 - cheeseOffsetX) * 0.5f;
        particlesFountain.update();
        cheeseParticles.update();
    }

    void grate()
    {
        // Only a placed cheese that is not yet used up can be grabbed. Noting the pointer's height
        // now keeps the cheese from jumping on the first frame.
        if (cheesePlaced && grateCount < MAX_GRATE_COUNT && cheeseDrag.tryGrab(HIT_GRATER))
        {
            sounds.click.play();
            draggingTime = 0;
            dragPrevY = game.gameAction.currentPosition.Y;
        }
        if (!cheeseDrag.isHeld)
        {
            cheeseDrag.tryRelease();
            // Once let go, the cheese eases back to the middle, losing a tenth of its offset each
            // frame.
            cheeseY *= 0.9f;
            return;
        }

        float y = game.gameAction.currentPosition.Y;
        // The cheese follows at half the pointer's movement and stops 25 pixels either side of its
        // rest.
        cheeseY = Math.max(-25, Math.min(25, cheeseY + (y - dragPrevY) * 0.5f));
        // Holding still or rubbing sideways grates nothing, as only a change of height counts.
        if (y != dragPrevY)
        {
            draggingTime++;
            if (draggingTime % 2 == 0)
            {
                float r1 = Math.random(), r2 = Math.random();
                cheeseParticles.addItems(1, new(130 - 30 * r1, cheeseY + 320 - 30 * r2));
            }
            // A stroke is stored at the 15th moving frame, so letting go after 14 loses them.
            if (draggingTime % FRAMES_PER_GRATE == 0)
            {
                int count = grateCount + 1;
                // The last stroke ends the drag itself; otherwise further rubbing would go on and
                // store a ninth.
                if (count >= MAX_GRATE_COUNT)
                    cheeseDrag.letGo();
                game.store(STATE_CHEESE_GRATE_COUNT, count);
            }
        }
        dragPrevY = y;
    }

    void cut()
    {
        if (sliceTime <= 0)
            return;

        // The rise is judged by the number before counting down and the rest by the one after, so
        // 72 still rises and gives 71, and sawing begins at 70 with no frame between.
        int before = sliceTime--;
        int n = sliceTime;
        if (before >= SLICE_RISE)
        {
            // Over 19 frames this adds up to 114 pixels left and a turn of 60.8 degrees, which the
            // return takes back exactly.
            itemKnife.targetX -= 6;
            itemKnife.angle += 3.2f;
            if (n == 80)
                sounds.scissors.play();
        }
        else if (n is >= SLICES_FALL and <= SAW_END)
        {
            // The sine of whole radians jumps about, shaking the knife by up to 20 pixels and 10
            // degrees. Each frame sets the offset afresh, so nothing builds up.
            itemKnife.targetY = Math.sin(n) * 20;
            itemKnife.targetAngle = Math.sin(n) * 10;
            if (n % 2 == 0)
            {
                float r1 = Math.random(), r2 = Math.random();
                particlesFountain.addItems(1, new(-90 - 30 * r1, 325 - 30 * r2));
            }
            if (n == SLICES_FALL)
                dropSlices();
        }
        else if (n < SLICES_FALL)
        {
            itemKnife.targetX += 6;
            // Fades what the last sawing frame left, about 3 pixels, to under half a pixel by the
            // end.
            itemKnife.targetY *= 0.9f;
            itemKnife.angle -= 3.2f;
            itemKnife.targetAngle *= 0.9f;
        }
    }

    void dropSlices()
    {
        sounds.jump.play();
        // The pineapple's leaves must be set flying before the board is cleared, as the check
        // reads woodItemId.
        if (woodItemId == ITEM_ANANAS)
            (itemLeafs.active, itemLeafs.x, itemLeafs.y, itemLeafs.angle, itemLeafs.speedY) = (true, -88, 267, 0, -8);
        // Emptying the board fulfils the slices' winning condition, though the knife still has 19
        // frames to travel back.
        woodItemId = 0;
    }

    /// <summary>A potato flies out and falls off the picture; the first and last bounce once on the way.</summary>
    static void flyPotato(int k, PhysicsObject potato)
    {
        if (!potato.active)
            return;

        potato.x += potato.speedX;
        potato.y += potato.speedY;
        potato.angle += potato.speedX > 0 ? 4 : -4;
        potato.speedY += 0.7f;
        // liveTime marks that the bounce is spent. It comes once the potato is 100 pixels below
        // its place in the box.
        if (k != 1 && potato.liveTime == 0 && potato.y > 100)
            (potato.speedY, potato.liveTime) = (-5, 1);
        if (potato.y > 650)
            potato.active = false;
    }

    protected override void draw(GameCanvas canvas)
    {
        itemGrater.draw(canvas, 84, 238);
        resources.table1_wood.draw(canvas, -165, 338);
        if (cheesePlaced && grateCount < MAX_GRATE_COUNT)
            resources.table1_cheese.draw(canvas, 90 + cheeseOffsetX, 277 + cheeseY, cheeseId);
        // The halves are drawn on either side of the knife, so it passes behind the right one and
        // in front of the left.
        drawBoardItem(canvas, left: true);
        // The sine bends the knife's path into an arc: at the full 114 pixels left it is raised
        // about 47, having peaked at 50 on the way.
        resources.table1_knife.draw(canvas, itemKnife.x + itemKnife.targetX,
            itemKnife.y + itemKnife.targetY + Math.sin(itemKnife.targetX / 60) * 50,
            rotationAngle: itemKnife.angle + itemKnife.targetAngle + swingKnife.drawAngle);
        drawBoardItem(canvas, left: false);
        resources.table1_knife_block.draw(canvas, -8, 302);
        resources.table1.draw(canvas, -201, 345);
        resources.table1_box1.draw(canvas, -126, 478);
        itemTop.draw(canvas, -131, 432);
        drawBoardOnLid(canvas, itemTop.yOffset);
        int clicks = boxClicks;
        float lift = itemBox.yOffset;
        if (clicks <= POTATOES)
        {
            resources.table1_tomato.draw(canvas, 6, 475 + lift);
            // Starts at the number thrown out, so the potatoes still in the box are those knockBox
            // has yet to throw.
            for (int k = clicks; k < POTATOES; k++)
                resources.table1_potato.draw(canvas, POTATO_PLACES[k].X, POTATO_PLACES[k].Y + lift);
        }
        // The box comes after its contents and covers them where they overlap.
        itemBox.draw(canvas, -8, 512);
        cheeseParticles.draw(canvas, 0, 0);
        particlesFountain.draw(canvas, 0, 0);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        for (int k = 0; k < POTATOES; k++)
        {
            var potato = fakeItems[k];
            if (potato.active)
            {
                // The same places as in the box plus the flight's offset, so a potato leaves
                // without a jump.
                resources.table1_potato.draw(canvas, POTATO_PLACES[k].X + potato.x, POTATO_PLACES[k].Y + potato.y,
                    rotationAngle: potato.angle);
            }
        }
        if (itemLeafs.active)
        {
            resources.table1_cut_pineapple_leafs.draw(canvas, itemLeafs.x, itemLeafs.y,
                rotationAngle: itemLeafs.angle);
        }
    }

    /// <summary>The tomato board in small on the first box's lid: sauce, blocks and the tomato.</summary>
    void drawBoardOnLid(GameCanvas canvas, float lift)
    {
        var cells = resources.table1_box1_cells;
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                // Cells are 5.5 by 6 pixels, so column 4, row 2 lands at -60, 486 before the lift.
                // Other kinds of cell are left out and show the bare lid.
                int cell = model.getCell(column, row);
                if (cell == PAINTED || cell == WALL)
                    cells.draw(canvas, -82 + 5.5f * column, 474 + 6 * row + lift, cell == PAINTED ? 1 : 2);
            }
        }
        var (ballColumn, ballRow) = model.ballPosition;
        cells.draw(canvas, -82 + 5.5f * ballColumn, 474 + 6 * ballRow + lift, 0);
    }

    /// <summary>
    /// The thing on the board in two halves, either side of the knife; a cut opens a gap between them, and the
    /// mushroom and pineapple show their halves even whole.
    /// </summary>
    void drawBoardItem(GameCanvas canvas, bool left)
    {
        // True from 70 down to 1, so the thing looks whole while the knife is still rising.
        bool cutting = sliceTime is > 0 and <= SAW_END;
        switch (woodItemId)
        {
            case ITEM_TOMATO:
                drawHalf(canvas, left, cutting, BOARD_Y, resources.table1_cut_tomato_1, -84,
                    resources.table1_cut_tomato_2, -95, resources.table1_cut_tomato_0, -92);
                break;
            case ITEM_MUSHROOM:
                (left ? resources.table1_cut_mushroom_1 : resources.table1_cut_mushroom_2)
                    .draw(canvas, left ? -82 : -100, BOARD_Y);
                break;
            case ITEM_ANANAS:
                (left ? resources.table1_cut_pineapple_1 : resources.table1_cut_pineapple_2)
                    .draw(canvas, left ? -80 : -102, BOARD_Y);
                break;
            case ITEM_SAUSAGE:
                drawHalf(canvas, left, cutting, BOARD_Y, resources.table1_cut_sausage_1, -90,
                    resources.table1_cut_sausage_2, -94, resources.table1_cut_sausage_0, -90);
                break;
            case ITEM_CUCUMBER:
                drawHalf(canvas, left, cutting, BOARD_Y, resources.table1_cut_cucumber_1, -86,
                    resources.table1_cut_cucumber_2, -96, resources.table1_cut_cucumber_0, -94);
                break;
        }
    }

    static void drawHalf(GameCanvas canvas, bool left, bool cutting, float y, SimpleSprite first, float firstX,
        SimpleSprite second, float secondX, SimpleSprite whole, float wholeX)
    {
        // An uncut thing is drawn once, in the right-hand pass, so the left pass draws nothing
        // until the cut opens.
        if (left)
        {
            if (cutting)
                first.draw(canvas, firstX, y);
        }
        else if (cutting)
        {
            second.draw(canvas, secondX, y);
        }
        else
        {
            whole.draw(canvas, wholeX, y);
        }
    }
}
