/*
 * Runs the rocket from fuse to fallen key, beside a cupcake that reacts to taps and a wheel that
 * opens its puzzle. Lighting the rope spends the torch on a stored flag and starts fireTime;
 * update counts it down, then calls fly until the rocket bursts. The burst sets keyLaunched, which
 * the prize checks to know that it is won. The stored flag marks the lighting and keyLaunched the
 * burst, so the two differ while the fuse burns and the rocket climbs.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// The rocket bridge, kept by the cupcake: light the fuse with the torch and one rocket shoots off, bursts into confetti
/// and drops the key that it carried. Wheel 2 of the ice-cream stand's lock stands on it too.
/// </summary>
sealed class ElementBridge2 : SElement
{
    const int HIT_GAME = 0;
    const int HIT_HAT = 1;
    const int HIT_ROPE = 2;
    const int HIT_BODY = 3;

    const int FIRE_TIME = 45;
    const float ROCKET_PUSH = 0.4f;
    const int BURST_Y = -550;
    const int CONFETTI = 15;
    const int TALK_TIME = 25;

    /// <summary>Where the rocket that flew waits, out of sight, on a return to the chapter.</summary>
    const int GONE_Y = -600;

    readonly Level4 level;
    readonly Level4Resources resources;
    readonly CharacterAnimation cake;
    readonly Fountain confetti;
    readonly AnimatedElement fireAnimation = new(3);
    bool keyLaunched;
    bool rocketFlying;
    float rocketY;
    float rocketSpeed;
    int fireTime;
    float fireRotation;
    float animationTime;

    public ElementBridge2(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        cake = resources.cakeAnimationLoader.initArmatureComponent(new CharacterAnimation());
        confetti = new(resources.confetti_particles, 30) { liveTimeRandom = 25 };
        hitAreasList.add(HIT_GAME, new Circle(218, 512, 30));
        hitAreasList.add(HIT_HAT, new Circle(0, 230, 38));
        hitAreasList.add(HIT_ROPE, new Circle(-256, 471, 30));
        hitAreasList.add(HIT_BODY, new Circle(1, 347, 93));
        // The flag is stored at the lighting, so a player who left before the burst still finds
        // the key released on return.
        keyLaunched = game.isSet(STATE_KEY_ROCKET_SEARCHED);
        if (keyLaunched)
            rocketY = GONE_Y;
        addPrize(DD_KEY_ROCKET, INVENTORY_KEY_ROCKET, STATE_KEY_ROCKET_TAKEN, from: new(-212, -10), () => keyLaunched,
            speed: new(4, 2), bottomY: 596);
    }

    /// <summary>
    /// The margin of 300 covers the pictures, which start as far as 267 left of the bridge's middle
    /// and would otherwise vanish while partly in view.
    /// </summary>
    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + 300;

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap) || tryLight(tap) || tryOpenGame(HIT_GAME, tap, MINI_GAME_ROTATE_LOCK_3))
            return true;

        // The hat is tested before the body because their circles overlap: the hat reaches down to
        // 268 and the body begins at 254.
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            cake.jumpHat();
        }
        else if (isHit(HIT_BODY, tap))
        {
            sounds.voice2.play();
            cake.mouthTime = TALK_TIME;
        }
        else
        {
            return false;
        }
        return true;
    }

    public override void destroy() => cake.destroy();

    protected override void update()
    {
        animationTime += 0.03f;
        if (fireTime > 0)
        {
            // The spark gets a new angle on every third update, at 45, 42 and so on down to 3,
            // which makes fifteen turns in one burn.
            if (fireTime % 3 == 0)
                fireRotation = Math.randomInt(360);
            if (--fireTime == 0)
            {
                sounds.buster.play();
                rocketFlying = true;
            }
        }
        if (rocketFlying)
            fly();
        fireAnimation.updateFramesRound();
        cake.update();
        confetti.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        bool lit = game.isSet(STATE_KEY_ROCKET_SEARCHED);
        // The flag is already set while the fuse burns, so fireTime keeps the rope in view until
        // the rocket starts and the flame takes its place.
        if (!lit || fireTime > 0)
        {
            resources.bridge2_rope.draw(canvas, -266, 458);
            if (fireTime > 0)
                resources.bridge2_rope_fire.draw(canvas, -259, 472, rotationAngle: fireRotation);
        }
        else
        {
            resources.bridge2_fire.draw(canvas, -228, 486 + rocketY, fireAnimation.currentFrame);
        }
        resources.bridge2_rocket.draw(canvas, -247, 375 + rocketY);
        resources.bridge2_rocket.draw(canvas, 183, 375);
        resources.bridge2.draw(canvas, -267, 434);
        resources.bridge2_rotate.draw(canvas, 218, 513, rotationAngle: level.modelRotateLock.getAngle(2));
        cake.draw(canvas, 1, 440);
        confetti.draw(canvas, -212, 0);
    }

    /// <summary>The fallen key bobs on the lemonade.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        // The shift lasts for this block only; it adds a swing of 3 either way to the water's own
        // movement.
        using (canvas.shift(0, level.waterOffset + 3 * Math.cos(animationTime)))
            allPrizes[0].draw(canvas);
    }

    bool tryLight(Vector2 tap)
    {
        // Once lit, the rope lets the tap pass on to the other areas.
        if (game.isSet(STATE_KEY_ROCKET_SEARCHED) || !isHit(HIT_ROPE, tap))
            return false;
        if (!game.inventory.tryUse(INVENTORY_TORCH, STATE_KEY_ROCKET_SEARCHED, sounds.fireMatches))
            return false;

        fireTime = FIRE_TIME;
        return true;
    }

    /// <summary>It speeds up from rest, and bursts high above the screen, where the key falls from.</summary>
    void fly()
    {
        // The position moves before the speed changes, so the first call moves nothing. After n
        // calls the rocket stands at -0.2 * n * (n - 1): -530.4 after 52, and -551.2 after 53,
        // which passes BURST_Y.
        rocketY += rocketSpeed;
        rocketSpeed -= ROCKET_PUSH;
        if (rocketY > BURST_Y)
            return;

        sounds.explode1.play();
        for (int i = 0; i < CONFETTI; i++)
            confetti.addItems(1, new(5 - 10 * Math.random(), 0), new(5 - 10 * Math.random(), 10 * Math.random()));
        keyLaunched = true;
        rocketFlying = false;
    }
}
