using com.nelo.brimble2.scenes.game.level3.common;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// A key that falls out of a thing, bounces, and then rides the ground to the left until it is caught. It waits
/// unseen where its thing drops it, and is drawn in front of everything.
/// </summary>
sealed class ElementKeyCarrier : SElement
{
    const int FLOOR_Y = 630;

    /// <summary>Where a key found just now comes to rest; after a visit it lies on the floor as the others.</summary>
    const int FRESH_FLOOR_Y = 597;

    readonly Level3 level;
    readonly RidingKey key;
    readonly ItemDropDown fall;
    bool released;

    public ElementKeyCarrier(Level3 level, int kind, RidingKey key)
        : base(level, kind, (int)key.dropPoint(level.modelKeys).X)
    {
        this.level = level;
        this.key = key;
        fall = new(level.resources.dd_items, new(0, key.dropPoint(level.modelKeys).Y), FLOOR_Y, key.speed);
        released = game.isSet(key.takenState) || key.released(level.modelKeys);
        if (released && !game.isSet(key.takenState))
            fall.setActiveFast();
    }

    /// <summary>Whether the key can be seen, falling or riding.</summary>
    public bool isOut => fall.active;

    public override bool hitTest(Vector2 tap)
    {
        if (!fall.hitTest(tap))
            return false;

        fall.setActive(false);
        game.inventory.pickUp(key.item, key.takenState, sounds.keyPick);
        return true;
    }

    protected override void update()
    {
        if (released)
        {
            if (!game.isSet(key.takenState))
                x = Common.mod(x - MOVE_SPEED, game.totalLength);
        }
        else if (key.released(level.modelKeys))
        {
            released = true;
            if (key.followsDropPoint)
            {
                var from = key.dropPoint(level.modelKeys);
                x = (int)from.X;
                fall.setup(new(0, from.Y), FRESH_FLOOR_Y, key.speed);
            }
            sounds.keyDropDown.play();
            fall.setActive(true);
        }
        fall.update();
    }

    protected override void draw(GameCanvas canvas)
    {
    }

    protected override void drawFront(GameCanvas canvas) => fall.draw(canvas, key.frame);

    protected override Vector2? findPosition(string id) =>
        id == "itemKey" ? fall.position - new Vector2(0, 20) : base.findPosition(id);
}
