/*
 * Runs the tree scene from the saved apple array and two puzzle models. The constructor rebuilds
 * the fallen apple and the worm from saved state, so a reload skips their falls. Taps go through
 * hitTest, which tries the loose items first and the ladder last; a picked apple is marked in
 * treeApples and then either thrown away or, if it was the last, set up as itemApple. Solving the
 * apple puzzle is noticed in update, which releases the worm from where that apple lies. Hanging
 * apples are drawn with the tree, moving and lying things in drawFront.
 */
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// The apple tree on its islet. With the ladder against it, its ten apples can be picked; the last one stays on the
/// ground and hides the worm. The box at its foot opens with the cylinders and gives the apple key.
/// </summary>
sealed class ElementTree : SElement
{
    public const int APPLES_COUNT = 10;

    const int HIT_BOX = 0;
    const int HIT_TREE = 1;
    /// <summary>
    /// A tap must be nearer than this to an apple's centre. The closest two apples, 1 and 5, hang
    /// about 90 apart, so no tap can reach two of them.
    /// </summary>
    const int APPLE_REACH = 30;

    /// <summary>A lying apple answers only once it has come down lower than this.</summary>
    const int APPLE_DOWN_Y = 430;

    const int APPLE_GROUND_Y = 462;
    const int WORM_GROUND_Y = 470;
    const int WINDOW_X = 94, WINDOW_Y = 355, WINDOW_COLUMN = 9, WINDOW_HEIGHT = 40, WINDOW_ROW = 5;

    /// <summary>The cylinders turn 9.66 times as far in their puzzle as in the little window.</summary>
    const float WINDOW_SCALE = 9.66f;

    public static readonly Vector2 CODE_POSITION = new(228, 473);

    /// <summary>
    /// The index is the apple's number in treeApples, itemsApple and apples, and in the saved
    /// last-apple id, so reordering the entries changes what a saved game means. There must be
    /// APPLES_COUNT of them.
    /// </summary>
    public static readonly Vector2[] APPLE_POSITIONS =
    [
        new(98, 103), new(-6, 60), new(169, 38), new(92, 233), new(-104, 229),
        new(19, 146), new(-158, 38), new(-187, 154), new(168, 172), new(-84, 118),
    ];

    readonly Level2 level;
    readonly Level2Resources resources;
    readonly ModelApple modelApple;
    readonly ModelCilinders modelCilinders;
    readonly AnimatedElement wormAnimation = new(3);
    readonly ItemInteractive[] itemsApple = new ItemInteractive[APPLES_COUNT];
    readonly ThrownPiece[] apples = new ThrownPiece[APPLES_COUNT];
    readonly ItemDropDown itemApple;
    readonly ItemDropDown itemWorm;
    readonly Prop boxTop;
    /// <summary>
    /// 0 while the apple hangs, 1 once it is picked; stored again after each pick.
    /// </summary>
    readonly int[] treeApples;
    bool appleShown;
    /// <summary>
    /// Latches the release of the worm, so that update drops it and plays its sound only once.
    /// </summary>
    bool wormShown;
    float animationTime;

    public ElementTree(Level2 level, int kind, int x) : base(level, kind, x, drawMargin: 260)
    {
        this.level = level;
        resources = level.resources;
        modelApple = level.modelApple;
        modelCilinders = level.modelCilinders;
        hitAreasList.add(HIT_BOX, new Circle(112, 390, 62));
        hitAreasList.add(HIT_TREE, [new(-2, 227, 40), new(-3, 403, 57), new(-3, 351, 48), new(-3, 293, 40)]);
        boxTop = addHopping(HIT_BOX, resources.tree_box_top, at: new(46, 322));
        var key = addPrize(DD_KEY_TREE, INVENTORY_KEY_TREE, STATE_KEY_TREE_TAKEN, from: new(111, 391),
            () => modelCilinders.gameCompleted, speed: new(-2, -3), bottomY: 598);
        key.onReleased = boxTop.stir;
        for (int i = 0; i < APPLES_COUNT; i++)
        {
            itemsApple[i] = new(resources.tree_apple);
            // Apples with an even number get a bounce height, those with an odd number get none,
            // so the falls differ.
            apples[i] = new(bounceY: i % 2 == 0 ? APPLE_DOWN_Y : null, goneY: 700);
        }
        // Start and speed are left at default here because showLastApple and showWorm supply them
        // through setup before activating the item.
        itemApple = new(resources.tree_apple, default, APPLE_GROUND_Y, default);
        itemWorm = new(resources.pemu_rod_worm, default, WORM_GROUND_Y, default);
        treeApples = game.getArrState(ARR_STATE_TREE_APPLES, new int[APPLES_COUNT], 0, 1);
        // Must come before the worm is restored, since showWorm starts from the position this
        // gives itemApple. Without a saved id, apple 9 is taken as the last.
        if (Array.TrueForAll(treeApples, apple => apple != 0))
            showLastApple(game.getState(STATE_LAST_APPLE_ID, APPLES_COUNT - 1), showFast: true);
        if (modelApple.gameCompleted && !game.isSet(STATE_WORM_TAKEN))
            showWorm(showFast: true);
        // Set even when the worm has already been taken, or the first update would release it
        // again.
        wormShown = modelApple.gameCompleted;
    }

