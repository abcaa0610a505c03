using com.nelo.brimble2.scenes.game.level8.common;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// A present that a penguin threw, which stays where it landed and hops when tapped; the third holds the candy. A
/// present may land on an item that lies on the floor: the item is drawn over it and takes the tap first, or it could
/// hardly be picked up.
/// </summary>
sealed class ElementPenguinGift : SElement
{
    const int HIT_GIFT = 0;
    const int CANDY_BOX = 2;
    const int FLOOR_Y = 630, START_Y = 519;
    const float GRAVITY = 0.5f;
    const int REACH = 200;

    readonly Level8 level;
    readonly Level8Resources resources;
    readonly ModelPenguin model;
    readonly int id;
    readonly Prop box;
    readonly Prize? itemCandy;

    Vector2 gift, speed;
    bool shown, landed, bounced;

    public ElementPenguinGift(Level8 level, int kind, int id) : base(level, kind, 0, drawMargin: REACH)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelPenguin;
        this.id = id;
        hitAreasList.add(HIT_GIFT, new Circle(0, 580, 39));
        box = add(new Prop(this, HIT_GIFT, sprite: null, at: default, sounds.itemJump, item => item.jump()));
        if (id == CANDY_BOX)
        {
            itemCandy = addPrize(DD_CANDY, INVENTORY_CANDY, STATE_CANDY_TAKEN, from: new(0, 585),
                () => game.isSet(STATE_CANDY_SARCHED), speed: new(3, -8), name: "itemCandy");
            (itemCandy.dropSound, itemCandy.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        }
        if (model.isDropped(id))
        {
            x = model.landedX(id);
            (gift, shown, landed) = (new(0, FLOOR_Y), true, true);
        }
    }

    public bool hasLanded => landed;

    public override bool hitTest(Vector2 tap)
    {
        if (itemCandy?.tryTake(tap) == true)
            return true;
        if (!landed || FloorItems.isUnder(level, this, tap) || !box.tryTap(tap))
            return false;

        if (id == CANDY_BOX)
            game.store(STATE_CANDY_SARCHED);
        return true;
    }

    protected override Vector2? findPosition(string id) => id == nameof(HIT_GIFT)
        ? hitAreasList.getMiddle(HIT_GIFT) - new Vector2(0, 20)
        : base.findPosition(id);

    protected override void update()
    {
        if (model.isDropped(id) && !shown)
        {
            x = model.thrownFrom[id];
            (gift, speed, shown, bounced) = (new(0, START_Y), new(4 * model.giftDir[id], -5), true, false);
        }
        if (shown && !landed)
            fly();
        // A present that is still carried answers nowhere.
        hitAreasList.replace(HIT_GIFT, new Circle(gift.X, 580, shown ? 39 : 0));
    }

    /// <summary>On the floor in front of the things, but behind the items that lie there, which draw after it.</summary>
    protected override void draw(GameCanvas canvas)
    {
        if (shown)
            resources.penguin_box.draw(canvas, gift.X - 2, gift.Y + box.offset.Y, id);
    }

    void fly()
    {
        gift += speed;
        speed.Y += GRAVITY;
        if (gift.Y < FLOOR_Y)
            return;

        gift.Y = FLOOR_Y;
        if (!bounced)
            (speed, bounced) = (new(speed.X / 2, -3), true);
        else
            (x, gift.X, speed, landed) = (model.landedX(id), 0, Vector2.Zero, true);
    }
}
