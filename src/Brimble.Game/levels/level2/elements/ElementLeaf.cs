using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// A water-lily leaf that can be pulled up out of the water by its stalk, and sinks back when let go. The fourth one
/// has the starfish key tied to the end of its stalk.
/// </summary>
sealed class ElementLeaf : AfloatElement
{
    public const int KEY_LEAF = 4;

    /// <summary>The key can be tapped while the leaf is higher than this.</summary>
    public const int KEY_SHOWN = -200;

    const int HIT_LEAF = 0;
    const int HIT_KEY = 1;
    const int KEY_PULL = -510;
    const int PULL = -100;
    const int SINK_SPEED = 8;

    readonly Level2Resources resources;
    readonly Drag drag;
    readonly bool hasKey;
    float startDragY;
    float maxOffset;
    float animationTime = 3 * Math.random();

    public ElementLeaf(Level2 level, int kind, int x, int y, int leafId) : base(level, kind, x, y)
    {
        resources = level.resources;
        hasKey = leafId == KEY_LEAF;
        drag = new(this);
        hitAreasList.add(HIT_LEAF, new Circle(2, 584, 38));
        hitAreasList.add(HIT_KEY, new Circle(0, 737, 38));
    }

    /// <summary>How far the leaf is pulled up: 0 at rest, less while it is out of the water.</summary>
    public float leafYOffset { get; private set; }

    bool keyOnStalk => hasKey && !game.isSet(STATE_KEY_LEAF_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (leafYOffset >= KEY_SHOWN || !keyOnStalk || !isHit(HIT_KEY, tap))
            return false;

        game.inventory.pickUp(INVENTORY_KEY_LEAF, STATE_KEY_LEAF_TAKEN, sounds.keyPick);
        return true;
    }

    protected override void update()
    {
        animationTime += 0.05f;
        drag.tryRelease();
        if (drag.tryGrab(HIT_LEAF))
        {
            sounds.itemPick.play();
            startDragY = leafYOffset;
            maxOffset = keyOnStalk ? KEY_PULL : PULL;
        }

        if (drag.isHeld)
        {
            leafYOffset = Math.min(0, Math.max(maxOffset, startDragY + drag.moved.Y));
        }
        else
        {
            if (keyOnStalk && leafYOffset > KEY_SHOWN - SINK_SPEED && leafYOffset < KEY_SHOWN)
                sounds.fishing.play();
            if (leafYOffset < 0)
                leafYOffset = Math.min(0, leafYOffset + SINK_SPEED);
        }

        float water = waterOffset;
        hitAreasList.replace(HIT_LEAF, new(2, leafYOffset + 584 + water, 38));
        hitAreasList.replace(HIT_KEY, new(0, Math.min(water + 565, water + leafYOffset + 737), 38));
    }

    protected override void drawAfloat(GameCanvas canvas)
    {
        float water = waterOffset;
        float bob = drag.isHeld ? 0 : 2 * Math.cos(3 * animationTime);
        float c = water + leafYOffset + bob;
        canvas.setRectMask(-50, 79 + water, 100, 500);
        resources.leaf_line.draw(canvas, -44, 586 + c);
        if (keyOnStalk)
            resources.leaf_key.draw(canvas, -36, 700 + c);
        canvas.clearMask();
        if (leafYOffset > KEY_SHOWN)
            resources.leaf_water.draw(canvas, -56, 566 + water);
        resources.leaf.draw(canvas, -45, 548 + c);
    }
}
