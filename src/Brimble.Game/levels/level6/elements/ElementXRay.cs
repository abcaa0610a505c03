using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>
/// The X-ray machine over its belt. Four bolts hold the cover of its wiring; once the wires are right the belt runs,
/// and a box carried through the window shows what is inside it, to be taken out there. At the belt's end the boxes
/// tip onto the floor.
/// </summary>
sealed class ElementXRay : SElement
{
    const int HIT_BOLT_1 = 0;
    const int HIT_BOLT_2 = 1;
    const int HIT_BOLT_3 = 2;
    const int HIT_BOLT_4 = 3;
    const int HIT_BOX = 4;
    const int HIT_COVER = 5;
    const int HIT_LINE = 6;

    public const int BOXES = 4;

    /// <summary>No box goes further than this from the machine, on the belt, in the air or on the floor.</summary>
    const int BOX_REACH = 2000;

    const int BOLTS = 4;
    const int DRAW_MARGIN = 400;
    const int BOX_FLOOR_Y = 620;
    const float ARC_RADIUS = 22, LINE_SPEED = 2.5f;
    const int BRICKS = 61;
    const int BOLT_TIME = 30, BOLT_SPIN = 15;
    const float FALL = 0.7f;
    const int BELT_Y = 390, DROP_X = -150, BELT_LEFT = -263;

    /// <summary>Where a box is in the window, and so can be seen into.</summary>
    const int WINDOW_LEFT = 30, WINDOW_RIGHT = 190;

    /// <summary>Beyond these a box is outside the machine, and can be taken back.</summary>
    const int OUTSIDE_LEFT = -15, OUTSIDE_RIGHT = 250;

    static readonly Vector2 LINE_START_POSITION = new(-263, 408), LINE_END_POSITION = new(278, 408);
    static readonly Vector2[] BOLTS_AT = [new(-33, 507), new(-2, 506), new(-33, 535), new(-3, 534)];
    static readonly float LOOP = 2 * (LINE_END_POSITION.X - LINE_START_POSITION.X) + 2 * Math.PI * ARC_RADIUS;

    readonly Level6Resources resources;
    readonly ModelWires modelWires;
    readonly ItemLock itemCover;
    readonly PhysicsObject[] boxes = [.. Enumerable.Range(0, BOXES).Select(_ => new PhysicsObject())];
    readonly ItemInteractive[] itemInside;
    readonly int[] boltAngle = new int[BOLTS], boltRemoveTime = new int[BOLTS];
    float linePosition;
    bool boxesSaved = true;

    public ElementXRay(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        modelWires = level.modelWires;
        hitAreasList.add(HIT_BOLT_1, [new(-33, 506, 9)]);
        hitAreasList.add(HIT_BOLT_2, [new(-2, 505, 9)]);
        hitAreasList.add(HIT_BOLT_3, [new(-34, 534, 9)]);
        hitAreasList.add(HIT_BOLT_4, [new(-3, 533, 9)]);
        hitAreasList.add(HIT_BOX, [new(-207, 541, 56)]);
        hitAreasList.add(HIT_COVER, [new(-18, 520, 27)]);
        hitAreasList.add(HIT_LINE, [new(-65, 383, 53), new(-222, 383, 53), new(-145, 383, 53)]);
        itemCover = new(resources.xray_cover, framesCount: 1, allBoltsOut);
        itemInside = [.. resources.xray_inside.Select(sprite => new ItemInteractive(sprite))];

        // Each box as x, y and whether it is on the belt; the hints read the same array, and find a damaged one wiped.
        int[] initial = [.. boxes.SelectMany(box => (int[])[(int)box.x, (int)box.y, box.active ? 1 : 0])];
        int[] saved = game.getArrState(ARR_STATE_BOXES, initial, min: [.. repeat(-BOX_REACH, -BOX_REACH, 0)],
            max: [.. repeat(BOX_REACH, BOX_REACH, 1)]);
        for (int box = 0; box < BOXES; box++)
            (boxes[box].x, boxes[box].y, boxes[box].active) = (saved[3 * box], saved[3 * box + 1], saved[3 * box + 2] == 1);
    }

