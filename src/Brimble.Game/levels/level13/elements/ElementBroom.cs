using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// A broom stuck deep in the snow, with two leaves caught in its bristles: pulled up far enough it comes out, and
/// the leaves flutter down; let go too soon, it sinks back.
/// </summary>
sealed class ElementBroom : SElement
{
    const int HIT_BROOM = 0;

    /// <summary>How far up it can be pulled, and how far it has to come to be free.</summary>
    public const int MAX_PULL = -220, FREE_PULL = -210;

    /// <summary>Above this the bristles are out of the snow and throw none.</summary>
    const int SPRAY_PULL = -190;

    const int SINK_STEP = 8;

    /// <summary>The snow line, below which the broom is hidden.</summary>
    const int SNOW_Y = 490;

    const int LEAF_GONE_Y = 700;

    readonly Level13Resources resources;
    readonly Drag drag;
    readonly Fountain snowParticles;
    readonly PhysicsObject itemLeaf1 = new(angle: -45), itemLeaf2 = new(angle: 50);
    float startDragY;

    public ElementBroom(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        drag = new Drag(this);
        snowParticles = new(resources.broom_particle, 20);
        hitAreasList.add(HIT_BROOM, [new(2, 382, 33), new(2, 472, 33), new(2, 428, 33)]);
        if (broomTaken)
            itemLeaf1.y = itemLeaf2.y = LEAF_GONE_Y + 1;
    }

    bool broomTaken => game.isSet(STATE_BROOM_TAKEN);

    /// <summary>How far the broom is pulled up out of the snow: 0 down to <see cref="MAX_PULL"/>.</summary>
    public float broomYOffset { get; private set; }

    public bool isHeld => drag.isHeld;

    protected override void update()
    {
        if (!broomTaken && drag.tryGrab(HIT_BROOM))
            startDragY = broomYOffset;
        if (drag.isHeld)
            pull();
        else
            sink();
        flutter(itemLeaf1, -1, 10);
        flutter(itemLeaf2, 1, 15);
        hitAreasList.move(HIT_BROOM, new(0, broomYOffset));
        snowParticles.update();
    }

    void pull()
    {
        float before = broomYOffset;
        broomYOffset = Math.clamp(startDragY + drag.moved.Y, MAX_PULL, 0);
        if (broomYOffset < before && broomYOffset > SPRAY_PULL)
            spray(1);
        if (broomYOffset >= FREE_PULL)
            return;

        drag.letGo();
        game.inventory.pickUp(INVENTORY_BROOM, STATE_BROOM_TAKEN, sounds.itemPick);
        foreach (var leaf in (ReadOnlySpan<PhysicsObject>)[itemLeaf1, itemLeaf2])
            (leaf.x, leaf.y, leaf.active) = (0, broomYOffset, true);
    }

    void sink()
    {
        drag.tryRelease();
        if (broomTaken || broomYOffset == 0)
            return;

        broomYOffset = Math.min(0, broomYOffset + SINK_STEP);
        if (broomYOffset == 0)
            spray(10);
    }

    void spray(int count)
    {
        for (int puff = 0; puff < count; puff++)
        {
            float sprayX = 15 - 30 * Math.random();
            snowParticles.addItems(1, new(sprayX, 5 - 30 * Math.random()));
        }
    }

    /// <summary>A leaf that came loose turns flat and rocks to and fro as it drifts down.</summary>
    static void flutter(PhysicsObject leaf, int side, float sway)
    {
        if (!leaf.active || leaf.y > LEAF_GONE_Y)
            return;

        leaf.time++;
        if (side * leaf.angle < 90)
            leaf.angle += 2 * side;
        float rock = Math.sin(leaf.time / sway);
        leaf.speedAngle = rock * 20;
        leaf.x = rock * 20 * side * -1;
        leaf.y += leaf.speedY;
        leaf.speedY += 0.1f;
    }

    protected override void draw(GameCanvas canvas)
    {
        var leaf = resources.broom_leaf;
        if (!broomTaken)
        {
            leaf.draw(canvas, 20, 400 + broomYOffset, rotationAngle: itemLeaf2.angle);
            canvas.setRectMask(-42, 0, resources.broom.width, SNOW_Y);
            resources.broom.draw(canvas, -42, 359 + broomYOffset);
            canvas.clearMask();
            leaf.draw(canvas, -13, 432 + broomYOffset, rotationAngle: itemLeaf1.angle);
        }
        resources.broom_snow.draw(canvas, -86, 475);
        if (broomTaken)
        {
            drawFallingLeaf(canvas, itemLeaf1, new(-13, 432));
            drawFallingLeaf(canvas, itemLeaf2, new(20, 400));
        }
        snowParticles.draw(canvas, 0, 500);
    }

    void drawFallingLeaf(GameCanvas canvas, PhysicsObject leaf, Vector2 from)
    {
        if (leaf.y > LEAF_GONE_Y)
            return;
        float angle = leaf.angle + leaf.speedAngle;
        resources.broom_leaf.draw(canvas, from.X + leaf.x, from.Y + leaf.y, rotationAngle: angle);
    }
}
