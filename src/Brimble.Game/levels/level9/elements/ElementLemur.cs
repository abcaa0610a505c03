/*
 * Keeps the order of the lemurs in the model, where each slot holds a lemur's id, and their drawn
 * places here, in an array indexed by id. Update lets the finger move one lemur, asks the model to
 * shift it to the nearest slot, and then glides the others towards the slots the model gives them.
 * Letting go saves the order and checks for the win, and the model's completed flag then frees the
 * key. Mixing up slots and ids is the easiest mistake to make here.
 */
using com.nelo.brimble2.scenes.game.level9.common;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// Five lemurs on a branch, each with a tail of one to five rings. Dragged sideways they swap places, and once their
/// tails count up in a row from either end, a key drops from the leaves.
/// </summary>
sealed class ElementLemur : SElement
{
    const int SLOT_WIDTH = 55;
    const int LAST_POSITION = SLOT_WIDTH * (ModelLemur.LEMURS - 1);
    const int TALK_TIME = 15;
    const float GLIDE = 0.2f;

    readonly Level9Resources resources;
    readonly ModelLemur model;
    readonly AnimationLemur[] lemurs = new AnimationLemur[ModelLemur.LEMURS];
    readonly float[] positions = new float[ModelLemur.LEMURS];
    readonly Drag drag;
    readonly Func<Vector2, bool> isOnLemur;
    readonly Prize itemKey;
    /// <summary>
    /// The id, not the slot, of the lemur under the finger, or -1 when none is held.
    /// </summary>
    int draggedId = -1;
    float startDragX;
    bool keySearched;

    public ElementLemur(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        model = level.modelLemur;
        drag = new(this);
        isOnLemur = point => slotAt(point) >= 0;
        for (int id = 0; id < lemurs.Length; id++)
        {
            lemurs[id] = resources.lemurAnimationLoader.initArmatureComponent(new AnimationLemur(id));
            // Looks up the slot that holds this id, so the lemurs start at rest in the saved
            // order.
            positions[id] = SLOT_WIDTH * Array.IndexOf(model.state, id);
        }
        keySearched = model.gameCompleted;
        itemKey = addPrize(DD_KEY_LEMUR, INVENTORY_KEY_LEMUR, STATE_KEY_LEMUR_TAKEN, from: new(0, 0),
            isWon: () => keySearched, speed: Vector2.Zero);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // Once they sit in order a tap only makes one chatter, and goes on to what lies behind.
        if (model.gameCompleted && slotAt(tap) is var slot and >= 0)
            chatter(model.state[slot]);
        return false;
    }

    public override void destroy()
    {
        foreach (var lemur in lemurs)
            lemur.destroy();
    }

    protected override void update()
    {
        if (!keySearched && model.gameCompleted)
            keySearched = true;
        if (!model.gameCompleted && draggedId < 0 && drag.tryGrab(isOnLemur))
        {
            draggedId = model.state[slotAt(pointer)];
            startDragX = positions[draggedId];
            chatter(draggedId);
        }
        // Clearing the id first lets glide, later in this same update, draw the dropped lemur from
        // where it was let go into its slot.
        if (draggedId >= 0 && drag.tryRelease())
        {
            draggedId = -1;
            model.saveState();
            if (model.checkGameComplete())
                sounds.complete.play();
        }
        if (draggedId >= 0)
        {
            positions[draggedId] = Math.clamp(startDragX + drag.moved.X, 0, LAST_POSITION);
            // Rounding picks the nearest slot: a lemur grabbed at 55 and moved by 90 stands at
            // 145, and 145 / 55 is about 2.6, so it goes to slot 3.
            model.moveLemur(draggedId, (int)MathF.Round(positions[draggedId] / SLOT_WIDTH));
        }
        glide();
        foreach (var lemur in lemurs)
            lemur.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        foreach (int id in model.state)
            lemurs[id].draw(canvas, -110 + positions[id], 191);
        // The branch covers the bodies, and the legs come after it so that they seem to grip it.
        resources.lemur_branch.draw(canvas, -289, 0);
        foreach (int id in model.state)
        {
            resources.lemur_leg.draw(canvas, -122 + positions[id], 183);
            resources.lemur_leg.draw(canvas, -98 + positions[id], 183);
        }
    }

    protected override Vector2? findPosition(string id) => id == "HIT_LEMUR" ? new(0, 280) : base.findPosition(id);

    void glide()
    {
        if (model.justSkipped)
        {
            // The hint sets the first of them straight down; the others find their places by themselves.
            model.justSkipped = false;
            int first = draggedId == 0 ? 1 : 0;
            positions[first] = SLOT_WIDTH * Array.IndexOf(model.state, first);
        }
        for (int slot = 0; slot < model.state.Length; slot++)
        {
            int id = model.state[slot];
            // Covers a fifth of the remaining way each frame, so a gap of 55 shrinks to 44 and
            // then to 35.2. The held lemur is left out, or it would be pulled from the finger.
            if (id != draggedId)
                positions[id] += (SLOT_WIDTH * slot - positions[id]) * GLIDE;
        }
    }

    void chatter(int id)
    {
        sounds.voice13.play();
        lemurs[id].mouthTime = TALK_TIME;
    }

    /// <summary>The slot whose lemur is under that point, or -1.</summary>
    static int slotAt(Vector2 point)
    {
        for (int slot = 0; slot < ModelLemur.LEMURS; slot++)
        {
            // Slots are bands 55 wide from -137, closed on the left and open on the right, so a
            // point on a border belongs to one slot. They follow the slots rather than the gliding
            // pictures.
            float left = -137 + SLOT_WIDTH * slot;
            if (point.X >= left && point.X < left + SLOT_WIDTH && point.Y >= 95 && point.Y < 285)
                return slot;
        }
        return -1;
    }
}
