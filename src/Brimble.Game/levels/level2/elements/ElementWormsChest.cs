/*
 * Handles the chest's taps, opening and drawing on top of ElementGoal, which is given the padlock
 * table. A tap tries the padlocks, then the lid, which opens the chest or shakes. Once opened is
 * set, update lifts the lid through topY and the worms through wormY, timed by finishTime as it
 * falls. draw reads that state and paints from the worms at the back to the padlocks in front.
 */
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>The chest of worms on the sand: a dozen padlocks hold its lid, and the worms pop up once it is off.</summary>
sealed class ElementWormsChest : ElementGoal
{
    const int HIT_TOP = 0;
    const int OPEN_TIME = 45;
    const int LID_SPEED = 5;
    const int LID_RISE = 85;

    /// <summary>The lid shows until it has risen this far, and then only blinks.</summary>
    const int LID_SHOWN = -34;

    /// <summary>A worm below this lies hidden behind the chest's front.</summary>
    const int WORM_HIDDEN_Y = 500;

    /// <summary>The frames of the opening from which the worms rise, one every few frames.</summary>
    const int WORMS_RISE = 35;
    const int WORMS_APART = 5;

    /// <summary>
    /// Order matters: draw refers to padlocks by their place here, counted from 1, to pick the
    /// sticks and to move the twelfth with the lid.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_FISH, at: new(-172, 310), new Circle(-141, 354, 26)),
        Padlock.withKey(INVENTORY_KEY_SHIP, at: new(-189, 365), new Circle(-158, 409, 26)),
        Padlock.withKey(INVENTORY_KEY_TREE, at: new(-146, 404), new Circle(-115, 448, 26)),
        Padlock.withKey(INVENTORY_KEY_BEACON, at: new(-90, 307), new Circle(-59, 351, 26)),
        Padlock.withKey(INVENTORY_KEY_STONE, at: new(-89, 385), new Circle(-58, 429, 26)),
        Padlock.withKey(INVENTORY_KEY_FROG, at: new(-52, 357), new Circle(-21, 401, 24)),
        Padlock.withKey(INVENTORY_KEY_ANCHOR, at: new(-2, 352), new Circle(29, 396, 23)),
        Padlock.withKey(INVENTORY_KEY_LEAF, at: new(37, 386), new Circle(68, 430, 26)),
        Padlock.withKey(INVENTORY_KEY_BRIDGE, at: new(88, 396), new Circle(119, 440, 26)),
        Padlock.withKey(INVENTORY_KEY_HOUSE, at: new(118, 356), new Circle(149, 400, 26)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_11, at: new(106, 306), new Circle(137, 350, 26)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-33, 300), new Circle(3, 350, 30)),
    ];

    static readonly Vector2[] WORM_POSITIONS =
        [new(0, 430), new(-36, 448), new(70, 437), new(-4, 470), new(32, 452), new(-68, 435)];

    readonly Level2Resources resources;
    readonly Prop lid;
    readonly EyeAnimation[] wormEyes = new EyeAnimation[WORM_POSITIONS.Length];
    readonly float[] wormY = new float[WORM_POSITIONS.Length];
    /// <summary>
    /// The lid's vertical offset: 0 while closed, then down to -85, as y grows downwards.
    /// </summary>
    int topY;

    public ElementWormsChest(Level2 level, int kind, int x) : base(level, kind, x, PADLOCKS, level.resources.locks)
    {
        resources = level.resources;
        lid = addShaking(HIT_TOP, sounds.doorShake);
        hitAreasList.add(HIT_TOP, [new(-70, 350, 44), new(-20, 350, 44), new(22, 350, 44), new(72, 350, 44)]);
        for (int i = 0; i < wormEyes.Length; i++)
        {
            wormEyes[i] = new(resources.chest_worm);
            wormY[i] = WORM_HIDDEN_Y;
        }
    }

    /// <summary>
    /// Padlocks go first because their circles overlap the lid's: the twelfth, at (3, 350), lies
    /// within reach of the lid's circle at (22, 350).
    /// </summary>
    public override bool hitTest(Vector2 tap) => tryPadlocks(tap) || tryLid(tap);

    protected override void update()
    {
        base.update();
        foreach (var eyes in wormEyes)
            eyes.update();
        if (!opened)
            return;

        if (topY > -LID_RISE)
            topY -= LID_SPEED;
        int time = finishTime;
        if (time > WORMS_RISE)
            return;
        // Sounds at 35, 30, 25, 20 and 15; the sixth worm starts at 10 without one.
        if (time + 1 >= 12 && time % WORMS_APART == 0 && time > 0)
            sounds.jump.play();
        // Worm i joins once time is down to 35 - 5 * i. Each update halves the way left, so the
        // first goes from 500 to 465, then 447.5, towards 430.
        for (int i = 0; i < wormY.Length && i <= (WORMS_RISE - time) / WORMS_APART; i++)
            wormY[i] += (WORM_POSITIONS[i].Y - wormY[i]) * 0.5f;
    }

    protected override void draw(GameCanvas canvas)
    {
        for (int i = 0; i < wormEyes.Length; i++)
            wormEyes[i].draw(canvas, WORM_POSITIONS[i].X, wormY[i]);
        resources.chest_base.draw(canvas, -134, 367);
        // The lid is solid down to -30 and blinks from -35 on: shown while finishTime is 9 to 11,
        // hidden at 6 to 8 and gone below that.
        if (topY > LID_SHOWN || opened && finishTime >= 6 && finishTime / 3 % 2 == 1)
            resources.chest_top.draw(canvas, -124 + lid.offset.X, 278 + topY + lid.offset.Y);
        if (isShown(1, 2, 3))
            resources.chest_stick1.draw(canvas, -137, 340);
        if (isShown(4, 5, 6))
            resources.chest_stick2.draw(canvas, -52, 340);
        if (isShown(7, 8))
            resources.chest_stick2.draw(canvas, 40, 340);
        if (isShown(9, 10, 11))
            resources.chest_stick3.draw(canvas, 90, 340);
        drawPadlocks(canvas, 1, 11);
        using (canvas.shift(lid.offset))
            drawPadlocks(canvas, 12, 12);
    }

    /// <summary>
    /// The lid's own tap is reached only when tryOpen returns false.
    /// </summary>
    bool tryLid(Vector2 tap) =>
        topY == 0 && !opened && isHit(HIT_TOP, tap) && (tryOpen(OPEN_TIME, sounds.swap1) || lid.tryTap(tap));
}
