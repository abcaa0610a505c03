/*
 * Keeps the lock in two layers: dragonState holds each pole's step, and barsY the height in pixels
 * at which it is drawn and touched. hitTest merely claims taps on the poles, while update does the
 * work in order: release, grab, drag, anger, then easing and hit circles. Reaching DRAGON_CODE by
 * hand, or finding STATE_DRAGON_COMPLETED set from elsewhere, locks the poles through keySearched
 * and starts dragonTime. runAnger plays that countdown and lets the key out when the fire starts.
 */
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The dragon ride: a long dragon on five poles that the finger drags up and down, each showing a number and none more
/// than two from its neighbours. When they stand at the numbers on the apple house's cans the dragon grows angry,
/// breathes fire and spits out the key of padlock 1. A star sits on the tip of its tail.
/// </summary>
sealed class ElementDragon : SElement
{
    const int HIT_DRAGON_1 = 0;
    const int HIT_STAR = 5;

    const int POLES = 5;
    /// <summary>
    /// Pixels per step, upwards: value 0 stands at y 0 and value 5 at -150.
    /// </summary>
    const int STEP = 30;
    const int MAX_VALUE = 5;
    const int MAX_GAP = 2;
    const int POLE_Y = 467;
    const int SOLVED_TIME = 60;
    /// <summary>
    /// The countdown's first call gets 29, which skips the roar at 50 and begins with the jaws
    /// opening.
    /// </summary>
    const int SKIPPED_TIME = 30;
    const float NUMBER_SCALE = 0.45f;
    const float WHEEL_TURN = 1.2f;
    const int FLAMES = 15;

    /// <summary>Where the numbers' tops are, so that they stand in the middle of their plates.</summary>
    const int NUMBER_TOP = 500;

    static readonly int[] BAR_POSITIONS = [-280, -143, 3, 138, 269];
    static readonly Vector2 TAIL_ROOT = new(-467, 502);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly Fountain fire;
    readonly ItemInteractive head;
    readonly Drag drag;
    readonly float[] barsY = new float[POLES];
    readonly int[] dragonState;
    /// <summary>
    /// The pole under the finger, or -1 for none.
    /// </summary>
    int draggedId = -1;
    float startDragY;
    int dragonTime;
    float headAngle;
    bool keySearched;

