/*
 * Runs three puzzles on one desk. Sheets are dragged, not tapped: updateDrag moves the held sheet
 * and updatePapers moves the others, both going by papersRemoved, the stored count that is also
 * the index of the waiting sheet. The printer runs on the countdown printTime, and the ball box
 * opens a mini game whose balls are painted here from the shared ModelBallsSorter. Each puzzle
 * ends in a prize: the kit's key, the printed picture and item 9.
 */
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>
/// The desk by the picture: ten sheets to be pulled out of the paper box, with the kit's key at the bottom; the ball
/// box, which opens the sorter; and the printer, which prints the girl's picture on the blank paper.
/// </summary>
sealed class ElementTable2 : SElement
{
    public const int PAPERS_COUNT = 10;

    /// <summary>Where the sheet at the top of the paper box waits, and how far up it has to be pulled to come out.</summary>
    public static readonly Vector2 PAPER_INIT_POSITION = new(-71, 284);
    public const int PULL_OUT = 25;

    const int HIT_BOX = 0;
    const int HIT_PAPER = 1;
    const int HIT_PAPER_BOX = 2;
    const int HIT_PRINTER = 3;

    const int DRAW_MARGIN = 210;

    /// <summary>Where the sheets under the waiting one lie, out of sight in the box.</summary>
    const int PAPER_HIDDEN_Y = 334;
    const int PAPER_GONE_Y = 700;
    const float PAPER_SETTLE = 0.25f;

    /// <summary>The printer's frames: the sheet goes in, the printer shakes, and the picture comes out.</summary>
    const int PRINT_TIME = 90;
    const int PRINT_IN_FIRST = 81, PRINT_IN_LAST = 52, PRINT_SHAKE = 40, PRINT_OUT = 30;
    const float PRINT_STEP = 2;

    readonly ModelBallsSorter modelBalls;
    readonly Level6Resources resources;
    readonly Prop itemBoxTop, itemPaperBox;
    readonly ItemInteractive itemPrinter;
    readonly Prize itemPaper, itemKey, item;
    /// <summary>
    /// Follows the pointer while a sheet is held. Sheets are grabbed during update, so hitTest has
    /// no branch for them.
    /// </summary>
    readonly Drag drag;

    /// <summary>Sheet i is the i-th to be pulled out.</summary>
    readonly PhysicsObject[] papers = [.. Enumerable.Range(0, PAPERS_COUNT).Select(_ => new PhysicsObject())];

    /// <summary>
    /// Where the sheet was when grabbed, and the pointer one update ago, from which its speed is
    /// taken.
    /// </summary>
    Vector2 startDragPosition, lastPointer;
    int printTime;
    /// <summary>
    /// How far the printer's sheet has gone down from its start at 185; rising takes it back.
    /// </summary>
    float printerPaperY;

