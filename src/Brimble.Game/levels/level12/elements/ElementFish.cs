using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// A fish that leaps out of the sea somewhere on the screen every few seconds. One of its looks carries a key in its
/// mouth, at least every fourth leap, and that one can be caught in mid-air.
/// </summary>
sealed class ElementFish : SElement
{
    const int HIT_FISH = 0;

    /// <summary>The look that carries the key, and how many leaps may pass without it.</summary>
    public const int KEY_FRAME = 3, KEY_EVERY = 4;

    /// <summary>The fish can be caught only above this.</summary>
    public const float CATCH_ABOVE = 610;

    const int LOOKS = 4;
    const float GRAVITY = 0.5f;

    /// <summary>Where the fish waits under the water, below the screen.</summary>
    const float DEEP = 650;

    const int DROPS = 10, SPLASH_DROPS = 20;

    static readonly Vector2 HIT_OFFSET = new(-1, 2);

    readonly Level12 level;
    readonly Level12Resources resources;
    readonly PhysicsObject itemFish = new();
    readonly Fountain waterParticles;
    int fishCount;

    public ElementFish(Level12 level, int kind) : base(level, kind, 0)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_FISH, new Circle(HIT_OFFSET.X, HIT_OFFSET.Y, 49));
        waterParticles = new(resources.fish_drop, SPLASH_DROPS) { fixedAngle = true };
        (itemFish.x, itemFish.y) = (0, DEEP);
        itemFish.time = (int)(Math.random() * 120) + 120;
    }

    bool keyTaken => game.isSet(STATE_KEY_FISH_TAKEN);

    /// <summary>Whether the fish with the key is out of the water and can be caught.</summary>
    public bool isKeyFishOut => itemFish.active && itemFish.frame == KEY_FRAME && itemFish.y < CATCH_ABOVE;

    /// <summary>Whether a fish is out of the sea or on its way back into it.</summary>
    public bool isLeaping => itemFish.active;

    /// <summary>Whether the fish that leaps now is the one with the key.</summary>
    public bool carriesKey => itemFish.frame == KEY_FRAME;

    /// <summary>Where the fish is now, in the element's coordinates.</summary>
    public Vector2 fishPosition => new(itemFish.x, itemFish.y);

    public override bool hitTest(Vector2 tap)
    {
        if (keyTaken || !isHit(HIT_FISH, tap) || !isKeyFishOut)
            return false;

        itemFish.active = false;
        game.inventory.pickUp(INVENTORY_KEY_FISH, STATE_KEY_FISH_TAKEN, sounds.keyPick);
        return true;
    }

    protected override void update()
    {
        if (itemFish.time > 0 && --itemFish.time == 0)
            fishJump();
        if (itemFish.active)
            swim();
        hitAreasList.replace(HIT_FISH, 0, new Circle(itemFish.x + HIT_OFFSET.X, itemFish.y + HIT_OFFSET.Y, 49));
        waterParticles.update();
    }

    void fishJump()
    {
        float speedX = 7 + 4 * Math.random();
        if (Math.random() < 0.5f)
            speedX = -speedX;
        itemFish.speedX = speedX;
        itemFish.speedY = -(18 + 5 * Math.random());
        int edge = speedX > 0 ? 100 : GAME_WIDTH - 200;
        x = Common.mod((int)game.levelX + edge + (int)(Math.random() * 100), game.totalLength);
        (itemFish.x, itemFish.y, itemFish.jumping) = (0, DEEP, true);
        itemFish.time = (int)(Math.random() * 180) + 180;

        itemFish.frame = (int)(Math.random() * (keyTaken ? LOOKS - 1 : LOOKS));
        if (!keyTaken && (++fishCount == KEY_EVERY || itemFish.frame == KEY_FRAME))
            (fishCount, itemFish.frame) = (0, KEY_FRAME);
        itemFish.active = true;
        splash(DROPS, 0, 3);
    }

    void swim()
    {
        itemFish.x += itemFish.speedX;
        itemFish.y += itemFish.speedY;
        itemFish.speedY += GRAVITY;
        itemFish.angle = 3 * itemFish.speedY * (itemFish.speedX < 0 ? -1 : 1);
        float waterLine = level.waterOffset + Level12.WATER_Y;
        if (itemFish.jumping && itemFish.speedY > 0 && itemFish.y >= waterLine)
        {
            itemFish.jumping = false;
            splash(SPLASH_DROPS, itemFish.x, 2);
        }
        if (!itemFish.jumping && itemFish.y >= DEEP)
            itemFish.active = false;
    }

    /// <summary>Drops thrown up where the fish breaks the surface, each its own way.</summary>
    void splash(int drops, float atX, float lift)
    {
        for (int drop = 0; drop < drops; drop++)
        {
            var at = new Vector2(atX + 15 - 30 * Math.random(), level.waterOffset + 620 + 5 - 30 * Math.random());
            waterParticles.addItems(1, at, new(3 - 6 * Math.random(), -(lift + 2 * Math.random())));
        }
    }

    protected override Vector2? findPosition(string id)
    {
        if (id != "HIT_FISH")
            return base.findPosition(id);
        return isKeyFishOut ? new(itemFish.x, Math.min(600, itemFish.y - 30)) : new(0, 600);
    }

    protected override void draw(GameCanvas canvas)
    {
    }

    /// <summary>The fish leaps in front of the ship; the sea drawn over everything hides it below the waterline.</summary>
    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        if (layerId != Level12.LAYER_SHIP)
            return;
        if (itemFish.active)
        {
            resources.fish.draw(canvas, itemFish.x, itemFish.y, itemFish.frame,
                new(itemFish.speedX < 0 ? -1 : 1, 1), itemFish.angle);
        }
        waterParticles.draw(canvas, 0, 0);
    }
}
