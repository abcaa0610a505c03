using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.elements;
using com.nelo.brimble2.scenes.game.level6.minigames;
using com.nelo.brimble2.scenes.game;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;
using static com.nelo.brimble2.scenes.game.level6.Level6Elements;

namespace Brimble.Playtest;

/// <summary>The doctor's room, from the waste bin to the display panel, in the order of its hints.</summary>
sealed class Level6Walkthrough : Walkthrough
{
    /// <summary>A little longer than a star's pause after a move.</summary>
    const int STAR_PAUSE = 16;
    const int READ_NOTE = 30;

    /// <summary>The frames of a screen panel's push aside and back.</summary>
    const int PANEL_RUN = 100;

    /// <summary>Where in the X-ray machine's window a moving thing is tapped, and where the boxes land beyond it.</summary>
    const int WINDOW_LEFT = 60, WINDOW_RIGHT = 160, PILE_X = 260;

    /// <summary>Where a thing in a box has ridden well into the window.</summary>
    const int SEEN_AT = 100;

    /// <summary>Frames in which the belt carries a box clear of the spot where the next goes on.</summary>
    const int BELT_CLEARS = 45;

    public Level6Walkthrough() : base(levelId: 6)
    {
        emptyStash("bin", KIND_BIN, "HIT_BIN", STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED);
        take("the toothbrush", KIND_BIN, "item", INVENTORY_ITEM_11, STATE_ITEM_11_TAKEN);
        take("the blank paper", KIND_TABLE_1, "HIT_PAPER", INVENTORY_PAPER_BLANK, STATE_PAPER_TAKEN);
        step("print on the blank paper", STATE_PRINTED_PAPER_SEARCHED,
            player => player.use(INVENTORY_PAPER_BLANK, KIND_TABLE_2, "HIT_PRINTER"));
        take("the printed picture", KIND_TABLE_2, "itemPaper", INVENTORY_PAPER_PRINTED, STATE_PRINTED_PAPER_TAKEN);
        step("give the girl the picture", STATE_ITEM_12_SEARCHED,
            player => player.use(INVENTORY_PAPER_PRINTED, KIND_TABLE_1, "HIT_GIRL"));
        take("the carrot", KIND_TABLE_1, "item12", INVENTORY_ITEM_12, STATE_ITEM_12_TAKEN);
        dialTheGirl();
        take("the teddy bear", KIND_SHELF, "HIT_ITEM", INVENTORY_ITEM_7, STATE_ITEM_7_TAKEN);
        step("match the heart monitor's wave", STATE_DROPPER_COMPLETED, DropperSolver.solve);
        take("the thermometer", KIND_DROPPER, "item", INVENTORY_ITEM_4, STATE_ITEM_4_TAKEN);
        step("pull the sheets out of the paper box",
            player => player.game.getState(STATE_PAPERS_REMOVED) == ElementTable2.PAPERS_COUNT, pullPapers);
        take("the kit's key", KIND_TABLE_2, "itemKey", INVENTORY_KEY_KIT, STATE_KEY_KIT_TAKEN);
        step("unlock the medicine kit", STATE_KIT_LOCK, player => player.use(INVENTORY_KEY_KIT, KIND_KIT, "HIT_LOCK"));
        step("open the medicine kit",
            player => player.isSet(STATE_KIT_DOOR_OPENED) || player.isSet(STATE_ITEM_2_TAKEN),
            player => player.tap(KIND_KIT, "HIT_DOOR"));
        take("the syrup", KIND_KIT, "HIT_ITEM", INVENTORY_ITEM_2, STATE_ITEM_2_TAKEN);
        step("search the cabinet behind the screen", STATE_ITEM_6_SEARCHED, player =>
        {
            var screen = player.element<ElementClothers>(KIND_CLOTHERS);
            // A panel that a curious child set going ignores taps till its run is over.
            player.find(KIND_CLOTHERS, "HIT_PANEL_1");
            player.waitUntil(() => screen.isAtRest(0), maxFrames: PANEL_RUN);
            player.tap(KIND_CLOTHERS, "HIT_PANEL_1");
            player.waitUntil(() => screen.isUncovered(0), maxFrames: 40);
            player.tap(KIND_CLOTHERS, "HIT_BOX_1_2");
        });
        take("the heart", KIND_CLOTHERS, "item", INVENTORY_ITEM_6, STATE_ITEM_6_TAKEN);
        step("sort the ball box", player => player.level<Level6>().modelBallsSorter.gameCompleted, SorterSolver.solve);
        take("the bandage", KIND_TABLE_2, "item", INVENTORY_ITEM_9, STATE_ITEM_9_TAKEN);
        take("the screwdriver", KIND_SOFA, "HIT_SCREWDRIVER", INVENTORY_SCREWDRIVER, STATE_SCREWDRIVER_TAKEN);
        openTheXRay();
        giveTheWater();
        hangTheStars();
        findTheLetters();
        fillThePanel();
    }

