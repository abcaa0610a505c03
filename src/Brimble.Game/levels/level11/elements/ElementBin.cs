using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The pedal bin: each tap makes it hop and throw out one of five things. The fish, the mouse and the ball fly off
/// the bottom of the screen; the two bones land on the floor and stay, for the disc lock's count.
/// </summary>
sealed class ElementBin : SElement
{
    const int HIT_BIN = 0;
    const int THINGS = 5;
    const int JUMP_TIME = 20;

    /// <summary>The frame of the hop on which the thing at the top flies out.</summary>
    const int THROW_AT = 16;

    /// <summary>Where each thing sits in the bin, where it lands (below the screen for all but the bones), and its drift.</summary>
    static readonly (Vector2 at, float floor, float speedX)[] THINGS_TABLE =
    [
        (new(7, 478), 740, 0),
        (new(-10, 477), 625, -1),
        (new(-6, 500), 745, -1.2f),
        (new(8, 478), 640, 1),
        (new(-1, 478), 735, 3),
    ];

    readonly SimpleSprite[] sprites;
    readonly ItemDropDown[] binItems;
    readonly Level11Resources resources;
    readonly Prop itemBin;
    int jumpTime;

    public ElementBin(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        sprites = [resources.bin_fish, resources.bin_bone, resources.bin_mouse, resources.bin_bone, resources.bin_ball];
        hitAreasList.add(HIT_BIN, [new(3, 482, 58), new(3, 539, 53)]);
        itemBin = addHopping(HIT_BIN, sounds.itemJump);
        binItems = new ItemDropDown[THINGS];
        for (int k = 0; k < THINGS; k++)
        {
            var (at, floor, speedX) = THINGS_TABLE[k];
            binItems[k] = add(new ItemDropDown(sprites[k], at, floor, new(speedX, -8)));
            if (k < clicksCount)
                binItems[k].setActiveFast();
        }
    }

    int clicksCount => game.getState(STATE_BIN_CLICKS, max: THINGS);

    public override bool hitTest(Vector2 tap)
    {
        foreach (var thing in binItems)
        {
            if (thing.hitTest(tap))
            {
                sounds.itemJump.play();
                thing.setActive(true);
                return true;
            }
        }
        if (jumpTime > 0 || !itemBin.tryTap(tap))
            return false;

        jumpTime = JUMP_TIME;
        if (clicksCount < THINGS)
            game.store(STATE_BIN_CLICKS, clicksCount + 1);
        else
            jumpTime = -JUMP_TIME;
        return true;
    }

    protected override void update()
    {
        // A hop after the last thing has gone is counted below zero, so that it throws nothing.
        if (jumpTime < 0)
        {
            jumpTime++;
        }
        else if (jumpTime > 0 && jumpTime-- == THROW_AT)
        {
            sounds.jump.play();
            var thing = binItems[clicksCount - 1];
            thing.position.Y += itemBin.offset.Y;
            thing.setActive(true);
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bin_shadow.draw(canvas, -69, 548);
        for (int k = THINGS - 1; k >= 0; k--)
        {
            if (!binItems[k].active)
            {
                var at = THINGS_TABLE[k].at;
                sprites[k].draw(canvas, at.X, at.Y + itemBin.offset.Y, 0, pivotPoint: Pivot.BOTTOM);
            }
        }
        resources.bin.draw(canvas, -61 + itemBin.offset.X, 440 + itemBin.offset.Y);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        foreach (var thing in binItems)
            thing.draw(canvas, 0);
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BIN) ? hitAreasList.getMiddle(HIT_BIN) + new Vector2(0, -50) : base.findPosition(id);
}