    public ElementDragon(Level3 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        dragonState = game.getArrState(ARR_STATE_DRAGON, DRAGON_INIT_CODE, 0, MAX_VALUE);
        for (int i = 0; i < POLES; i++)
        {
            // Set straight to the stored step, so the poles do not slide into place on entry.
            // starCircle below reads barsY[0] and needs this done first.
            barsY[i] = dragonState[i] * -STEP;
            var pole = new Circle(BAR_POSITIONS[i], barsY[i] + POLE_Y, 36);
            hitAreasList.add(HIT_DRAGON_1 + i, pole, $"HIT_DRAGON_{i + 1}");
        }
        hitAreasList.add(HIT_STAR, starCircle());
        fire = new Fountain(resources.gun_particles, 30) { liveTimeRandom = 25 };
        head = add(new ItemInteractive());
        level.modelKeys.keyDragonPosition = new(x + 406, y + 328);
        drag = new(this);
        // Taken from the flag, so that update does not mistake a puzzle solved earlier for a new
        // hint and play the anger again.
        keySearched = game.isSet(STATE_DRAGON_COMPLETED);
        level.modelKeys.keyDragonSearched = keySearched;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_STAR, tap, INVENTORY_STAR_DRAGON, STATE_STAR_DRAGON_TAKEN))
            return true;
        // Only claims the tap; the grab itself happens in update through drag.
        return !keySearched && hitAreasList.findHit(tap) is >= HIT_DRAGON_1 and < HIT_DRAGON_1 + POLES;
    }

    protected override void update()
    {
        if (!keySearched && game.isSet(STATE_DRAGON_COMPLETED))
            solveFromHint();
        // Release comes before grab, so a pole let go is stored and draggedId is free again.
        if (drag.tryRelease())
            letGo();
        if (!keySearched && draggedId < 0)
            grabPole();
        if (draggedId >= 0 && drag.isHeld)
            dragPole();
        if (dragonTime > 0)
            runAnger(--dragonTime);

        for (int i = 0; i < POLES; i++)
        {
            // The held pole is left out, as easing would pull it from the finger to its step. The
            // others close a tenth of their gap each update.
            if (i != draggedId)
                barsY[i] += (dragonState[i] * -STEP - barsY[i]) / 10;
            hitAreasList.replace(HIT_DRAGON_1 + i, new Circle(BAR_POSITIONS[i], barsY[i] + POLE_Y, 36));
        }
        hitAreasList.replace(HIT_STAR, starCircle());
        fire.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.platform_shadow.draw(canvas, -28, 545);
        resources.platform_shadow.draw(canvas, -460, 545);
        canvas.setRectMask(-300, 320, 650, 190);
        for (int i = 0; i < POLES; i++)
            resources.dragon_bar.draw(canvas, BAR_POSITIONS[i], POLE_Y + barsY[i]);
        canvas.clearMask();

        float tail = tailAngle() / Common.ANGLE_TO_PI + 8;
        resources.dragon_tail.draw(canvas, BAR_POSITIONS[0], POLE_Y + barsY[0],
            game.isSet(STATE_STAR_DRAGON_TAKEN) ? 1 : 0, rotationAngle: tail);
        // Four links join five poles, each at the mean height of its two poles and turned along
        // the line between them.
        for (int i = 0; i < POLES - 1; i++)
        {
            float turn = Common.getAngle(BAR_POSITIONS[i], barsY[i], BAR_POSITIONS[i + 1], barsY[i + 1]);
            resources.dragon_body.draw(canvas, BAR_POSITIONS[i] + 69, 472 + (barsY[i] + barsY[i + 1]) / 2,
                rotationAngle: turn / Common.ANGLE_TO_PI);
        }
        // Fire and jaws hang on the last pole, and the fire is drawn first so that it comes out
        // from behind the jaws.
        fire.draw(canvas, 320, 475 + barsY[4]);
        var shake = head.offset;
        float jaw = 475 + barsY[4] + shake.Y;
        resources.dragon_head_bottom.draw(canvas, 283 + shake.X, jaw, rotationAngle: headAngle);
        resources.dragon_head_top.draw(canvas, 282 + shake.X, jaw, rotationAngle: -headAngle);
        resources.dragon_bottom.draw(canvas, -378, 500);

        var font = game.resourcesManager.goldFont;
        for (int i = 0; i < POLES; i++)
        {
            // Values run from 0 to 5 but are shown as 1 to 6.
            font.textOut(canvas, BAR_POSITIONS[i], NUMBER_TOP, dragonState[i] + 1, 0, 0, DrawFont.ALIGN_CENTER,
                NUMBER_SCALE);
        }
        resources.dragon_hand.draw(canvas, BAR_POSITIONS[0] + 64, 472 + (barsY[0] + barsY[1]) / 2);
        resources.dragon_hand.draw(canvas, BAR_POSITIONS[3] + 64, 472 + (barsY[3] + barsY[4]) / 2);
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.dragon_wheel.draw(canvas, 384, 544, rotationAngle: wheelAngle);
        resources.dragon_wheel.draw(canvas, -356, 544, rotationAngle: wheelAngle);
    }

    protected override Vector2? findPosition(string id) => id == "HIT_DRAGON"
        ? new(hitAreasList.getMiddle(HIT_DRAGON_1 + POLES / 2).X, 530)
        : base.findPosition(id);

    /// <summary>Where poles overlap, the one further along is taken.</summary>
    void grabPole()
    {
        for (int i = POLES - 1; i >= 0; i--)
        {
            if (!drag.tryGrab(HIT_DRAGON_1 + i))
                continue;
            sounds.click.play();
            draggedId = i;
            // The drag adds the finger's whole movement to this height, so the pole does not jump
            // to the finger when grabbed.
            startDragY = barsY[i];
            return;
        }
    }

    /// <summary>The pole follows the finger, but never more than two steps from a neighbour.</summary>
    void dragPole()
    {
        // Narrows the range by each neighbour that exists. With neighbours at 1 and 4, low becomes
        // 2 and high 3, so the pole can move between -90 and -60.
        int low = 0, high = MAX_VALUE;
        foreach (int neighbour in (ReadOnlySpan<int>)[draggedId - 1, draggedId + 1])
        {
            if (neighbour is < 0 or >= POLES)
                continue;
            low = Math.max(low, dragonState[neighbour] - MAX_GAP);
            high = Math.min(high, dragonState[neighbour] + MAX_GAP);
        }
        // Heights are negative, so the highest value gives the lower bound.
        barsY[draggedId] = (int)Math.clamp(startDragY + drag.moved.Y, high * -STEP, low * -STEP);
        // A pole at -80 gives 2.67 and so step 3. An exact half goes to the even step: -75 gives
        // 2.
        int nearest = (int)MathF.Round(barsY[draggedId] / -STEP);
        if (nearest == dragonState[draggedId])
            return;

        sounds.click.play();
        dragonState[draggedId] = nearest;
        if (!isCode())
            return;

        // Drops the pole though the finger may still be down, so it eases onto its step. Setting
        // keySearched here also keeps update from taking the new flag for a hint.
        drag.letGo();
        draggedId = -1;
        keySearched = true;
        dragonTime = SOLVED_TIME;
        game.setArrState(ARR_STATE_DRAGON, dragonState);
        game.store(STATE_DRAGON_COMPLETED);
    }

    void letGo()
    {
        draggedId = -1;
        game.store(ARR_STATE_DRAGON, dragonState);
    }

    /// <summary>The value that each pole shows less one, as it stands now.</summary>
    public ReadOnlySpan<int> poles => dragonState;

    bool isCode() => dragonState.AsSpan().SequenceEqual(DRAGON_CODE);

    /// <summary>A hint that skips the puzzle only sets its state; the dragon then takes its code by itself.</summary>
    void solveFromHint()
    {
        keySearched = true;
        dragonTime = SKIPPED_TIME;
        // Only the steps change; barsY is left alone, so the poles are seen sliding to the code.
        DRAGON_CODE.CopyTo(dragonState, 0);
        game.setArrState(ARR_STATE_DRAGON, dragonState);
        game.store(STATE_DRAGON_COMPLETED);
    }

    /// <summary>The dragon shakes its head, opens its jaws, breathes fire with the key in it, and shuts.</summary>
    void runAnger(int time)
    {
        if (time == 50)
        {
            sounds.angry.play();
            head.shake();
        }
        // Nine calls, 29 down to 21, open each jaw by 27 degrees; draw turns the two opposite
        // ways.
        if (time is >= 21 and <= 29)
            headAngle += 3;
        if (time == 20)
        {
            sounds.explode1.play();
            // Each flame is added by itself with fresh random numbers, so they spread out rather
            // than move as one.
            for (int i = 0; i < FLAMES; i++)
            {
                fire.addItems(1, new(5 - 10 * Math.random(), 5 - 10 * Math.random()),
                    new(5 + 10 * Math.random(), 5 - 10 * Math.random()));
            }
            // Set here and not on solving, so the key comes out with the fire.
            level.modelKeys.keyDragonSearched = true;
        }
        if (time <= 9)
            headAngle -= 3;
    }

    /// <summary>
    /// In radians, as rotatePoint takes it; draw converts it to degrees.
    /// </summary>
    float tailAngle() => Common.getAngle(TAIL_ROOT, new Vector2(BAR_POSITIONS[0], barsY[0] + POLE_Y));

    Circle starCircle()
    {
        var tip = new Vector2(-283, barsY[0] + POLE_Y)
            + Common.rotatePoint(-93, 0, tailAngle() + 0.1f);
        return new(tip.X, tip.Y, 31);
    }
}