    void openTheXRay()
    {
        step("unscrew the X-ray machine's bolts",
            player => Enumerable.Range(STATE_XRAY_BOLT_1, 4).All(player.isSet), player =>
        {
            for (int bolt = 0; bolt < 4; bolt++)
            {
                if (!player.isSet(STATE_XRAY_BOLT_1 + bolt))
                    player.use(INVENTORY_SCREWDRIVER, KIND_XRAY, $"HIT_BOLT_{bolt + 1}");
            }
        });
        step("put the X-ray machine's wires right", STATE_WIRES_COMPLETED, player =>
        {
            // The last bolt spins out before the cover lets go.
            player.wait(40);
            WiresSolver.solve(player, player.openPuzzle<MiniGameWires>(KIND_XRAY, "HIT_COVER"));
        });
        take("box 1", KIND_SHELF, "HIT_BOX_1", INVENTORY_BOX_1, STATE_BOX_1_TAKEN);
        seeIntoBox(box: 0, INVENTORY_BOX_1, INVENTORY_ITEM_8, STATE_ITEM_8_TAKEN, new(-9, -100), "the magnifier");
        take("box 3", KIND_BED, "HIT_BOX", INVENTORY_BOX_3, STATE_BOX_3_TAKEN);
        seeIntoBox(box: 2, INVENTORY_BOX_3, INVENTORY_GLASS_1, STATE_XRAY_GLASS_TAKEN, new(-18, -76), "the glass");
    }

    /// <summary>The box goes on the belt, and what is in it is tapped as it rides past the window.</summary>
    void seeIntoBox(int box, int boxItem, int inside, int takenState, Vector2 insideAt, string name)
    {
        // The box is watched till it rides well into the window, where the X-ray shows what it holds.
        step($"put box {box + 1} on the belt and look into it",
            player => player.element<ElementXRay>(KIND_XRAY).isPlaced(box) || player.isSet(takenState), player =>
            {
                var xray = player.element<ElementXRay>(KIND_XRAY);
                putOnBelt(player, box, boxItem);
                player.waitUntil(() => xray.getBox(box).X + insideAt.X > SEEN_AT, maxFrames: 400);
            });
        step($"take {name} in the window", takenState, player =>
        {
            var xray = player.element<ElementXRay>(KIND_XRAY);
            player.find(KIND_XRAY, "HIT_COVER");
            // The hand is emptied first: paging the bar takes a moment, in which the belt carries the box on.
            player.select(Inventory.NONE);
            // A box that rode past the window before its turn is fetched from the pile and put on again.
            if (!xray.isPlaced(box) || xray.getBox(box).X + insideAt.X >= WINDOW_RIGHT)
            {
                if (xray.isPlaced(box))
                    takeBack(player, box);
                putOnBelt(player, box, boxItem);
                player.select(Inventory.NONE);
            }
            player.waitUntil(() => xray.getBox(box).X + insideAt.X is > WINDOW_LEFT and < WINDOW_RIGHT,
                maxFrames: 400);
            player.tap(player.pointAt(KIND_XRAY, xray.getBox(box) + insideAt));
            if (!player.has(inside))
                throw new PlaytestFailure($"Tapping the window did not give item {inside}.");
        });
    }

