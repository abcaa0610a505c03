/*
 * Runs two side panels, each sliding behind the middle one and back on its own countdown. hitTest
 * offers a tap to the prize, then to whatever the panels leave within reach, and last to tryPush,
 * which starts a run. On later updates updatePanel moves the panel and its sleeve a step at a
 * time, and draw reads the positions it leaves. The arrays for time, place and hand frame are
 * indexed by LEFT and RIGHT, so one routine serves both sides.
 */
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>
/// The folding screen before two cabinets: a tap on a side panel has a sleeve push it behind the middle one for a
/// moment, so that the cabinet behind can be searched. The left one's lower drawer holds the heart.
/// </summary>
sealed class ElementClothers : SElement
{
    const int HIT_BOX_1_1 = 0;
    const int HIT_BOX_1_2 = 1;
    const int HIT_BOX_2_1 = 2;
    const int HIT_BOX_2_2 = 3;
    const int HIT_ITEM_1 = 4;
    const int HIT_ITEM_2 = 5;
    const int HIT_ITEM_3 = 6;
    const int HIT_ITEM_4 = 7;
    const int HIT_PANEL_1 = 8;
    const int HIT_PANEL_2 = 9;

    const int LEFT = 0, RIGHT = 1;
    const int DRAW_MARGIN = 250;

    /// <summary>How far a panel has to be pushed aside before its cabinet can be reached.</summary>
    const int UNCOVERED = 80;

    /// <summary>A panel's run: pushed in, held, and pulled back, in frames counted down.</summary>
    const int PANEL_TIME = 100, PUSHED = 71, LET_GO = 62, GRIP = 61, PULL = 40, PULLED = 10, RELEASE = 9;
    /// <summary>
    /// Pixels per update. The push lasts 30 updates (100 down to 71) and so does the pull (39 down
    /// to 10), so a panel goes 120 out and 120 back. If the constants are changed, these two counts
    /// must stay equal, or the panel ends each run out of place.
    /// </summary>
    const float PANEL_STEP = 4, HAND_STEP = 3;

    /// <summary>Frames of the panel sheet: each panel of the screen has its own print, so the three tell apart.</summary>
    const int PRINT_STARS = 0, PRINT_HEARTS = 1, PRINT_CLOUDS = 2;

    /// <summary>
    /// Direction of the push: the left panel moves right, the right one left. Multiplying by it
    /// makes the distance pushed positive on both sides.
    /// </summary>
    static readonly int[] SIDE = [1, -1];
    /// <summary>
    /// A wheel's hub lies 9 to the right of its leg's left edge: -197 and -188, 185 and 194.
    /// </summary>
    static readonly float[] WHEELS_X = [-188, 194], LEGS_X = [-197, 185];

    readonly Level6Resources resources;
    readonly Prop[] items = new Prop[4];
    readonly Prop[] boxes = new Prop[4];
    readonly Prize item;
    /// <summary>
    /// Updates left in each panel's run; 0 means that it is at rest.
    /// </summary>
    readonly int[] panelTime = new int[2];
    /// <summary>
    /// Offsets from the shut position, not places on the screen. Nothing sets panelX back to 0
    /// after a run; it gets there because the steps out and back cancel.
    /// </summary>
    readonly float[] panelX = new float[2], handX = new float[2];
    readonly int[] handFrame = new int[2];

    public ElementClothers(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BOX_1_1, [new(-119, 481, 25), new(-152, 483, 25)]);
        hitAreasList.add(HIT_BOX_1_2, [new(-151, 536, 25), new(-118, 534, 25)]);
        hitAreasList.add(HIT_BOX_2_1, [new(127, 485, 25), new(160, 483, 25)]);
        hitAreasList.add(HIT_BOX_2_2, [new(127, 537, 25), new(160, 535, 25)]);
        hitAreasList.add(HIT_ITEM_1, [new(-154, 188, 51)]);
        hitAreasList.add(HIT_ITEM_2, [new(160, 195, 51)]);
        hitAreasList.add(HIT_ITEM_3, [new(-138, 419, 38)]);
        hitAreasList.add(HIT_ITEM_4, [new(139, 426, 33)]);
        // These areas stay where the shut panel stands and do not follow it. They also overlap the
        // cabinet's areas, which is why hitTest tries the panels last.
        hitAreasList.add(HIT_PANEL_1, [new(-145, 224, 86), new(-145, 484, 86), new(-145, 344, 86)]);
        hitAreasList.add(HIT_PANEL_2, [new(155, 224, 86), new(155, 484, 86), new(155, 344, 86)]);

