/*
 * Joins three things on one cabinet: the padlocks, which ElementGoal looks after, the lid and the
 * ghost. A tap is offered to them in that order and stops at the first that answers. The ghost
 * lives on two timers that hand over to each other, showTime while it rises and stays up, hideTime
 * while it sinks and stays down. Opening the lid starts openTime, which drives the lid's rise and
 * blinking, and brings the ghost up for a long look.
 */
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// The cabinet: a dozen padlocks hold its lid shut, and a ghost keeps rising out of it to peek at the room and sinking
/// back. Tapped while it is up, it pulls a face.
/// </summary>
sealed class ElementCan : ElementGoal
{
    const int HIT_COVER = 0;
    /// <summary>
    /// Hit ids 1 to 12 are left free between the lid and the ghost, matching the padlock numbers
    /// used in isShown and drawPadlocks.
    /// </summary>
    const int HIT_GHOST = 13;
    const int OPEN_TIME = 50;

    /// <summary>The ghost rises this far out of the cabinet, and answers a tap only above <see cref="GHOST_AWAKE_Y"/>.</summary>
    const int GHOST_UP_Y = -90;

    /// <summary>
    /// At 3 a tick the ghost passes this line on its 27th tick, at -81, and stops at -90 on the
    /// 30th.
    /// </summary>
    const int GHOST_AWAKE_Y = -80;
    const int GHOST_SPEED = 3;
    const int COVER_SPEED = 3;
    const int COVER_RISE = 42;

    /// <summary>After a tap on the ghost, it stays up this long more while the lid is still shut.</summary>
    const int STARTLED_TIME = 25;

    static readonly int[] GHOST_OPENED_MOUTH = [2, 3, 5, 6];