    /// <summary>
    /// Fetches a box from the pile once it lies still there. A tap takes back the first box in the machine's order
    /// that it touches, so where another lies over this one, that one comes away first and the box is tapped again.
    /// </summary>
    static void takeBack(ChapterPlayer player, int box)
    {
        var xray = player.element<ElementXRay>(KIND_XRAY);
        player.waitUntil(() => xray.getBox(box).X > PILE_X && !xray.isMoving(box), maxFrames: 400);
        for (int taps = 0; xray.isPlaced(box); taps++)
        {
            if (taps > ElementXRay.BOXES)
                throw new PlaytestFailure($"Box {box + 1} would not come off the pile.");
            player.tap(player.pointAt(KIND_XRAY, xray.getBox(box) + new Vector2(0, -30)));
        }
    }

    /// <summary>
    /// A tap on the belt first takes back a box that still stands before the machine, such as one a child has just put
    /// on, so the belt is tapped again until the box is on it; a belt too full for it has room again in a moment.
    /// </summary>
    static void putOnBelt(ChapterPlayer player, int box, int boxItem)
    {
        var xray = player.element<ElementXRay>(KIND_XRAY);
        for (int taps = 0; !xray.isPlaced(box); taps++)
        {
            if (taps > ElementXRay.BOXES)
                throw new PlaytestFailure($"Box {box + 1} would not go on the belt.");
            if (taps > 0)
                player.wait(BELT_CLEARS);
            player.use(boxItem, KIND_XRAY, "HIT_LINE");
        }
    }

    /// <summary>One cold portion and three hot ones, and the glass to Pemu.</summary>
    void giveTheWater()
    {
        step("fill the glass with Pemu's mix", player =>
            player.level<Level6>().modelGlass.isFull || player.isSet(STATE_ITEM_5_SEARCHED), player =>
        {
            var glass = player.level<Level6>().modelGlass;
            var cooler = player.element<ElementWaterColumn>(KIND_WATER_COLUMN);
            while (!glass.isFull)
            {
                int held = INVENTORY_GLASS_1 + glass.state[ModelGlass.COLD] + glass.state[ModelGlass.HOT];
                bool cold = glass.state[ModelGlass.COLD] < ModelGlass.TARGET_STATE[ModelGlass.COLD];
                player.use(held, KIND_WATER_COLUMN, cold ? "HIT_COLD" : "HIT_HOT");
                player.waitUntil(() => !cooler.isPouring);
            }
        });
        step("give Pemu the glass", STATE_ITEM_5_SEARCHED, player =>
        {
            if (player.level<Level6>().modelGlass.waterState != 0)
                player.use(INVENTORY_GLASS_5, KIND_LAMP, "HIT_PLATE");
            else
                player.use(INVENTORY_GLASS_5, KIND_PEMU, "HIT_BODY");
        });
        take("the plaster", KIND_PEMU, "item", INVENTORY_ITEM_5, STATE_ITEM_5_TAKEN);
    }

    /// <summary>Each star is lowered a step at a time, its pause let pass, until it hangs as the picture shows.</summary>
    void hangTheStars()
    {
        int[] kinds = [KIND_STAR_1, KIND_STAR_2, KIND_STAR_3];
        for (int each = 0; each < kinds.Length; each++)
        {
            int star = each, kind = kinds[each];
            step($"hang star {star + 1} as the picture shows",
                player => player.level<Level6>().modelStars.isAtTarget(star), player =>
                {
                    var stars = player.level<Level6>().modelStars;
                    for (int taps = 0; !stars.isAtTarget(star) && taps < ModelStars.STEPS; taps++)
                    {
                        player.tap(kind, "HIT_STAR");
                        player.wait(STAR_PAUSE);
                    }
                });
        }
        step("take the hot-water bottle", STATE_ITEM_10_TAKEN, player =>
            player.take(kinds[player.level<Level6>().modelStars.itemStarId], "item", INVENTORY_ITEM_10));
    }

