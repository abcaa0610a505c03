/*
 * Stacks pieces in slots counted from the bottom, where the model stores a piece number from 1 to
 * 5, or 0 for an empty slot. Filled slots have no gaps between them, and placing, removing and
 * measuring all rely on that. A tap first tries to place the active inventory piece and then to
 * take one off, and either change is saved. Arrays indexed by slot hold each piece's lower edge,
 * its resting place, speed and delay, and update uses them to let loosened pieces fall. Once the
 * model is completed, the key is freed and nothing more can be taken off.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The totem pole on its pedestal: pieces are stacked on it and taken off again, and when the carvings run in order
/// from the bottom up, a key drops from it.
/// </summary>
sealed class ElementTotemTower : SElement
{
    const int HIT_TOTEM = 0;
    const int FLOOR_Y = 505;
    const int HALF_WIDTH = 80;
    const int DROP_ZONE_RADIUS = 79;
    const int FALL_DELAY = 3;
    const float GRAVITY = 0.5f;

    /// <summary>
    /// Indexed by piece number less one, not by slot.
    /// </summary>
    static readonly int[] TOTEM_HEIGHT = [96, 88, 86, 75, 74];

    readonly Level9Resources resources;
    readonly ModelTotem model;
    readonly Prize itemKey;
    readonly float[] pieceY = new float[ModelTotem.PIECES];
    readonly float[] targetY = new float[ModelTotem.PIECES];
    readonly float[] speedY = new float[ModelTotem.PIECES];
    readonly int[] delay = new int[ModelTotem.PIECES];
    bool keySearched;

    public ElementTotemTower(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelTotem;
        hitAreasList.add(HIT_TOTEM, [new(0, 346, DROP_ZONE_RADIUS), new(0, 446, DROP_ZONE_RADIUS)]);
        initTotems();
        keySearched = model.gameCompleted;
        itemKey = addPrize(DD_KEY_TOTEM, INVENTORY_KEY_TOTEM, STATE_KEY_TOTEM_TAKEN, from: new(-1, 378),
            isWon: () => keySearched, speed: new(2, -5));
    }

    /// <summary>How high the pieces stand on the pedestal.</summary>
    public int totalHeight { get; private set; }

    /// <summary>Where piece of that slot is, while it stands still.</summary>
    public float pieceMiddle(int slot) => pieceY[slot] - TOTEM_HEIGHT[state[slot] - 1] / 2f;

    int[] state => model.state;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // Placing comes first, so with a totem piece active a tap on the drop zone adds it instead
        // of removing one.
        if (tryPlace(tap) || (!keySearched && tryTakeOff(tap)))
        {
            model.saveState();
            return true;
        }
        return false;
    }

    protected override void update()
    {
        if (!keySearched && model.gameCompleted)
        {
            keySearched = true;
            if (model.justSkipped)
            {
                // A hint rewrites the slots in the model, so the pieces are put at rest there
                // without falling.
                initTotems();
                model.justSkipped = false;
            }
        }
        for (int slot = 0; slot < state.Length; slot++)
        {
            if (pieceY[slot] >= targetY[slot])
                continue;
            if (delay[slot] > 0)
            {
                delay[slot]--;
                continue;
            }
            // The limit stops a fast piece exactly on its target. Speed grows after the move, so a
            // fall starts with steps of 0, 0.5 and 1.
            pieceY[slot] = Math.min(pieceY[slot] + speedY[slot], targetY[slot]);
            speedY[slot] += GRAVITY;
        }
        // Raises the drop zone with the stack: the offset is 109 for a bare pedestal and 13 once a
        // piece 96 high stands on it.
        hitAreasList.move(HIT_TOTEM, new(0, 109 - totalHeight));
    }

    protected override void draw(GameCanvas canvas)
    {
        for (int slot = 0; slot < state.Length; slot++)
        {
            if (state[slot] > 0)
                resources.totems[state[slot] - 1].draw(canvas, 0, pieceY[slot]);
        }
        resources.totem_shadow.draw(canvas, -98, 547);
        resources.totem_bottom.draw(canvas, -99, 494);
    }

    protected override Vector2? findPosition(string id) => id == "HIT_TOTEM" ? new(0, 405) : base.findPosition(id);

    /// <summary>A piece from the bar goes on top; the pole may be finished by it.</summary>
    bool tryPlace(Vector2 tap)
    {
        int item = game.inventory.activeItem;
        if (item < INVENTORY_TOTEM_1 || item > INVENTORY_TOTEM_5 || !isHit(HIT_TOTEM, tap))
            return false;

        sounds.itemPick.play();
        // With no gaps, the first empty slot is the one on top of the stack.
        int slot = Array.IndexOf(state, 0);
        // A pole that a hint finished has no room left; the piece goes all the same.
        if (slot >= 0)
        {
            int piece = item - INVENTORY_TOTEM_1 + 1;
            state[slot] = piece;
            // Must read the height before the new piece is added to it: on pieces of 96 and 88 the
            // next one rests at 505 - 184 = 321.
            pieceY[slot] = targetY[slot] = FLOOR_Y - totalHeight;
            totalHeight += TOTEM_HEIGHT[piece - 1];
        }
        game.inventory.removeItem(item);
        if (model.gameCompleted)
            sounds.complete.play();
        return true;
    }

    /// <summary>Takes off the lowest piece under the finger; those above it fall one after the other.</summary>
    bool tryTakeOff(Vector2 tap)
    {
        if (Math.abs(tap.X) >= HALF_WIDTH)
            return false;

        for (int slot = 0; slot < state.Length; slot++)
        {
            int piece = state[slot];
            // The piece's lower edge and height bound the touch, edges excluded, so a bottom piece
            // 96 high is hit between 409 and 505.
            if (piece == 0 || tap.Y <= pieceY[slot] - TOTEM_HEIGHT[piece - 1] || tap.Y >= pieceY[slot])
                continue;

            sounds.itemPick.play();
            state[slot] = 0;
            // The gap has to be closed before the targets are worked out, because that loop stops
            // at the first empty slot.
            closeGap(slot);
            recalcTotemPositions();
            game.inventory.addItem(INVENTORY_TOTEM_1 + piece - 1);
            return true;
        }
        return false;
    }

    void closeGap(int emptied)
    {
        for (int slot = emptied; slot < state.Length - 1; slot++)
        {
            state[slot] = state[slot + 1];
            // The height on screen moves along with the piece, so it starts its fall from where it
            // was seen. Speed and delay need no moving, as they are set anew right after.
            pieceY[slot] = pieceY[slot + 1];
        }
        state[^1] = 0;
    }

    void recalcTotemPositions()
    {
        int height = 0;
        int falling = 0;
        for (int slot = 0; slot < state.Length && state[slot] > 0; slot++)
        {
            speedY[slot] = 0;
            targetY[slot] = FLOOR_Y - height;
            // Pieces below the gap are already at their targets and do not count, so those above
            // it start 0, 3, 6 and so on frames apart.
            delay[slot] = FALL_DELAY * falling;
            if (targetY[slot] > pieceY[slot])
                falling++;
            height += TOTEM_HEIGHT[state[slot] - 1];
        }
        totalHeight = height;
    }

    void initTotems()
    {
        totalHeight = 0;
        for (int slot = 0; slot < state.Length; slot++)
        {
            // Place and target are made equal, so update finds nothing to drop.
            pieceY[slot] = targetY[slot] = FLOOR_Y - totalHeight;
            speedY[slot] = 0;
            if (state[slot] > 0)
                totalHeight += TOTEM_HEIGHT[state[slot] - 1];
        }
    }
}
