using com.nelo.brimble2.scenes.game.level11.common;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// Three nesting boxes and a black cat to be stacked onto the pan of a scale, a larger piece always under a smaller.
/// Each piece on the pan weighs it down, and with the whole tower on it the door beside it has slid away from the
/// key of padlock 7.
/// </summary>
sealed class ElementTower : SElement
{
    const int HIT_KEY = 0;
    const int HIT_TARGET = 1;

    const int PIECES = 4;
    const int CAT = 3;
    const int PLACES = 3;
    const int PAN = 2;

    /// <summary>How far apart the places are; the middle one is at 0.</summary>
    const float PLACE_STEP = 180;

    const float FLOOR_Y = 502;
    const float PAN_Y = 330;

    /// <summary>How far a box sinks into the open box under it.</summary>
    const float NEST_DEPTH = 40;

    /// <summary>Within this of its place on the pan, a piece rides with the pan.</summary>
    const float SNAP = 30;

    /// <summary>The lowest that a stored piece may stand.</summary>
    const int FLOOR_Y_MAX = 600;

    const int BOX_WEIGHT = 20;
    const float FULL_SINK = PIECES * BOX_WEIGHT;
    const int DROP_TIME = 5;
    const float CAT_LIFT = -50;

    static readonly Vector2[] INIT_POSITIONS = [new(-180, 502), new(-180, 435), new(-180, 372), new(0, 502)];

    static readonly Vector2[] BOX_SIZES = [new(160, 126), new(130, 98), new(97, 78), new(68, 108)];

    readonly ModelTower model;
    readonly Level11Resources resources;
    readonly AnimationBlackCat catAnimation;
    readonly ItemInteractive itemTarget, itemDoor;
    readonly PhysicsObject[] itemBox = new PhysicsObject[PIECES];
    readonly int[] state = new int[PLACES];
    readonly Drag drag;
    readonly Func<Vector2, bool> pick;
    readonly int[] savedPositions = new int[2 * PIECES];
    bool keyTaken;
    float scalesY;
    int draggedId = -1;
    Vector2 startDragPosition;
    int boxesOnScales;
    int dropTime;
    float catYOffset;

    public ElementTower(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 350)
    {
        model = level.modelTower;
        resources = level.resources;
        hitAreasList.add(HIT_KEY, new Circle(183, 537, 40));
        hitAreasList.add(HIT_TARGET, [new(238, 346, 33), new(181, 360, 46), new(122, 346, 33)]);
        catAnimation = resources.blackCatAnimationLoader.initArmatureComponent(new AnimationBlackCat());
        itemTarget = add(new ItemInteractive());
        itemDoor = add(new ItemInteractive(resources.tower_door));
        drag = new(this);
        pick = tryPick;

        // A place index is what the store's range allows for x; y runs from the highest pan seat to the floor.
        int[] initial = [.. INIT_POSITIONS.SelectMany(at => new[] { (int)at.X, (int)at.Y })];
        int[] min = [.. Enumerable.Repeat(new[] { (int)-PLACE_STEP, 0 }, PIECES).SelectMany(pair => pair)];
        int[] max = [.. Enumerable.Repeat(new[] { (int)PLACE_STEP, FLOOR_Y_MAX }, PIECES)
            .SelectMany(pair => pair)];
        int[] stored = game.getArrState(ARR_STATE_TOWER, initial, min, max);
        for (int piece = 0; piece < PIECES; piece++)
        {
            float px = stored[2 * piece], py = stored[2 * piece + 1];
            itemBox[piece] = new PhysicsObject(px, py) { targetX = px, targetY = py };
        }
        calcBoardState();
        if (!isPlayable())
        {
            for (int piece = 0; piece < PIECES; piece++)
                (itemBox[piece].x, itemBox[piece].y, itemBox[piece].targetX, itemBox[piece].targetY) =
                    (INIT_POSITIONS[piece].X, INIT_POSITIONS[piece].Y, INIT_POSITIONS[piece].X, INIT_POSITIONS[piece].Y);
            calcBoardState();
        }
        keyTaken = game.isSet(STATE_KEY_TOWER_TAKEN);
    }