    /// <summary>Zubo thinks of each letter in turn; the G hides behind the mirror, which may have to be opened.</summary>
    void findTheLetters()
    {
        (int kind, string spot)[] spots =
        [
            (KIND_LETTERS, "HIT_LETTER_1"), (KIND_LETTERS, "HIT_LETTER_2"), (KIND_LETTERS, "HIT_LETTER_3"),
            (KIND_LAMP, "HIT_LETTER"), (KIND_BED, "HIT_LETTER"), (KIND_TABLE_1, "HIT_LETTER"),
        ];
        for (int each = 0; each < spots.Length; each++)
        {
            int letter = each;
            var (kind, spot) = spots[letter];
            // Zubo's balloon is the only thing that tells which letter comes next, so asking him is a step of its
            // own, which ends with the balloon open.
            step($"ask Zubo for letter {letter + 1}", player =>
                {
                    var letters = player.level<Level6>().modelLetters;
                    return letters.letterId > letter || letters.isNew;
                },
                player =>
                {
                    var letters = player.level<Level6>().modelLetters;
                    // He thinks of the next letter only once the last balloon has gone; each wait lets one open.
                    for (int taps = 0; !letters.isNew && taps < 10; taps++)
                    {
                        player.tap(KIND_LETTERS, "HIT_BODY");
                        player.wait(10);
                    }
                });
            step($"find Zubo's letter {letter + 1}", player => player.level<Level6>().modelLetters.letterId > letter,
                player =>
                {
                    if (kind == KIND_LAMP && !player.isSet(STATE_MIRROR_OPENED))
                        player.tap(KIND_LAMP, "HIT_MIRROR");
                    player.tap(kind, spot);
                });
        }
        take("the stethoscope", KIND_TABLE_1, "item1", INVENTORY_ITEM_1, STATE_ITEM_1_TAKEN);
    }

    void dialTheGirl()
    {
        step("find the note under the elephant",
            player => player.isSet(STATE_PHONE_NUMBER_SEARCHED) || player.level<Level6>().modelPhoneNumber.gameCompleted,
            player => player.tap(KIND_SOFA, "HIT_TOY_1"));
        step("dial the number on the note", STATE_PHONE_NUMBER_COMPLETED, player =>
        {
            player.openPuzzle<MiniGamePaperCode>(KIND_SOFA, "itemNumber");
            // A player reads the number before putting the note down.
            player.wait(READ_NOTE);
            player.leavePuzzle();
            PhoneSolver.solve(player);
        });
        take("the pill", KIND_TABLE_1, "item3", INVENTORY_ITEM_3, STATE_ITEM_3_TAKEN);
    }

    /// <summary>Each sheet is lifted out of the box by a drag of its own, and flung aside.</summary>
    static void pullPapers(ChapterPlayer player)
    {
        while (player.game.getState(STATE_PAPERS_REMOVED) < ElementTable2.PAPERS_COUNT)
        {
            var sheet = player.find(KIND_TABLE_2, "HIT_PAPER");
            player.drag(sheet, sheet + new Vector2(40, -80), frames: 8);
            player.wait(8);
        }
    }

    /// <summary>
    /// Each thing on its shadow; the last one ends the chapter. A child may have put the last one up already, and then
    /// only the ending is waited for: that thing is kept by the panel alone, and is in the bar again only on reopening.
    /// </summary>
    void fillThePanel()
    {
        for (int each = INVENTORY_ITEM_1; each <= INVENTORY_ITEM_12; each++)
        {
            int item = each, number = each + 1;
            step($"put thing {number} on the panel",
                player => player.hasCompletedChapter || player.isSet(STATE_ITEM_1 + item),
                player =>
                {
                    if (!player.element<ElementItemsPanel>(KIND_ITEMS_PANEL).isFull)
                        player.use(item, KIND_ITEMS_PANEL, $"HIT_ITEM_{number}");
                });
        }
    }
}