    static IEnumerable<int> repeat(int x, int y, int active) =>
        Enumerable.Repeat((int[])[x, y, active], BOXES).SelectMany(box => box);

    bool allBoltsOut => Enumerable.Range(0, BOLTS).All(isBoltOut);

    bool lineOn => modelWires.gameCompleted;

    public Vector2 getBox(int box) => new(boxes[box].x, boxes[box].y);

    public bool isPlaced(int box) => boxes[box].active;

    /// <summary>
    /// Whether a box is still riding the belt or falling; one at rest on the floor or the pile is not, nor one that a
    /// pile as high as the belt holds at the belt's end.
    /// </summary>
    public bool isMoving(int box) => boxes[box].active && lineOn && (overBelt(box) > 0
        ? ridesOn(box, calcBoxDropTarget(box)) : calcBoxDropTarget(box) > boxes[box].y);

    public override bool hitTest(Vector2 tap)
    {
        if (!game.isSet(STATE_BOX_4_TAKEN) && tryPickUp(HIT_BOX, tap, INVENTORY_BOX_4, STATE_BOX_4_TAKEN))
            return true;
        if (tap.X >= WINDOW_LEFT && tap.X <= WINDOW_RIGHT && tryWindow(tap))
            return true;
        if ((tap.X < OUTSIDE_LEFT || tap.X > OUTSIDE_RIGHT) && tryTakeBack(tap))
            return true;
        if (isHit(HIT_LINE, tap) && game.inventory.activeItem is >= INVENTORY_BOX_1 and <= INVENTORY_BOX_4)
            putOnBelt(game.inventory.activeItem - INVENTORY_BOX_1);
        if (game.inventory.activeItem == INVENTORY_SCREWDRIVER && tryUnscrew(tap))
            return true;
        if (!isHit(HIT_COVER, tap))
            return false;

        if (!itemCover.unlocked)
        {
            sounds.doorShake.play();
            itemCover.shake();
            return true;
        }
        if (modelWires.gameCompleted)
            return false;

        openGame(MINI_GAME_WIRES);
        return true;
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BOX_1" => getBox(0) - new Vector2(0, resources.xray_boxes[0].height - 20),
        "HIT_BOX_3" => getBox(2) - new Vector2(0, resources.xray_boxes[2].height - 20),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        for (int bolt = 0; bolt < BOLTS; bolt++)
        {
            if (boltRemoveTime[bolt] <= 0)
                continue;

            boltAngle[bolt] += BOLT_SPIN;
            if (--boltRemoveTime[bolt] == 0 && !itemCover.unlocked && allBoltsOut)
            {
                sounds.unlock.play();
                itemCover.unlock();
            }
        }
        if (lineOn)
        {
            linePosition += LINE_SPEED;
            bool moved = false;
            for (int box = 0; box < BOXES; box++)
                moved |= boxes[box].active && moveBox(box);
            if (!moved && !boxesSaved)
                saveBoxes();
        }
        foreach (var inside in itemInside)
            inside.update();
        itemCover.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.xray_bottom.draw(canvas, -213, 422);
        drawBelt(canvas);
        resources.xray_line.draw(canvas, -294, 376);
        for (int box = 0; box < BOXES; box++)
        {
            if (boxes[box].active)
                resources.xray_boxes[box].draw(canvas, boxes[box].x, boxes[box].y);
        }
        resources.xray_base.draw(canvas, -32, 93);
        drawWindow(canvas);
        resources.xray_frame.draw(canvas, 21, 220);
        for (int cell = 0; cell < modelWires.state.Length; cell++)
        {
            resources.xray_pic.draw(canvas, -33 + 10 * (cell % ModelWires.FIELD_WIDTH),
                505 + 10 * (cell / ModelWires.FIELD_WIDTH), cell, rotationAngle: 90 * modelWires.state[cell]);
        }
        var cover = itemCover.offset;
        itemCover.draw(canvas, -55, 489);
        for (int bolt = 0; bolt < BOLTS; bolt++)
        {
            if (!isBoltOut(bolt) || boltRemoveTime[bolt] > 0)
            {
                resources.xray_bolt.draw(canvas, BOLTS_AT[bolt].X + cover.X, BOLTS_AT[bolt].Y + cover.Y,
                    rotationAngle: boltAngle[bolt]);
            }
        }
        if (!game.isSet(STATE_BOX_4_TAKEN))
            resources.xray_box.draw(canvas, -283, 488);
    }