        // No place is given for the two things on the panels, as drawRiding works it out from
        // panelX and takes only the shake from the Prop.
        items[0] = addShaking(HIT_ITEM_1, resources.clothers_item1, at: default);
        items[1] = addShaking(HIT_ITEM_2, resources.clothers_item2, at: default);
        items[2] = addHopping(HIT_ITEM_3, resources.clothers_item3, at: new(-192, 380));
        items[3] = addHopping(HIT_ITEM_4, resources.clothers_item4, at: new(109, 399));
        boxes[0] = addShaking(HIT_BOX_1_1, resources.clothers_box1_1, at: new(-188, 451));
        boxes[1] = addShaking(HIT_BOX_1_2, resources.clothers_box1_2, at: new(-186, 503));
        boxes[2] = addShaking(HIT_BOX_2_1, resources.clothers_box2_1, at: new(90, 453));
        boxes[3] = addShaking(HIT_BOX_2_2, resources.clothers_box2_2, at: new(91, 505));
        // The prize waits on the flag that a search of the left lower drawer stores in hitTest.
        item = addPrize(DD_ITEM_6, INVENTORY_ITEM_6, STATE_ITEM_6_TAKEN, new(-135, 527),
            () => game.isSet(STATE_ITEM_6_SEARCHED), new(-2, -8), name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
    }

    /// <summary>Whether that side's panel is pushed far enough aside for its cabinet to be reached.</summary>
    public bool isUncovered(int side) => panelX[side] * SIDE[side] > UNCOVERED;

    /// <summary>Whether that side's panel stands still, and so heeds a tap; one on its run ignores them.</summary>
    public bool isAtRest(int side) => panelTime[side] == 0;

    public override bool hitTest(Vector2 tap)
    {
        if (item.tryTake(tap))
            return true;
        // The areas of these two do not move, so they match the picture only while their panel is
        // at rest.
        if ((panelTime[LEFT] == 0 && items[0].tryTap(tap)) || (panelTime[RIGHT] == 0 && items[1].tryTap(tap)))
            return true;
        if ((isUncovered(LEFT) && items[2].tryTap(tap)) || (isUncovered(RIGHT) && items[3].tryTap(tap)))
            return true;
        if (isUncovered(LEFT) && boxes[0].tryTap(tap))
            return true;
        if (isUncovered(LEFT) && isHit(HIT_BOX_1_2, tap))
        {
            // Its sound is the item's own, as the prize falls on the next update.
            if (!game.isSet(STATE_ITEM_6_SEARCHED))
                game.store(STATE_ITEM_6_SEARCHED);
            return boxes[1].tryTap(tap);
        }
        if (isUncovered(RIGHT) && (boxes[2].tryTap(tap) || boxes[3].tryTap(tap)))
            return true;
        return tryPush(LEFT, HIT_PANEL_1, tap) || tryPush(RIGHT, HIT_PANEL_2, tap);
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_PANEL_1) ? new Vector2(-145, 354) : base.findPosition(id);

