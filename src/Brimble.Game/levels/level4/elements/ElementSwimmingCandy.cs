/*
 * Shows a sweet bobbing in the drink that can be rescued with an item from the inventory, after
 * which its key can be picked up. Two saved flags, for the rescue and the key, hold the progress
 * and are replayed onto the animation by the constructor. hitTest starts the rescue and saveTime,
 * update ends it and moves the hit circles with the water, and isAfloat decides which of the two
 * drawing passes shows the sweet.
 */
using com.nelo.brimble2.scenes.game.level4.common;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>A sweet that fell into the lemonade with a key; thrown the lifebuoy, it floats up and lets the key go.</summary>
sealed class ElementSwimmingCandy : SElement
{
    const int HIT_CANDY = 0;
    const int HIT_KEY = 1;
    const int CANDY_RADIUS = 46;
    const int KEY_RADIUS = 24;
    const int TALK_TIME = 25;

    /// <summary>As long as the splash of the rescue lasts, the sweet is still drawn behind the water.</summary>
    const int SAVE_TIME = 10;

    /// <summary>How much higher the saved sweet floats.</summary>
    const int SAVED_LIFT = -10;

    static readonly Vector2 CANDY_AT = new(-4, 565);
    static readonly Vector2 KEY_AT = new(44, 545);

    readonly Level4 level;
    readonly AnimationSwimmingCandy candy;
    readonly ItemInteractive itemCandy = new();
    /// <summary>
    /// Updates left in a running rescue; it is 0 after loading, so a sweet saved earlier counts as
    /// afloat at once.
    /// </summary>
    int saveTime;
    float candyOffset;
    float animationTime;

    public ElementSwimmingCandy(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        candy = level.resources.swimmingCandyAnimationLoader.initArmatureComponent(new AnimationSwimmingCandy());
        hitAreasList.add(HIT_CANDY, new Circle(CANDY_AT.X, CANDY_AT.Y, CANDY_RADIUS));
        hitAreasList.add(HIT_KEY, new Circle(KEY_AT.X, KEY_AT.Y, KEY_RADIUS));
        if (game.isSet(STATE_CANDY_SAVED))
            candy.candySaved();
        if (game.isSet(STATE_KEY_CANDY_TAKEN))
            candy.takeKey();
        else
            candy.hasKey = true;
        candy.playIdleAnimation();
    }

    bool isAfloat => game.isSet(STATE_CANDY_SAVED) && saveTime == 0;

    public override bool hitTest(Vector2 tap)
    {
        // Tried before the sweet because the circles overlap, their centres being 52 apart with
        // radii 24 and 46. Until the rescue, a tap on the shared part goes to the sweet.
        if (game.isSet(STATE_CANDY_SAVED) && !game.isSet(STATE_KEY_CANDY_TAKEN) && isHit(HIT_KEY, tap))
        {
            candy.takeKey();
            game.inventory.pickUp(INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN, sounds.keyPick);
            return true;
        }
        if (!isHit(HIT_CANDY, tap))
            return false;

        candy.mouthTime = TALK_TIME;
        if (game.inventory.tryUse(INVENTORY_LIFEBUOY, STATE_CANDY_SAVED, sounds.water))
        {
            sounds.voice4.play();
            candy.candyStartSave();
            saveTime = SAVE_TIME;
        }
        else
        {
            (game.isSet(STATE_CANDY_SAVED) ? sounds.voice4 : sounds.voice3).play();
            itemCandy.jump();
        }
        return true;
    }

    public override void destroy() => candy.destroy();

    protected override void update()
    {
        animationTime += 0.05f;
        float lift = game.isSet(STATE_CANDY_SAVED) ? SAVED_LIFT : 0;
        // Takes 0.3 of the target less 0.3 of the last offset, so a steady target of -10 settles
        // near -2.3; negative is up.
        candyOffset = 0.3f * (lift + 3 * Math.cos(2 * animationTime) - candyOffset);
        // The decrement runs only above 0, so candySaved is called once, on the tenth update after
        // the rescue began.
        if (saveTime > 0 && --saveTime == 0)
            candy.candySaved();
        float bob = level.waterOffset + candyOffset;
        // The circles are rebuilt from the fixed centres, so the bob does not add up from frame to
        // frame. The jump's yOffset moves only the drawing.
        hitAreasList.replace(HIT_CANDY, new Circle(CANDY_AT.X, CANDY_AT.Y + bob, CANDY_RADIUS));
        hitAreasList.replace(HIT_KEY, new Circle(KEY_AT.X, KEY_AT.Y + bob, KEY_RADIUS));
        candy.update();
        itemCandy.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // This and drawLayer test opposite conditions, so the sweet is drawn in one pass and not
        // in both.
        if (!isAfloat)
            drawCandy(canvas);
    }

    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        if (isAfloat)
            drawCandy(canvas);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_CANDY" => hitAreasList.getMiddle(HIT_CANDY) - new Vector2(0, 30),
        _ => base.findPosition(id),
    };

    void drawCandy(GameCanvas canvas) =>
        candy.draw(canvas, -5, 581 + level.waterOffset + candyOffset + itemCandy.yOffset);
}