    bool isBoltOut(int bolt) => game.isSet(STATE_XRAY_BOLT_1 + bolt);

    bool isOnBox(int box, Vector2 tap)
    {
        var sprite = resources.xray_boxes[box];
        int half = sprite.width / 2;
        return tap.X >= boxes[box].x - half && tap.X <= boxes[box].x + half
            && tap.Y >= boxes[box].y - sprite.height && tap.Y <= boxes[box].y;
    }

    static bool isOnItem(SimpleSprite sprite, Vector2 centre, Vector2 tap) =>
        Math.abs(tap.X - centre.X) <= sprite.width / 2 && Math.abs(tap.Y - centre.Y) <= sprite.height / 2;

    bool tryWindow(Vector2 tap)
    {
        for (int box = 0; box < BOXES; box++)
        {
            if (!boxes[box].active)
                continue;

            var at = getBox(box);
            if (box == 0 && !game.isSet(STATE_ITEM_8_TAKEN)
                && isOnItem(resources.xray_inside1_item, at + new Vector2(-9, -100), tap))
            {
                game.inventory.pickUp(INVENTORY_ITEM_8, STATE_ITEM_8_TAKEN, sounds.itemPick);
                return true;
            }
            if (box == 2 && !game.isSet(STATE_XRAY_GLASS_TAKEN)
                && isOnItem(resources.xray_inside3_item, at + new Vector2(-18, -76), tap))
            {
                game.inventory.pickUp(INVENTORY_GLASS_1, STATE_XRAY_GLASS_TAKEN, sounds.itemPick);
                return true;
            }
            if (isOnBox(box, tap))
            {
                sounds.doorShake.play();
                itemInside[box].shake();
                return true;
            }
        }
        return false;
    }

    bool tryTakeBack(Vector2 tap)
    {
        for (int box = 0; box < BOXES; box++)
        {
            if (!boxes[box].active || !isOnBox(box, tap))
                continue;

            sounds.itemPick.play();
            boxes[box].active = false;
            game.inventory.addItem(INVENTORY_BOX_1 + box);
            saveBoxes();
            boxesSaved = false;
            return true;
        }
        return false;
    }

    /// <summary>A box goes on the belt left of those already there, if there is room before the left roller.</summary>
    void putOnBelt(int box)
    {
        int half = resources.xray_boxes[box].width / 2;
        float dropX = DROP_X;
        for (int other = 0; other < BOXES; other++)
        {
            if (!boxes[other].active)
                continue;

            float left = boxes[other].x - resources.xray_boxes[other].width / 2;
            if (dropX + half > left)
                dropX = left - half;
        }
        if (dropX <= BELT_LEFT)
            return;

        sounds.itemPick.play();
        (boxes[box].x, boxes[box].y, boxes[box].speedY, boxes[box].active) = (dropX, BELT_Y, 3, true);
        game.inventory.removeItem(INVENTORY_BOX_1 + box);
        saveBoxes();
        boxesSaved = false;
    }

    bool tryUnscrew(Vector2 tap)
    {
        for (int bolt = BOLTS - 1; bolt >= 0; bolt--)
        {
            if (isBoltOut(bolt) || !isHit(HIT_BOLT_1 + bolt, tap))
                continue;

            sounds.rotate.play();
            boltRemoveTime[bolt] = BOLT_TIME;
            game.setState(STATE_XRAY_BOLT_1 + bolt, 1);
            if (allBoltsOut)
                game.inventory.removeItem(INVENTORY_SCREWDRIVER);
            game.saveState();
            return true;
        }
        return false;
    }

    /// <summary>Carries a box along the belt, tips it over the end, and lets it fall onto the floor or the pile.</summary>
    bool moveBox(int box)
    {
        var thing = boxes[box];
        float floor = calcBoxDropTarget(box);
        float x = thing.x, y = thing.y;
        float e = overBelt(box);
        if (e > 0)
        {
            if (ridesOn(box, floor))
                thing.x += LINE_SPEED;
            float tip = resources.xray_brick.height + ARC_RADIUS;
            if (e < tip && floor > thing.y)
                thing.y = Math.min(floor, thing.y + (tip - e) * Math.sin(0.1f));
        }
        else if (floor > thing.y)
        {
            thing.y += thing.speedY;
            thing.speedY += FALL;
            if (thing.y >= floor)
                (thing.y, thing.speedY) = (floor, 0);
        }
        return thing.x != x || thing.y != y;
    }

