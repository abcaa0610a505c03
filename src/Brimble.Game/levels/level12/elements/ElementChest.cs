/*
 * Draws the treasure chest and turns taps on it into progress. A tap is offered to the shovel,
 * then to the padlocks, then to the lid, and the first to accept it ends the search. The base
 * class gets the PADLOCKS table, and its tryOpen decides whether the lid may open. A successful
 * opening starts openTime, which update counts down while topY lifts the lid; draw reads both to
 * place the lid and make it blink.
 */
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// The treasure chest on the beach, the chapter's goal: ten padlocks hang on its chains and two big ones above its lid,
/// and the shovel that digs the first key out of the sand leans on its side.
/// </summary>
sealed class ElementChest : ElementGoal
{
    const int HIT_SHOVEL = 0;
    const int HIT_TOP = 1;

    /// <summary>The lid rises this far, 5 a frame, blinks, and is gone; the chapter ends when the opening does.</summary>
    const int OPEN_TIME = 25, TOP_RISE = -35, TOP_STEP = 5;

    /// <summary>
    /// An entry's place, counted from 1, is the number that draw passes to isShown and
    /// drawPadlocks. Entries 1 to 5 go with the first stick and chain, 6 to 10 with the second, 11
    /// is the diamond puzzle and 12 the lock beside it, so moving an entry would part it from its
    /// chain.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_MAZE, at: new(-211, 324), new Circle(-177, 350, 28)),
        Padlock.withKey(INVENTORY_KEY_TELEPORT, at: new(-201, 374), new Circle(-177, 402, 28)),
        Padlock.withKey(INVENTORY_KEY_ANCHOR, at: new(-174, 392), new Circle(-137, 438, 28)),
        Padlock.withKey(INVENTORY_KEY_SUDOKU, at: new(-115, 412), new Circle(-80, 456, 28)),
        Padlock.withKey(INVENTORY_KEY_OCTOPUS, at: new(-54, 410), new Circle(-27, 456, 28)),
        Padlock.withKey(INVENTORY_KEY_NUT, at: new(-3, 408), new Circle(29, 456, 28)),
        Padlock.withKey(INVENTORY_KEY_SHELL, at: new(43, 405), new Circle(79, 455, 28)),
        Padlock.withKey(INVENTORY_KEY_SKELETON, at: new(82, 396), new Circle(123, 437, 28)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_9, at: new(127, 379), new Circle(170, 407, 28)),
        Padlock.withKey(INVENTORY_KEY_FISH, at: new(134, 311), new Circle(171, 347, 28)),
        Padlock.withPuzzle(MINI_GAME_DIAMONDS, at: new(-142, 133), new Circle(-85, 183, 44)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(4, 122), new Circle(92, 182, 46)),
    ];

    readonly Level12Resources resources;
    readonly ModelDiamonds diamonds;
    readonly ItemInteractive itemTop;
    int openTime, topY;

    public ElementChest(Level12 level, int kind, int x)
        : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 250)
    {
        resources = level.resources;
        diamonds = level.modelDiamonds;
        // The circles overlap in a slanting row, so the long thin shovel can be tapped along its
        // length without gaps.
        hitAreasList.add(HIT_SHOVEL, [new(222, 459, 23), new(215, 495, 37), new(237, 387, 23), new(229, 421, 23)]);
        hitAreasList.add(HIT_TOP, [new(-86, 332, 51), new(73, 332, 51), new(-9, 331, 51)]);
        itemTop = add(new ItemInteractive(resources.chest_top));
    }

    bool shovelTaken => game.isSet(STATE_SHOVEL_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (!shovelTaken && tryPickUp(HIT_SHOVEL, tap, INVENTORY_SHOVEL, STATE_SHOVEL_TAKEN))
            return true;
        if (tryPadlocks(tap))
            return true;
        // A lid that is opening or already open refuses the tap, so the countdown cannot be
        // started a second time.
        if (openTime > 0 || opened || !isHit(HIT_TOP, tap))
            return false;

        if (tryOpen(OPEN_TIME, sounds.unlock))
        {
            openTime = OPEN_TIME;
        }
        else
        {
            // A lid that may not open yet still uses up the tap and answers with a shake.
            sounds.doorShake.play();
            itemTop.shake();
        }
        return true;
    }

    protected override void update()
    {
        base.update();
        if (openTime == 0)
            return;

        // The lid reaches -35 after 7 frames, when openTime is 18. From then on draw shows it
        // where openTime / 3 is odd, at 17 to 15 and 11 to 9, and hides it otherwise. The lower
        // limit of 6 keeps it from flashing up again at 5 to 3.
        openTime--;
        if (topY > TOP_RISE)
            topY -= TOP_STEP;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.chest.draw(canvas, -157, 295);
        if (isShown(1, 2, 3, 4, 5))
            resources.chest_stick1.draw(canvas, -160, 342);
        if (isShown(6, 7, 8, 9, 10))
            resources.chest_stick2.draw(canvas, 100, 339);
        // Once risen, the lid blinks away during the last frames of the opening.
        if (topY > TOP_RISE || (openTime >= 6 && openTime / 3 % 2 == 1))
            itemTop.draw(canvas, -144, 273 + topY);
        if (isShown(1, 2, 3, 4, 5))
            resources.chest_chain1.draw(canvas, -128, 386);
        if (isShown(6, 7, 8, 9, 10))
            resources.chest_chain2.draw(canvas, -3, 379);
        drawPadlocks(canvas, 1, 10);
        drawPadlocks(canvas, 11, 11);
        if (isShown(11))
            drawDiamonds(canvas);
        drawPadlocks(canvas, 12, 12);
        if (isShown(11, 12))
            resources.chest_middle.draw(canvas, -31, 332, game.isSet(STATE_LOCK_11) && game.isSet(STATE_LOCK_12) ? 1 : 0);
        resources.bg_item5.draw(canvas, -186, 533);
        resources.bg_item2.draw(canvas, -20, 556);
        resources.bg_item1.draw(canvas, 89, 538);
        if (!shovelTaken)
            resources.chest_shovel.draw(canvas, 176, 368);
    }

    /// <summary>The diamond puzzle in small on its padlock, as the gems lie now, at a fifth of its size.</summary>
    void drawDiamonds(GameCanvas canvas)
    {
        for (int socket = 0; socket < ModelDiamonds.SOCKETS; socket++)
        {
            var at = ModelDiamonds.POSITIONS[socket];
            int gem = diamonds.gem(socket);
            // Gem 0 is an empty socket. The sprite's frames count from 0, so gem 1 is drawn with
            // frame 0.
            if (gem > 0)
                resources.lock11_balls.draw(canvas, -87 + at.X / 5, 123 + at.Y / 5, gem - 1);
        }
    }
}