    public ElementTable2(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        modelBalls = level.modelBallsSorter;
        resources = level.resources;
        hitAreasList.add(HIT_BOX, [new(-6, 508, 74)]);
        hitAreasList.add(HIT_PAPER, [new(-72, 271, 24)]);
        hitAreasList.add(HIT_PAPER_BOX, [new(-93, 319, 30), new(-53, 319, 30)]);
        hitAreasList.add(HIT_PRINTER, [new(54, 299, 67)]);
        drag = new(this);

        itemBoxTop = addHopping(HIT_BOX, resources.table2_box_top, at: new(-83, 430));
        itemPaperBox = addHopping(HIT_PAPER_BOX, resources.table2_box2, at: new(-132, 278));
        itemPrinter = new(resources.table2_printer);

        itemPaper = addPrize(DD_PAPER_PRINTED, INVENTORY_PAPER_PRINTED, STATE_PRINTED_PAPER_TAKEN, new(56, 261),
            () => game.isSet(STATE_PRINTED_PAPER_SEARCHED) && printTime == 0, new(2, -8), name: "itemPaper");
        itemPaper.dropSound = sounds.itemDropDown;
        itemPaper.pickSound = sounds.itemPick;
        // The key falls as soon as the last sheet is clear of the box, even while it is still
        // held; the count alone covers a room rebuilt later.
        itemKey = addPrize(DD_KEY_KIT, INVENTORY_KEY_KIT, STATE_KEY_KIT_TAKEN, new(-72, 307),
            () => papersRemoved == PAPERS_COUNT || papers[PAPERS_COUNT - 1].locked, new(-2, -8), name: "itemKey");
        item = addPrize(DD_ITEM_9, INVENTORY_ITEM_9, STATE_ITEM_9_TAKEN, new(-9, 499), () => modelBalls.gameCompleted,
            new(2, -8), name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
        item.onReleased = itemBoxTop.stir;

        // All the sheets start hidden and inactive, so those removed earlier stay unseen. Then the
        // waiting one is raised, unless all ten are gone and there is no such index.
        foreach (var paper in papers)
            (paper.x, paper.y) = (PAPER_INIT_POSITION.X, PAPER_HIDDEN_Y);
        if (papersRemoved < PAPERS_COUNT)
        {
            papers[papersRemoved].y = PAPER_INIT_POSITION.Y;
            papers[papersRemoved].active = true;
        }
    }

    /// <summary>The sheets that are out of the box, 0 to 10.</summary>
    public int papersRemoved => game.getState(STATE_PAPERS_REMOVED, PAPERS_COUNT);

    public bool isPrinting => printTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (item.tryTake(tap) || itemPaper.tryTake(tap) || itemKey.tryTake(tap))
            return true;

        if (isHit(HIT_PRINTER, tap) && game.inventory.activeItem == INVENTORY_PAPER_BLANK)
        {
            // Using the sheet stores that the picture is won, but the prize also needs printTime
            // at 0, so it falls after the printing.
            game.inventory.tryUse(INVENTORY_PAPER_BLANK, STATE_PRINTED_PAPER_SEARCHED, sounds.printer);
            itemPrinter.shake();
            printTime = PRINT_TIME;
            return true;
        }
        if (itemPaperBox.tryTap(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        // With the sorter solved, the box no longer opens the game and its lid just hops.
        if (modelBalls.gameCompleted)
            return itemBoxTop.tryTap(tap);
        openGame(MINI_GAME_BALLS_SORTER);
        return true;
    }

    protected override void update()
    {
        // The drag goes first, so that a sheet let go now is already counted as removed when
        // updatePapers runs, and begins to fall on this same update.
        updateDrag();
        updatePapers();
        updatePrinter();
        itemPrinter.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.table2.draw(canvas, -208, 338);
        resources.table2_box.draw(canvas, -80, 472);
        itemBoxTop.draw(canvas);
        // The balls are given the lid's offset, so that they hop along with it.
        drawBalls(canvas, itemBoxTop.offset.Y);

        // Only the waiting sheet and the one rising under it show above the box. The last sheet has none under it.
        var boxOffset = itemPaperBox.offset;
        // With nine sheets removed this visits just sheet 9, and with ten it visits none. A locked
        // sheet is left to drawFront, which paints it over the rest of the desk.
        for (int sheet = papersRemoved; sheet <= papersRemoved + 1 && sheet < PAPERS_COUNT; sheet++)
        {
            var paper = papers[sheet];
            if (paper.active && !paper.locked)
            {
                resources.table2_box2_paper.draw(
                    canvas, paper.x + boxOffset.X, paper.y + boxOffset.Y, rotationAngle: paper.angle);
            }
        }
        // Painted after the sheets, so that the box covers their lower part.
        itemPaperBox.draw(canvas);

        var printer = itemPrinter.offset;
        if (isPrinting)
        {
            // The sheet lies behind the printer, which is painted next, and changes to its printed
            // frame for the last 30 counts.
            resources.table2_printer_paper.draw(canvas, 28 + printer.X, 185 + printerPaperY + printer.Y,
                printTime <= PRINT_OUT ? 1 : 0);
        }
        itemPrinter.draw(canvas, -18, 238);
        resources.table2_printer_light.draw(canvas, 80 + printer.X, 280 + printer.Y, isPrinting ? 1 : 0);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        for (int sheet = 0; sheet < PAPERS_COUNT; sheet++)
        {
            var paper = papers[sheet];
            // Sheets out of the box, falling or still held, are painted in front. They leave out
            // the box's offset, as they no longer move with it.
            if ((sheet < papersRemoved && paper.active) || paper.locked)
                resources.table2_box2_paper.draw(canvas, paper.x, paper.y, rotationAngle: paper.angle);
        }
    }

    void updateDrag()
    {
        var pointer = Vector2.Truncate(this.pointer);
        // The guard keeps the index within the ten sheets once the box is empty.
        if (papersRemoved < PAPERS_COUNT && !drag.isHeld && drag.tryGrab(HIT_PAPER))
        {
            sounds.itemPick.play();
            var sheet = papers[papersRemoved];
            startDragPosition = new(sheet.x, sheet.y);
            lastPointer = pointer;
        }
        if (drag.tryRelease())
        {
            var sheet = papers[papersRemoved];
            // A sheet pulled clear counts as removed on release. One let go too early keeps its
            // index, and updatePapers eases it back into place.
            if (sheet.locked || sheet.y <= PAPER_INIT_POSITION.Y - PULL_OUT)
            {
                sheet.locked = false;
                game.store(STATE_PAPERS_REMOVED, papersRemoved + 1);
            }
            return;
        }
        if (!drag.isHeld)
            return;

        var paper = papers[papersRemoved];
        var moved = Vector2.Truncate(drag.moved);
        // Until it is clear, the sheet moves just up and down and cannot go below 284. Once locked
        // it follows the pointer freely.
        paper.y = Math.clamp(startDragPosition.Y + moved.Y, 0, paper.locked ? GAME_HEIGHT : PAPER_INIT_POSITION.Y);
        // The speed is kept for the fall after release: a pointer that moved up 20 in the last
        // update gives -2.
        paper.speedY = (pointer.Y - lastPointer.Y) / 10;
        if (paper.locked)
        {
            paper.x = startDragPosition.X + moved.X;
            paper.speedX = (pointer.X - lastPointer.X) / 5;
        }
        lastPointer = pointer;
        if (paper.locked || paper.y > PAPER_INIT_POSITION.Y - PULL_OUT)
            return;

        // The sheet is clear at 259, that is 284 less 25: a pull of 30 brings it to 254 and locks
        // it, while one of 10 leaves it at 274. The next sheet wakes at this moment and rises
        // while this one is still held; the last has none after it.
        paper.locked = true;
        if (papersRemoved < PAPERS_COUNT - 1)
            papers[papersRemoved + 1].active = true;
    }

    void updatePapers()
    {
        int removed = papersRemoved;
        for (int sheet = 0; sheet < PAPERS_COUNT; sheet++)
        {
            var paper = papers[sheet];
            if (!paper.active)
                continue;

            // Waiting and rising sheets close a quarter of the gap at each update: from 334 to
            // 321.5, then to about 312. A held sheet fits neither branch, as updateDrag has placed
            // it already.
            if ((sheet == removed && !drag.isHeld) || sheet > removed)
            {
                paper.y += (PAPER_INIT_POSITION.Y - paper.y) * PAPER_SETTLE;
            }
            else if (sheet < removed)
            {
                // A free sheet flies on at the speed of the hand, slows sideways, gathers speed
                // downwards and spins by its direction. Past 700 it is retired and no longer
                // stepped or painted.
                paper.x += paper.speedX;
                paper.y += paper.speedY;
                paper.speedX *= 0.9f;
                paper.speedY += 0.2f;
                paper.angle += paper.speedX > 0 ? 2 : -2;
                paper.active = paper.y <= PAPER_GONE_Y;
            }
        }
    }

    void updatePrinter()
    {
        if (printTime <= 0)
            return;

        // The entry steps test the count before it drops and the others the count after. From 90,
        // nothing moves for 9 updates; then counts 81 to 52 lower the sheet by 60 in 30 steps, the
        // printer shakes at 40, and from 30 the sheet rises by 2 an update. At count 1, the last
        // one painted, it is back at its start.
        int before = printTime--;
        if (before is <= PRINT_IN_FIRST and >= PRINT_IN_LAST)
            printerPaperY += PRINT_STEP;
        if (printTime == PRINT_SHAKE)
            itemPrinter.shake();
        if (printTime <= PRINT_OUT)
            printerPaperY -= PRINT_STEP;
    }

    /// <summary>
    /// The side rings space their balls 60 degrees apart at radius 11, and the middle one 90
    /// degrees apart at radius 8.
    /// </summary>
    void drawBalls(GameCanvas canvas, float lidY)
    {
        drawRing(canvas, modelBalls.ballsLeft, -26, 11, 60, modelBalls.rotation[ModelBallsSorter.LEFT], lidY);
        drawRing(canvas, modelBalls.ballsRight, 14, 11, 60, modelBalls.rotation[ModelBallsSorter.RIGHT], lidY);
        drawRing(canvas, modelBalls.ballsMiddle, -6, 8, 90, modelBalls.rotation[ModelBallsSorter.MIDDLE], lidY);
    }

    void drawRing(GameCanvas canvas, ReadOnlySpan<int> balls, float x, float radius, float step, int turn, float lidY)
    {
        for (int slot = 0; slot < balls.Length; slot++)
        {
            // The ring's turn is counted in whole slots: slot 2 with a turn of 1 and a step of 60
            // stands at 180 degrees, to the left of the centre. The value in the slot picks the
            // ball's frame.
            float angle = (slot + turn) * step * Common.ANGLE_TO_PI;
            resources.table2_box_ball.draw(
                canvas, x + radius * Math.cos(angle), 491 + lidY + radius * Math.sin(angle), balls[slot]);
        }
    }
}