    /// <summary>How far the box's left edge is from the belt's end; above 0 it is still over the belt.</summary>
    float overBelt(int box) => LINE_END_POSITION.X + ARC_RADIUS - (boxes[box].x - resources.xray_boxes[box].width / 2);

    /// <summary>
    /// Whether the belt carries a box on: always while its centre is short of the right roller, and beyond that only
    /// while nothing below stands higher than the box, so that it can tip over the end.
    /// </summary>
    bool ridesOn(int box, float floor) =>
        floor >= boxes[box].y || overBelt(box) - resources.xray_boxes[box].width / 2 > ARC_RADIUS;

    /// <summary>The floor under a box, or the top of a box lying lower down, wherever that lies.</summary>
    float calcBoxDropTarget(int box)
    {
        float floor = BOX_FLOOR_Y;
        for (int other = 0; other < BOXES; other++)
        {
            if (other != box && boxes[other].active && (int)boxes[other].y > (int)boxes[box].y)
                floor = Math.min(floor, boxes[other].y - resources.xray_boxes[other].height + 20);
        }
        return floor;
    }

    void saveBoxes()
    {
        int[] saved = game.getArrState(ARR_STATE_BOXES);
        if (saved.Length != 3 * BOXES)
            saved = new int[3 * BOXES];
        for (int box = 0; box < BOXES; box++)
        {
            saved[3 * box] = (int)boxes[box].x;
            saved[3 * box + 1] = (int)boxes[box].y;
            saved[3 * box + 2] = boxes[box].active ? 1 : 0;
        }
        game.store(ARR_STATE_BOXES, saved);
        boxesSaved = true;
    }

    void drawBelt(GameCanvas canvas)
    {
        float half = LOOP / 2;
        float straight = 1 - Math.PI * ARC_RADIUS / half;
        for (int brick = 0; brick < BRICKS; brick++)
        {
            float p = Common.mod((int)(linePosition + brick * (resources.xray_brick.width + 1)), (int)LOOP);
            bool top = p < half;
            float u = (top ? p : p - half) / half;
            var from = top ? LINE_START_POSITION : LINE_END_POSITION;
            var to = top ? LINE_END_POSITION : LINE_START_POSITION;
            float angle;
            Vector2 at;
            if (u <= straight)
            {
                at = from + (to - from) * (u / straight) + new Vector2(0, top ? -ARC_RADIUS : ARC_RADIUS);
                // Each slat stands on the belt's face, pointing in towards the rollers.
                angle = top ? 180 : 0;
            }
            else
            {
                float arc = ((top ? -90 : 90) + 180 * (u - straight) / (1 - straight)) * Common.ANGLE_TO_PI;
                at = to + ARC_RADIUS * new Vector2(Math.cos(arc), Math.sin(arc));
                angle = arc * Common.ANGLE_TO_180 + 270;
            }
            resources.xray_brick.draw(canvas, at.X, at.Y, rotationAngle: angle);
        }
    }

    void drawWindow(GameCanvas canvas)
    {
        canvas.setRectMask(25, 200, 170, 159);
        for (int box = 0; box < BOXES; box++)
        {
            if (!boxes[box].active)
                continue;

            var shake = itemInside[box].offset;
            float x = boxes[box].x, y = boxes[box].y;
            itemInside[box].draw(canvas, x, y - 35);
            if (box == 2 && !game.isSet(STATE_XRAY_GLASS_TAKEN))
                resources.xray_inside3_item.draw(canvas, x - 18 + shake.X, y - 76 + shake.Y);
            if (box == 0 && !game.isSet(STATE_ITEM_8_TAKEN))
                resources.xray_inside1_item.draw(canvas, x - 9 + shake.X, y - 100 + shake.Y);
        }
        canvas.clearMask();
    }
}