    public const int PIECE_COUNT = PIECES;

    /// <summary>The bottom middle of a piece, where it is just now.</summary>
    public Vector2 piecePosition(int id) => new(itemBox[id].x, itemBox[id].y);

    public static Vector2 pieceSize(int id) => BOX_SIZES[id];

    /// <summary>The place, 0 to 2 from the left, that a piece stands on or is going to.</summary>
    public int placeOf(int id) => getPlateId(id, useX: false);

    /// <summary>Every piece has come to rest where it was put.</summary>
    public bool isSettled => draggedId < 0 && itemBox.All(piece =>
        Math.abs(piece.x - piece.targetX) < 1 && Math.abs(piece.y - piece.targetY) < 1);

    /// <summary>The pan has sunk all the way, and the door no longer hides the key.</summary>
    public bool keyFree => scalesY + 1 >= FULL_SINK;

    /// <summary>A damaged store could put a larger piece on a smaller one; no move could make that.</summary>
    bool isPlayable()
    {
        for (int piece = 0; piece < PIECES; piece++)
        {
            if (itemBox[piece].dir > piece + 1)
                return false;
        }
        return true;
    }

    int getPlateId(int id, bool useX)
    {
        float at = useX ? itemBox[id].x : itemBox[id].targetX;
        return Math.clamp(1 + (int)Math.round(at / PLACE_STEP), 0, PLACES - 1);
    }

    /// <summary>Which piece tops each place and what each piece stands on, from the places that they are going to.</summary>
    void calcBoardState()
    {
        Array.Clear(state);
        boxesOnScales = 0;
        for (int piece = 0; piece < PIECES; piece++)
        {
            int place = getPlateId(piece, useX: false);
            itemBox[piece].dir = state[place];
            state[place] = piece + 1;
            if (place == PAN)
                boxesOnScales++;
        }
        if (boxesOnScales < PIECES)
            return;
        sounds.cat.play();
        model.setGameComplete(skipped: false);
    }

    /// <summary>A piece goes onto an empty place or a larger piece, and otherwise back to where it stood.</summary>
    void calcBoxTarget(int id)
    {
        var piece = itemBox[id];
        int place = getPlateId(id, useX: true);
        int top = state[place];
        if (top > id)
            return;
        piece.targetX = PLACE_STEP * place - PLACE_STEP;
        piece.targetY = top == 0 ? FLOOR_Y : seatOn(top - 1, id);
    }

    /// <summary>Where the bottom of a piece rests inside the open box under it.</summary>
    float seatOn(int below, int id) => itemBox[below].y - BOX_SIZES[below].Y + BOX_SIZES[id].Y - NEST_DEPTH;

    void saveState()
    {
        for (int piece = 0; piece < PIECES; piece++)
        {
            savedPositions[2 * piece] = (int)itemBox[piece].targetX;
            savedPositions[2 * piece + 1] = (int)itemBox[piece].targetY;
        }
        game.store(ARR_STATE_TOWER, savedPositions);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (!keyTaken && isHit(HIT_KEY, tap))
        {
            if (keyFree)
            {
                keyTaken = true;
                game.inventory.pickUp(INVENTORY_KEY_TOWER, STATE_KEY_TOWER_TAKEN, sounds.keyPick);
            }
            else
            {
                sounds.doorShake.play();
                itemDoor.shake();
            }
            return true;
        }
        if (boxesOnScales > 0 || !isHit(HIT_TARGET, tap))
            return false;

        sounds.itemJump.play();
        itemTarget.jump();
        return true;
    }

