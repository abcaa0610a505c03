/*
 * Runs the lock-picking puzzle as a loop between the pick and three sprung pins. A press on the
 * pick starts a drag, and on each tick update moves the pick, lets it set the targets of the pins
 * it touches, and then advances the pins. A release that ends no drag but lands on the lock is a
 * knock: it catches the pins whose allowFix is set, or drops the caught ones if there are none.
 * Caught flags and the pick's X live in ModelBoxLock, while heights, targets and allowFix live in
 * the pins, so the two must be changed together.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>Inside the toolbox's lock: the pick flicks a pin up, and a well-timed tap catches it as it falls.</summary>
sealed class MiniGameBoxLock : SMiniGame
{
    public const int HIT_STICK = 0;

    const int HIT_LOCK = 1;
    const int STICK_PLAY_Y = 20;
    const int FLICK_SPEED = 8;
    const int RESET_TIME = 20;
    const float SPRINGS_DROP_SPEED = 1.4f;
    const float TUTOR_DROP_SPEED = 0.7f;

    /// <summary>
    /// A pin's index here is also the index of its flag in ModelBoxLock, so reordering the pins
    /// would mix up stored progress.
    /// </summary>
    public readonly LockPin[] pins = [new(-66, -106, (-10, 19)), new(44, 5, (102, 126)), new(159, 115, (218, 235))];

    readonly Level1Resources resources;
    readonly ModelBoxLock model;
    readonly ItemInteractive itemLock = new();
    readonly TutorHand tutorHand;
    Vector2 stickPosition;
    /// <summary>
    /// Where the pick stood when the drag began. Null means that no drag is on, which is how
    /// onRelease tells the end of a drag from a knock.
    /// </summary>
    Vector2? startDragPosition;
    float dropSpeed = SPRINGS_DROP_SPEED;
    /// <summary>
    /// Ticks left of the pause after a miss. Above zero it blocks both grabbing the pick and
    /// knocking.
    /// </summary>
    int resetTime;
    int tutorTime;

    public MiniGameBoxLock(Level1 level) : base(level.game, level.modelBoxLock, HELP_BOX_LOCK)
    {
        resources = level.resources;
        model = level.modelBoxLock;
        tutorHand = new(resources.tutor_hand, resources.tutor_click);
        // Only X is restored, because the pick's height is not part of the stored state.
        stickPosition = new(model.stickX, 0);
        // Height and target start out equal, so a pin caught earlier is already in place and
        // doesn't travel there on opening.
        for (int i = 0; i < pins.Length; i++)
            pins[i].height = pins[i].target = model.isCaught(i) ? LockPin.SPRINGS_FIXED_Y : 0;

        hitAreasList.add(HIT_STICK,
            [new(-337, 407, 39), new(-275, 407, 39), new(-209, 407, 39), new(-144, 407, 39), new(-78, 407, 39)]);
        hitAreasList.add(HIT_LOCK,
            [new(-67, 204, 116), new(133, 197, 116), new(139, 392, 116), new(-145, 406, 116), new(45, 300, 215)]);
        // The areas above are laid out for a pick at offset zero, so they have to follow the
        // restored position before the first press.
        hitAreasList.move(HIT_STICK, stickPosition);
    }

    /// <summary>Until one pin is caught, a hand shows when to tap.</summary>
    bool tutorVisible => model.caughtCount == 0 && Array.Exists(pins, pin => pin.allowFix);

    public override void redraw(GameCanvas canvas)
    {
        var shake = itemLock.offset;
        resources.boxlock_black.draw(canvas, -226 + shake.X, 155 + shake.Y);
        for (int i = 0; i < pins.Length; i++)
        {
            int frame = model.isCaught(i) || pins[i].allowFix ? 1 : 0;
            resources.boxlock_line.draw(canvas, pins[i].windowX + shake.X, 294 + shake.Y, frame);
        }

        // The springs are cut off at the edges of this box. The mask must be cleared before the
        // frame and the pick are drawn, or they would be cut too.
        canvas.setRectMask(-226 + shake.X, 155 + shake.Y, 450, 280);
        foreach (var pin in pins)
            resources.boxlock_spring.draw(canvas, pin.x, 362 + pin.height);
        canvas.clearMask();

        resources.boxlock_frame.draw(canvas, -262 + shake.X, 81 + shake.Y);
        resources.boxlock_stick.draw(canvas, -65 + stickPosition.X, 367 + stickPosition.Y);
        // Whole division makes the hand press for five ticks and lift for five: ticks 0 to 4 give
        // 0, ticks 5 to 9 give 1.
        if (tutorVisible)
            tutorHand.draw(canvas, new(155, 365), new(200, 410), isPressing: tutorTime / 5 % 2 == 0);
    }

    /// <summary>
    /// The box starts 100 to the left of the frame, so that the part of the pick that juts out
    /// there counts as the panel.
    /// </summary>
    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -362, 81, resources.boxlock_frame.width + 100, resources.boxlock_frame.height);

    protected override void onPress(Vector2 point)
    {
        if (resetTime == 0 && hitAreasList.hitTest(HIT_STICK, point))
            startDragPosition = stickPosition;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        // Ending a drag saves the pick's X, which moveStick has already put in the model, and
        // never knocks, even when the release is over the lock.
        if (startDragPosition is not null)
        {
            startDragPosition = null;
            model.saveState();
        }
        else if (resetTime == 0 && !isFinished && hitAreasList.hitTest(HIT_LOCK, point))
        {
            knock();
        }
    }

    protected override void update()
    {
        tutorTime++;
        if (resetTime > 0)
            resetTime--;

        // Once let go, the pick keeps its X and loses a quarter of its Y offset on each tick: 20,
        // 15, 11.25.
        if (startDragPosition is { } start)
            moveStick(start + moved);
        else
            stickPosition.Y *= 0.75f;

        // This comes after moveStick so that the pins are advanced with targets set on the same
        // tick, and so that a finished puzzle overrides those targets.
        for (int i = 0; i < pins.Length; i++)
        {
            if (isFinished)
                pins[i].target = LockPin.SPRINGS_FIXED_Y;
            pins[i].update(model.isCaught(i), resetTime > 0, dropSpeed);
        }

        // The speed closes a fifth of the gap per tick, so with the hand showing it goes 1.4,
        // 1.26, 1.148 towards 0.7. The first catch is thus easier to time.
        dropSpeed += ((tutorVisible ? TUTOR_DROP_SPEED : SPRINGS_DROP_SPEED) - dropSpeed) * 0.2f;
        hitAreasList.move(HIT_STICK, stickPosition);
        itemLock.update();
    }

    void moveStick(Vector2 wanted)
    {
        float oldY = stickPosition.Y;
        // The X limits are the ones ModelBoxLock gives when it reads its state, so the stored X
        // stays within the range it is read with.
        stickPosition = Vector2.Clamp(
            wanted, new(ModelBoxLock.STICK_MIN_X, -STICK_PLAY_Y), new(ModelBoxLock.STICK_MAX_X, STICK_PLAY_Y));
        model.stickX = (int)stickPosition.X;

        // Up is negative, so a flick is a rise of at least 8 within one tick, measured after
        // clamping. From 10 to 1 is a flick, from 10 to 4 is not.
        bool isFlick = oldY - stickPosition.Y >= FLICK_SPEED;
        foreach (var pin in pins)
        {
            if (!pin.isTouchedBy(stickPosition))
                continue;

            // Without a flick the pin simply follows the pick, 4 below its Y.
            pin.target = isFlick ? LockPin.SPRINGS_UPPER_Y : stickPosition.Y + 4;
            if (isFlick)
                sounds.itemJump.play();
        }
    }

    void knock()
    {
        // After a miss the loop below finds nothing to catch, as resetGame sets no allowFix. After
        // a hit, one knock catches all the pins that are ready.
        if (!Array.Exists(pins, pin => pin.allowFix))
            resetGame();
        for (int i = 0; i < pins.Length; i++)
        {
            if (pins[i].allowFix)
                fixSpring(i);
        }

        itemLock.shake();
        // Catching and dropping change only the flags in memory, so both outcomes are saved here,
        // before the check for a win.
        model.saveState();
        checkSolved();
    }

    void fixSpring(int id)
    {
        // Clearing allowFix keeps a later knock from counting this pin as a fresh catch, which
        // would hide a miss.
        sounds.click.play();
        (pins[id].target, pins[id].allowFix) = (LockPin.SPRINGS_FIXED_Y, false);
        model.setCaught(id, true);
    }

    /// <summary>A miss lets every caught pin fall, and the lock takes no input while they do.</summary>
    void resetGame()
    {
        sounds.doorShake.play();
        // The voice is heard only if there is progress to lose, so this test must come before the
        // flags are cleared.
        if (model.caughtCount > 0)
            sounds.errorVoice.play();
        resetTime = RESET_TIME;
        for (int i = 0; i < pins.Length; i++)
        {
            if (!model.isCaught(i))
                continue;

            model.setCaught(i, false);
            pins[i].target = 0;
        }
    }
}