    protected override void update()
    {
        for (int side = 0; side < panelTime.Length; side++)
            updatePanel(side);
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.clothers_shadow.draw(canvas, -269, 543);
        resources.clothers_legs.draw(canvas, -66, 468);
        // The sleeve goes down before the cabinets and panels, so that it reaches out from behind
        // them.
        if (panelTime[LEFT] > 0)
            resources.clothers_hand1.draw(canvas, handX[LEFT] - 250, 322, handFrame[LEFT]);
        if (panelTime[RIGHT] > 0)
            resources.clothers_hand1.draw(canvas, handX[RIGHT] + 255, 322, handFrame[RIGHT], new(-1, 1));
        resources.clothers_box1.draw(canvas, -198, 434);
        boxes[0].draw(canvas);
        boxes[1].draw(canvas);
        resources.clothers_box2.draw(canvas, 82, 440);
        boxes[2].draw(canvas);
        boxes[3].draw(canvas);
        items[2].draw(canvas);
        items[3].draw(canvas);

        for (int side = 0; side < 2; side++)
            resources.clothers_leg.draw(canvas, panelX[side] + LEGS_X[side], 544);
        resources.clothers_leg.draw(canvas, -52, 544);
        resources.clothers_leg.draw(canvas, 41, 544);
        resources.clothers_panel.draw(canvas, panelX[LEFT] - 238, 144, PRINT_STARS);
        resources.clothers_panel.draw(canvas, panelX[RIGHT] + 51, 144, PRINT_HEARTS);
        // Drawn after the panel, so the hand seems to close round its edge.
        if (handFrame[LEFT] == 1)
            resources.clothers_hand2.draw(canvas, handX[LEFT] - 230, 336);
        if (handFrame[RIGHT] == 1)
            resources.clothers_hand2.draw(canvas, handX[RIGHT] + 235, 336, scale: new(-1, 1));
        drawRiding(canvas, items[0], resources.clothers_item1, panelX[LEFT] - 210);
        drawRiding(canvas, items[1], resources.clothers_item2, panelX[RIGHT] + 89);
        // The middle panel comes after both side panels and what hangs on them, and so hides them
        // when they are pushed in.
        resources.clothers_panel.draw(canvas, -93, 144, PRINT_CLOUDS);
        for (int side = 0; side < 2; side++)
        {
            // The angle follows the panel's place and not the time, so the wheels roll back as it
            // returns: 120 pixels give 360.
            resources.clothers_wheel.draw(canvas, panelX[side] + WHEELS_X[side], 576,
                rotationAngle: 3 * panelX[side]);
        }
        resources.clothers_wheel.draw(canvas, -43, 576);
        resources.clothers_wheel.draw(canvas, 50, 576);
    }

    static void drawRiding(GameCanvas canvas, Prop thing, SimpleSprite sprite, float x) =>
        sprite.draw(canvas, x + thing.offset.X, 138 + thing.offset.Y);

    bool tryPush(int side, int hitId, Vector2 tap)
    {
        if (!isHit(hitId, tap))
            return false;
        // A running panel turns the tap down without restarting its run, so hitTest can report it
        // as not taken.
        if (panelTime[side] > 0)
            return false;

        sounds.wheel1.play();
        panelTime[side] = PANEL_TIME;
        return true;
    }

    /// <summary>
    /// Advances one side's run by one update. The panel passes UNCOVERED on the 21st update, at 84
    /// pixels, and falls back to 80 when the timer reaches 30, so its cabinet is within reach for
    /// 49 updates, with the timer from 79 down to 31.
    /// </summary>
    void updatePanel(int side)
    {
        if (panelTime[side] <= 0)
            return;

        // The push and the grip are timed by the value before the countdown, the pull and the
        // release by the value after it; mixing them up shifts a phase by one update.
        int before = panelTime[side]--;
        int now = panelTime[side];
        int s = SIDE[side];
        if (before >= PUSHED)
        {
            panelX[side] += PANEL_STEP * s;
            handX[side] = panelX[side] + 24 * s;
        }
        else if (before >= LET_GO)
        {
            // With the panel standing at 120, the sleeve draws back in 9 steps of 3, from 144 to
            // 117, before it takes hold.
            handX[side] -= HAND_STEP * s;
        }
        if (before == GRIP)
            handFrame[side] = 1;
        if (now == PULL)
            sounds.wheel1.play();
        // The hand's place is taken from the panel again, 5 behind it, so the two move as one
        // while it is pulled shut.
        if (now is < PULL and >= PULLED)
        {
            panelX[side] -= PANEL_STEP * s;
            handX[side] = panelX[side] - 5 * s;
        }
        if (now == RELEASE)
            handFrame[side] = 0;
        // In the last 10 updates the empty sleeve slides from -5 to 25, back behind the shut
        // panel, and is no longer drawn once the timer is 0.
        if (now <= RELEASE)
            handX[side] += HAND_STEP * s;
    }
}