    /// <summary>Whether every apple is down, so that the last one lies at the tree's foot.</summary>
    public static bool allApplesDown(Game game) => game.isArrState(ARR_STATE_TREE_APPLES, APPLES_COUNT, 0, 1)
        && Array.TrueForAll(game.getArrState(ARR_STATE_TREE_APPLES), it => it != 0);

    public bool isAppleHanging(int apple) => treeApples[apple] == 0;

    public Vector2 lastApplePosition => itemApple.position;

    /// <summary>
    /// The appleShown test keeps an apple that has not been set up yet from counting, whatever its
    /// position.
    /// </summary>
    public bool isAppleLying => appleShown && itemApple.position.Y > APPLE_DOWN_Y;

    public Vector2 wormPosition => itemWorm.position;

    public override bool hitTest(Vector2 tap)
    {
        foreach (var prize in allPrizes)
        {
            if (prize.tryTake(tap))
                return true;
        }
        // The ladder comes last and is used only if nothing before it claimed the tap; && binds
        // tighter than ||, so the tree hit guards tryUse alone.
        return tryTakeWorm(tap) || tryApples(tap) || tryLastApple(tap) || tryBox(tap)
            || isHit(HIT_TREE, tap) && game.inventory.tryUse(INVENTORY_STAIRS, STATE_STAIRS_PLACED, sounds.itemPick);
    }

    protected override void update()
    {
        animationTime += 0.04f;
        if (!wormShown && modelApple.gameCompleted)
        {
            sounds.itemDropDown.play();
            wormShown = true;
            showWorm(showFast: false);
        }
        foreach (var apple in itemsApple)
            apple.update();
        foreach (var apple in apples)
            apple.update();
        itemApple.update();
        itemWorm.update();
        if (itemWorm.active)
            wormAnimation.updateFramesRound();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree.draw(canvas, -240, -12);
        resources.tree_ground.draw(canvas, -211, 420);
        if (game.isSet(STATE_STAIRS_PLACED))
            resources.tree_stairs.draw(canvas, -120, 216);
        resources.tree_box.draw(canvas, 48, 361);
        boxTop.draw(canvas);
        // Shifted by the lid's offset, so the window stays on the lid when it hops.
        using (canvas.shift(boxTop.offset))
            drawWindow(canvas);
        game.resourcesManager.defaultFont.textOut(canvas, CODE_POSITION.X, CODE_POSITION.Y, COLOR_CODE[0], 0, 0,
            DrawFont.ALIGN_CENTER, scale: 0.45f);
        for (int i = 0; i < APPLES_COUNT; i++)
        {
            if (isAppleHanging(i))
                itemsApple[i].draw(canvas, APPLE_POSITIONS[i].X, APPLE_POSITIONS[i].Y);
        }
    }

    protected override void drawFront(GameCanvas canvas)
    {
        for (int i = 0; i < APPLES_COUNT; i++)
        {
            if (apples[i].active)
            {
                var at = apples[i].position;
                resources.tree_apple.draw(canvas, at.X, at.Y, rotationAngle: apples[i].angle);
            }
        }
        itemApple.draw(canvas, 0);
        if (itemWorm.active)
        {
            var at = itemWorm.position;
            resources.pemu_rod_worm.draw(canvas, at.X, at.Y - 10, wormAnimation.currentFrame, rotationAngle: 90);
        }
        // The key floats on the water in front of the islet.
        using (canvas.shift(0, level.waterOffset + 3 * Math.cos(animationTime)))
            base.drawFront(canvas);
    }

