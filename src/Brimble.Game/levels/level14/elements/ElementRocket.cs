using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// A toy rocket with three round windows, each rimmed in the colour of the astronaut who belongs there. A tap on a
/// window seats the astronaut in hand, or hands back the one sitting there. With all three in their own windows the
/// rocket shakes, fires and flies off, and its key falls out of the sky.
/// </summary>
sealed class ElementRocket : SElement
{
    const int HIT_WINDOW_1 = 0;
    const int HIT_WINDOW_2 = 1;
    const int HIT_WINDOW_3 = 2;

    /// <summary>The shake before lift-off.</summary>
    const int LAUNCH_TIME = 20;

    /// <summary>Past this the key starts to fall; past the second the rocket is out of sight.</summary>
    const float KEY_FALL_Y = -550, GONE_Y = -700;

    const float LIFT = 0.7f;

    /// <summary>The names of the points in the window where astronaut 1, 2 or 3 sits.</summary>
    static readonly string[] ASTRO_POSITIONS = ["HIT_ASTRO_1", "HIT_ASTRO_2", "HIT_ASTRO_3"];

    static readonly Vector2[] WINDOW_BACKS = [new(-25, 234), new(-29, 333), new(-30, 431)];

    readonly ModelRocket model;
    readonly Level14Resources resources;
    readonly Prize itemKey;
    readonly ItemInteractive itemRocket;
    readonly Fountain fireFountain1, fireFountain2;
    readonly EyeAnimation[] eyeAnimation = [new(), new(), new()];
    bool keySearched;
    int rocketTime;
    float rocketY, rocketSpeedY;
    bool allowAddFire;

    public ElementRocket(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        model = level.modelRocket;
        resources = level.resources;
        hitAreasList.add(HIT_WINDOW_1, new Circle(3, 266, 48));
        hitAreasList.add(HIT_WINDOW_2, new Circle(3, 366, 48));
        hitAreasList.add(HIT_WINDOW_3, new Circle(3, 463, 48));
        itemRocket = new(resources.rocket_base);
        fireFountain1 = new(resources.rocket_fire, 25) { liveTime = 40 };
        fireFountain2 = new(resources.rocket_fire, 25) { liveTime = 40 };
        keySearched = model.gameCompleted;
        if (keySearched)
            rocketY = GONE_Y;
        itemKey = addPrize(DD_KEY_ROCKET, INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN, new(0, 0),
            () => keySearched && rocketY < KEY_FALL_Y, speed: new(0, 1), bottomY: 576);
    }

    /// <summary>It has flown, or is on its way.</summary>
    public bool isLaunched => keySearched;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (keySearched)
            return false;

        for (int window = 0; window < ModelRocket.COUNT; window++)
        {
            if (isHit(HIT_WINDOW_1 + window, tap) && tryWindow(window))
                return true;
        }
        return false;
    }

    bool tryWindow(int window)
    {
        var inventory = game.inventory;
        int seated = model.getAstro(window);
        if (seated != 0)
        {
            sounds.itemPick.play();
            inventory.addItem(seated + INVENTORY_ASTRO_1 - 1);
            model.setState(window, 0);
            return true;
        }

        int item = inventory.activeItem;
        if (item is < INVENTORY_ASTRO_1 or > INVENTORY_ASTRO_3)
            return false;

        sounds.itemPick.play();
        inventory.removeItem(item);
        model.setState(window, item - INVENTORY_ASTRO_1 + 1);
        if (model.gameCompleted)
            launch();
        return true;
    }

    void launch()
    {
        keySearched = true;
        sounds.buster.play();
        rocketTime = LAUNCH_TIME;
        itemRocket.shake(LAUNCH_TIME);
    }

    protected override void update()
    {
        if (rocketTime > 0)
        {
            rocketTime--;
            addFireParticles();
        }
        else if (keySearched && rocketY > GONE_Y)
        {
            rocketY += rocketSpeedY;
            rocketSpeedY -= LIFT;
            addFireParticles();
        }
        foreach (var eyes in eyeAnimation)
            eyes.update();
        itemRocket.update();
        fireFountain1.update();
        fireFountain2.update();
    }

    /// <summary>A puff from each engine, every other call.</summary>
    void addFireParticles()
    {
        allowAddFire = !allowAddFire;
        if (!allowAddFire)
            return;

        fireFountain1.addItems(1, new(-96, rocketY + 531), new(2 - 4 * Math.random(), 1 + 2 * Math.random()));
        fireFountain2.addItems(1, new(105, rocketY + 531), new(2 - 4 * Math.random(), 1 + 2 * Math.random()));
    }

    protected override void draw(GameCanvas canvas)
    {
        var r = resources;
        fireFountain1.draw(canvas, 0, 0);
        fireFountain2.draw(canvas, 0, 0);
        var offset = new Vector2(itemRocket.xOffset, rocketY + itemRocket.yOffset);
        for (int window = 0; window < ModelRocket.COUNT; window++)
        {
            var back = WINDOW_BACKS[window] + offset;
            r.rocket_black.draw(canvas, back.X, back.Y);
        }
        for (int window = 0; window < ModelRocket.COUNT; window++)
        {
            int astro = model.getAstro(window);
            if (astro == 0)
                continue;
            r.rocket_characters.draw(canvas, -32 + offset.X, 245 + 100 * window + offset.Y, astro - 1);
            r.rocket_eye.draw(canvas, -17 + offset.X, 258 + 100 * window + offset.Y, eyeAnimation[window].getFrame());
        }
        itemRocket.draw(canvas, -145, 100 + rocketY);
    }

    /// <summary>Besides its windows and key, the window that each astronaut sits in.</summary>
    protected override Vector2? findPosition(string id)
    {
        for (int astro = 1; astro <= ModelRocket.COUNT; astro++)
        {
            if (id != ASTRO_POSITIONS[astro - 1])
                continue;
            int window = model.getAstroWindow(astro);
            return window < 0 ? Vector2.Zero : hitAreasList.getMiddle(HIT_WINDOW_1 + window);
        }
        return base.findPosition(id);
    }
}