    protected override void update()
    {
        if (model.justSkipped)
        {
            model.justSkipped = false;
            drag.letGo();
            endDrag();
            for (int piece = 0; piece < PIECES; piece++)
                (itemBox[piece].targetX, itemBox[piece].targetY) = (ModelTower.SKIP_POSITIONS[piece].X,
                    ModelTower.SKIP_POSITIONS[piece].Y);
            calcBoardState();
        }
        if (dropTime > 0)
            dropTime--;
        if (drag.tryRelease())
        {
            calcBoxTarget(draggedId);
            calcBoardState();
            endDrag();
            saveState();
        }
        else if (draggedId < 0 && boxesOnScales < PIECES && drag.tryGrab(pick))
        {
            sounds.click.play();
        }
        if (draggedId >= 0 && drag.isHeld)
        {
            var piece = itemBox[draggedId];
            var moved = drag.moved;
            piece.x = Math.clamp(startDragPosition.X + moved.X, -190, 190);
            piece.y = Math.clamp(startDragPosition.Y + moved.Y, 120, 505);
        }
        if (dropTime == 0)
            scalesY += (boxesOnScales * BOX_WEIGHT - scalesY) * 0.25f;
        for (int id = 0; id < PIECES; id++)
        {
            if (id != draggedId)
                glide(id);
        }
        catYOffset += ((catAnimation.dragged ? CAT_LIFT : 0) - catYOffset) * 0.5f;
        catAnimation.update();
    }

    void endDrag()
    {
        catAnimation.dragged = false;
        draggedId = -1;
        dropTime = DROP_TIME;
    }

    /// <summary>Takes the first top piece of a place under the finger.</summary>
    bool tryPick(Vector2 point)
    {
        for (int id = 0; id < PIECES; id++)
        {
            var piece = itemBox[id];
            var size = BOX_SIZES[id];
            bool inside = point.X >= piece.x - size.X / 2 && point.X <= piece.x + size.X / 2
                && point.Y >= piece.y - size.Y && point.Y <= piece.y;
            if (!inside || state[getPlateId(id, useX: false)] != id + 1)
                continue;

            draggedId = id;
            catAnimation.dragged = id == CAT;
            if (getPlateId(id, useX: false) == PAN)
            {
                boxesOnScales--;
                dropTime = DROP_TIME;
            }
            startDragPosition = new(piece.x, piece.y);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A piece eases to its place; on the pan, the bottom one rests on the sunken pan and each other one in the box
    /// under it, so that the stack rides down with the pan.
    /// </summary>
    void glide(int id)
    {
        var piece = itemBox[id];
        piece.x += (piece.targetX - piece.x) * 0.25f;
        bool onPan = getPlateId(id, useX: false) == PAN;
        if (onPan)
            piece.targetY = piece.dir == 0 ? PAN_Y + scalesY : seatOn(piece.dir - 1, id);
        piece.y += (piece.targetY - piece.y) * 0.25f;
        if (onPan && Math.abs(piece.targetY - piece.y) < SNAP)
            piece.y = piece.targetY;
    }

    protected override void draw(GameCanvas canvas)
    {
        float h = itemTarget.yOffset;
        resources.tower_target.draw(canvas, 92, 320 - h + scalesY);
        resources.tower_black.draw(canvas, 136, 510);
        if (!keyTaken)
            resources.tower_key.draw(canvas, 136, 512);
        itemDoor.draw(canvas, 124 + h - scalesY, 503);
        resources.tower_base.draw(canvas, -307, 470);
        for (int id = PIECES - 1; id >= 0; id--)
        {
            if (id != draggedId)
                drawPiece(canvas, id);
        }
        if (draggedId >= 0)
            drawPiece(canvas, draggedId);
    }

    void drawPiece(GameCanvas canvas, int id)
    {
        var piece = itemBox[id];
        if (id == CAT)
            catAnimation.draw(canvas, piece.x, piece.y + catYOffset - 10);
        else
            resources.tower_boxes[id].draw(canvas, piece.x, piece.y - 10);
    }

    public override void destroy()
    {
        base.destroy();
        catAnimation.destroy();
    }
}