    /// <summary>
    /// Until the last apple has dropped, "itemApple" points at the lowest-numbered one still
    /// hanging: with 0 and 1 picked, that is apple 2 at (169, 38).
    /// </summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "itemApple" => appleShown ? itemApple.position - new Vector2(0, 20)
            : Array.FindIndex(treeApples, apple => apple == 0) is var first and >= 0 ? APPLE_POSITIONS[first]
            : Vector2.Zero,
        "itemWorm" => itemWorm.position - new Vector2(0, 20),
        "lockCode" => CODE_POSITION,
        _ => base.findPosition(id),
    };

    bool tryTakeWorm(Vector2 tap)
    {
        if (!itemWorm.hitTest(tap))
            return false;

        itemWorm.setActive(false);
        game.inventory.pickUp(INVENTORY_WORM, STATE_WORM_TAKEN, sounds.itemPick);
        return true;
    }

    bool tryApples(Vector2 tap)
    {
        for (int i = 0; i < APPLES_COUNT; i++)
        {
            if (!isAppleHanging(i) || Vector2.Distance(tap, APPLE_POSITIONS[i]) >= APPLE_REACH)
                continue;
            // Without the ladder the apple only shakes; the tap is used up and nothing is saved.
            if (!game.isSet(STATE_STAIRS_PLACED))
            {
                sounds.doorShake.play();
                itemsApple[i].shake();
                return true;
            }

            sounds.jump.play();
            // Marked before the check below, so that the apple being picked counts and the tenth
            // pick is seen as the last.
            treeApples[i] = 1;
            if (Array.TrueForAll(treeApples, apple => apple != 0))
            {
                game.setState(STATE_LAST_APPLE_ID, i);
                showLastApple(i, showFast: false);
            }
            else
            {
                // Flies up first, as y grows downwards: sideways speed lies between -3 and 3,
                // upward speed between 6 and 11.
                apples[i].launch(new(3 - 6 * Math.random(), -6 - 5 * Math.random()), APPLE_POSITIONS[i]);
            }
            game.store(ARR_STATE_TREE_APPLES, treeApples);
            return true;
        }
        return false;
    }

    bool tryLastApple(Vector2 tap)
    {
        if (!isAppleLying || !itemApple.hitTest(tap))
            return false;

        // Once the puzzle is solved the apple merely hops; before that a tap opens the puzzle.
        if (modelApple.gameCompleted)
        {
            sounds.itemJump.play();
            itemApple.speed.Y = -5;
        }
        else
        {
            openGame(MINI_GAME_APPLE);
        }
        return true;
    }

    bool tryBox(Vector2 tap)
    {
        if (!isHit(HIT_BOX, tap))
            return false;

        if (modelCilinders.gameCompleted)
            boxTop.tryTap(tap);
        else
            openGame(MINI_GAME_CILINDERS);
        return true;
    }

    void showLastApple(int apple, bool showFast)
    {
        var at = APPLE_POSITIONS[apple];
        // Falls towards the middle of the tree: apple 0 at x 98 drifts left, apple 4 at x -104
        // drifts right.
        itemApple.setup(at + new Vector2(0, resources.tree_apple.height / 2), APPLE_GROUND_Y,
            new(at.X > -20 ? -2 : 2, -5));
        appleShown = true;
        if (showFast)
            itemApple.setActiveFast();
        else
            itemApple.setActive(true);
    }

    /// <summary>
    /// Needs itemApple to be in place already, because the worm comes out at its current position.
    /// </summary>
    void showWorm(bool showFast)
    {
        var from = itemApple.position;
        itemWorm.setup(from, WORM_GROUND_Y, new(from.X > -20 ? -2 : 2, -5));
        if (showFast)
            itemWorm.setActiveFast();
        else
            itemWorm.setActive(true);
    }

    /// <summary>The cylinders inside the box, in small through the window in its lid, as their puzzle has them now.</summary>
    void drawWindow(GameCanvas canvas)
    {
        resources.tree_box_window.draw(canvas, 88, 352);
        for (int cilinder = 0; cilinder < ModelCilinders.CILINDERS_CODE.Length; cilinder++)
        {
            int[][] columns = ModelCilinders.CILINDERS_CODE[cilinder];
            float left = WINDOW_X + WINDOW_COLUMN * cilinder;
            // Each cylinder is clipped to its own column, or its other symbols would spill over
            // its neighbours.
            canvas.setRectMask(left, WINDOW_Y, WINDOW_COLUMN, WINDOW_HEIGHT);
            float shift = modelCilinders.cilindersOffset[cilinder] / WINDOW_SCALE;
            for (int column = 0; column < columns.Length; column++)
            {
                for (int row = 0; row < columns[column].Length; row++)
                {
                    float symbolX = left + WINDOW_COLUMN * column + shift;
                    float symbolY = WINDOW_Y + 12 + WINDOW_ROW * row;
                    resources.tree_box_code.draw(canvas, symbolX, symbolY, columns[column][row]);
                    // A second copy one full strip to the left fills the gap that the shift opens.
                    // With four columns and a shift of 9, column 0 moves out to left + 9 and the
                    // copy of column 3 lands at left + 27 + 9 - 36, exactly in the window.
                    resources.tree_box_code.draw(canvas, symbolX - WINDOW_COLUMN * columns.Length, symbolY,
                        columns[column][row]);
                }
            }
            canvas.clearMask();
        }
    }
}