    /// <summary>
    /// The order counts: drawHasps and draw ask for these by number from 1, with 1 to 3 on the left
    /// stick, 4 to 6 on the middle one, 7 to 9 on the right, and 10 to 12 on the middle plate.
    /// </summary>
    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_GRAMOPHONE, at: new(-201, 231), new Circle(-172, 264, 30)),
        Padlock.withKey(INVENTORY_KEY_PIANO, at: new(-207, 284), new Circle(-176, 320, 30)),
        Padlock.withKey(INVENTORY_KEY_CHINESE, at: new(-168, 296), new Circle(-129, 345, 30)),
        Padlock.withKey(INVENTORY_KEY_CHESS, at: new(-69, 304), new Circle(-37, 334, 25)),
        Padlock.withKey(INVENTORY_KEY_FIREPLACE, at: new(-37, 323), new Circle(-1, 365, 25)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_6, at: new(0, 299), new Circle(32, 335, 23)),
        Padlock.withKey(INVENTORY_KEY_BEAR, at: new(96, 293), new Circle(123, 333, 25)),
        Padlock.withKey(INVENTORY_KEY_TOY, at: new(127, 271), new Circle(166, 306, 25)),
        Padlock.withKey(INVENTORY_KEY_PUZZLE, at: new(114, 215), new Circle(157, 241, 25)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_10, at: new(-186, 114), new Circle(-129, 166, 53)),
        Padlock.withPuzzle(MINI_GAME_LOCK_11, at: new(-60, 73), new Circle(-3, 135, 53)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(11, 107), new Circle(127, 163, 53)),
    ];

    readonly Level7Resources resources;
    readonly Sound[] ghostVoices;
    readonly EyeAnimation eyeAnimation = new();
    readonly ItemInteractive itemCover = new();
    readonly ItemInteractive itemGhost = new();
    int openTime;
    int coverY;
    int showTime;
    int hideTime;
    float ghostY;
    int ghostMouthId;
    float animationTime;

    public ElementCan(Level7 level, int kind, int x) : base(level, kind, x, PADLOCKS, level.resources.locks, drawMargin: 250)
    {
        resources = level.resources;
        ghostVoices = [sounds.voice9, sounds.voice10, sounds.voice11];
        hitAreasList.add(HIT_COVER, [new(-71, 275, 37), new(0, 275, 37), new(72, 275, 37)]);
        hitAreasList.add(HIT_GHOST, new Circle(-1, 396, 40));
        // One of the two timers has to start above 0; with both at 0 updateGhost does nothing and
        // the ghost would never appear.
        hideTime = 60 + Math.randomInt(30);
    }

    public override bool hitTest(Vector2 tap) => tryPadlocks(tap) || tryGhost(tap) || tryCover(tap);

    protected override void update()
    {
        base.update();
        animationTime += 0.1f;
        updateCover();
        updateGhost();
        itemCover.update();
        itemGhost.update();
        eyeAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The lid shows steadily down to -33, its 11th tick, then blinks in steps of three ticks.
        // The test for more than 5 keeps it hidden at the end, as 3 to 5 would count as a lit
        // step.
        bool coverShown = coverY >= -34 || (openTime > 5 && openTime / 3 % 2 == 1);
        if (coverShown)
            resources.can_cover.draw(canvas, -124 + itemCover.xOffset, 247 + coverY + itemCover.yOffset);
        // The order makes the depth: the lid behind the cabinet, the ghost in front of it, the
        // candies over the ghost, and the hasps and padlocks on top.
        resources.can.draw(canvas, -168, 281);
        drawGhost(canvas);
        resources.can_candies.draw(canvas, -142, 392);
        drawHasps(canvas);
        drawPadlocks(canvas, 1, 12);
        if (isShown(10, 11, 12))
            resources.can_middle.draw(canvas, -34, 246);
    }

    bool tryGhost(Vector2 tap)
    {
        // A ghost on its way down doesn't answer, even while it is still above the line.
        if (ghostY >= GHOST_AWAKE_Y || hideTime != 0 || !isHit(HIT_GHOST, tap))
            return false;

        ghostVoices[Math.randomInt(ghostVoices.Length)].play();
        ghostMouthId = GHOST_OPENED_MOUTH[Math.max(0, (int)(Math.random() * 4 - 1))];
        // This replaces the time left, so a ghost with 70 ticks to go sinks sooner and one with 5
        // stays longer. With the lid up, the long show is left alone.
        if (coverY == 0)
            showTime = STARTLED_TIME;
        itemGhost.shake();
        return true;
    }

    bool tryCover(Vector2 tap)
    {
        // Once the lid has begun to move, it takes no more taps.
        if (coverY != 0 || openTime != 0 || !isHit(HIT_COVER, tap))
            return false;

        // On success hideTime is cleared along with the other timers being set; left running, it
        // would pull the ghost down while showTime pushes it up.
        if (tryOpen(OPEN_TIME, sounds.doorShake))
        {
            (openTime, showTime, hideTime) = (OPEN_TIME, 300, 0);
            return true;
        }
        sounds.doorShake.play();
        itemCover.shake();
        return true;
    }

    void updateCover()
    {
        if (openTime <= 0)
            return;

        openTime--;
        // The lid reaches -42 after 14 ticks; the rest of the 50 serve the blinking.
        if (coverY > -COVER_RISE)
            coverY = Math.max(coverY - COVER_SPEED, -COVER_RISE);
    }

    void updateGhost()
    {
        if (showTime > 0)
        {
            showTime--;
            if (ghostY > GHOST_UP_Y)
                ghostY = Math.max(ghostY - GHOST_SPEED, GHOST_UP_Y);
            if (showTime == 0)
                hideTime = 120 + Math.randomInt(60);
        }
        // Not an else: when showTime has just run out, hiding starts in the same update, so a
        // ghost at -90 is at -87 by the end of it.
        if (hideTime > 0)
        {
            hideTime--;
            if (ghostY < 0)
                ghostY = Math.min(ghostY + GHOST_SPEED, 0);
            if (hideTime == 0)
            {
                showTime = 80 + Math.randomInt(45);
                ghostMouthId = (int)(Math.random() * 7 - 1);
            }
        }
    }

    void drawGhost(GameCanvas canvas)
    {
        float x = itemGhost.xOffset;
        float y = ghostY + itemGhost.yOffset;
        // The phase grows by 0.1 a tick, so a full sway takes about 63 ticks. Opposite signs make
        // the hands mirror each other.
        float sway = 15 * Math.cos(animationTime);
        resources.ghost_hand.draw(canvas, 50 + x, 533 + y, rotationAngle: -sway);
        resources.ghost_hand.draw(canvas, -48 + x, 533 + y, rotationAngle: sway);
        resources.ghost_body.draw(canvas, -43 + x, 450 + y);
        resources.ghost_eye.draw(canvas, -26 + x, 467 + y, eyeAnimation.getFrame());
        // A negative id means no mouth is drawn.
        if (ghostMouthId >= 0)
            resources.ghost_mouth.draw(canvas, -14 + x, 471 + y, ghostMouthId);
    }

    void drawHasps(GameCanvas canvas)
    {
        bool stick1 = isShown(1, 2, 3);
        bool stick3 = isShown(7, 8, 9);
        bool middle = isShown(4, 5, 6) || isShown(10, 11, 12);
        if (stick1)
            resources.can_stick1.draw(canvas, -156, 264);
        if (isShown(4, 5, 6))
            resources.can_stick2.draw(canvas, -11, 295);
        if (stick3)
            resources.can_stick3.draw(canvas, 96, 254);
        // A chain hangs between a side stick and the middle, so it needs both ends; either middle
        // group will hold it.
        if (stick1 && middle)
            resources.can_chain.draw(canvas, -117, 297);
        if (stick3 && middle)
            resources.can_chain.draw(canvas, -1, 296);
    }
}
