using com.nelo.brimble2.scenes.game.level14.common;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The duck shoot: a duck with a key round its neck flies a loop above the bushes. The toy gun, tapped on it, pops a
/// burst of confetti that knocks it down behind the bushes, and a dog rises from them holding it out; a tap on the
/// duck then takes the key.
/// </summary>
sealed class ElementHunt : SElement
{
    const int HIT_DUCK = 0;
    const int HIT_DOG = 1;

    /// <summary>The duck's loop, flown from each point to the next.</summary>
    static readonly Vector2[] TARGET_POINTS = [new(-230, 97), new(244, 314), new(-251, 289), new(222, 97)];

    const float LEG_STEP = 0.01f;

    /// <summary>The frames of the shot: it is fired at 40, the duck is hit at 29 and starts to fall at 0.</summary>
    const int SHOT_TIME = 50, FIRE_TIME = 40, HIT_TIME = 29;

    /// <summary>Where the gun is put beside the duck, and how far in front of it the confetti comes out.</summary>
    static readonly Vector2 GUN_OFFSET = new(230, 90);

    const int MUZZLE_X = 100, MUZZLE_Y = 20;

    /// <summary>The dog stands this far below its place while hidden, and rises for this long.</summary>
    const int DOG_HIDDEN_Y = 200, DOG_RISE_TIME = 30, DOG_STEP = 7;

    /// <summary>Where the dog stands, and where the duck falls out of sight.</summary>
    const int DOG_Y = 445, FALL_END_Y = 600;

    /// <summary>The dog's head and body, where it stands.</summary>
    static readonly Circle[] DOG_CIRCLES = [new(0, 300, 50), new(0, 380, 50)];

    const int MOUTH_TIME = 20;
    const int SHAKE_TIME = 20;

    readonly Level14Resources resources;
    readonly AnimationDuck duckAnimation;
    readonly AnimationDog dogAnimation;
    readonly ItemInteractive gunShake = new();
    readonly PhysicsObject itemDuck = new();
    readonly Fountain gunParticles, duckParticles;
    bool keySearched;
    Vector2 duckPosition, gunPosition;
    int targetIdPrev, targetId = 1;
    float pathDist;
    int gunTime;
    int dogY;
    int dogTime;

    public ElementHunt(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        resources = level.resources;
        keySearched = game.isSet(STATE_KEY_HUNT_SEARCHED);
        duckAnimation = resources.duckAnimationLoader.initArmatureComponent(new AnimationDuck(caught: false));
        dogAnimation = resources.dogAnimationLoader.initArmatureComponent(new AnimationDog());
        duckAnimation.keyTaken = game.isSet(STATE_KEY_HUNT_TAKEN);
        if (keySearched)
            duckAnimation.setIdleAnimation(AnimationDuck.CAUGHT);
        dogY = keySearched ? 0 : DOG_HIDDEN_Y;
        duckPosition = TARGET_POINTS[0];
        gunParticles = new(resources.hunter_gun_particles, 20);
        duckParticles = new(resources.hunter_duck_feather, 20);
        hitAreasList.add(HIT_DUCK, new Circle(103, 354, 50));
        hitAreasList.add(HIT_DOG, DOG_CIRCLES);
        followDog();
        if (keySearched)
            holdDuck();
    }

    /// <summary>The duck flies and can be shot.</summary>
    public bool isFlying => !keySearched;

    /// <summary>The duck hangs from the dog's paw and can be tapped.</summary>
    public bool isCaught => keySearched && gunTime == 0 && !itemDuck.active;

    public Vector2 duck => duckPosition;

    /// <summary>The dog stands up from behind the bushes.</summary>
    public bool isDogUp => dogY <= 0;

    public override bool hitTest(Vector2 tap)
    {
        if (gunTime == 0 && !itemDuck.active && isHit(HIT_DUCK, tap))
        {
            tapDuck();
            return true;
        }
        if (!keySearched || !isHit(HIT_DOG, tap))
            return false;

        sounds.dog.play();
        dogAnimation.itemMouth.shake(SHAKE_TIME);
        return true;
    }

    void tapDuck()
    {
        if (!keySearched && game.inventory.activeItem == INVENTORY_GUN)
        {
            gunTime = SHOT_TIME;
            gunPosition = duckPosition + new Vector2(duckPosition.X > 0 ? GUN_OFFSET.X : -GUN_OFFSET.X, GUN_OFFSET.Y);
            game.inventory.removeItem(INVENTORY_GUN);
            game.store(STATE_KEY_HUNT_SEARCHED);
        }
        else if (!keySearched || duckAnimation.keyTaken)
        {
            sounds.birds.play();
            duckAnimation.mouthTime = MOUTH_TIME;
        }
        else
        {
            duckAnimation.keyTaken = true;
            game.inventory.pickUp(INVENTORY_KEY_HUNT, STATE_KEY_HUNT_TAKEN, sounds.keyPick);
        }
    }

    protected override void update()
    {
        if (gunTime > 0)
            shoot(--gunTime);
        if (!keySearched)
            fly();
        if (itemDuck.active)
            fall();
        if (dogTime > 0)
        {
            dogTime--;
            dogY -= DOG_STEP;
            if (dogTime == DOG_RISE_TIME / 2)
            {
                sounds.dog.play();
                dogAnimation.itemMouth.shake(SHAKE_TIME);
            }
        }
        if (isCaught)
            holdDuck();
        hitAreasList.replace(HIT_DUCK, new Circle(duckPosition.X, duckPosition.Y, 50));
        followDog();
        gunShake.update();
        duckAnimation.update();
        dogAnimation.update();
        gunParticles.update();
        duckParticles.update();
    }

    void shoot(int time)
    {
        if (time == FIRE_TIME)
        {
            gunShake.shake(SHAKE_TIME);
            sounds.explosion.play();
            bool right = gunPosition.X > 0;
            var muzzle = gunPosition + new Vector2(right ? -MUZZLE_X : MUZZLE_X, MUZZLE_Y);
            for (int particle = 0; particle < 15; particle++)
            {
                float speedX = 3 + 4 * Math.random();
                gunParticles.addItems(1, muzzle, new(right ? -speedX : speedX, 10 * Math.random() - 8));
            }
        }
        else if (time == HIT_TIME)
        {
            sounds.birds.play();
            duckAnimation.mouthTime = MOUTH_TIME;
            duckParticles.addItems(20, duckPosition);
            duckAnimation.setIdleAnimation(AnimationDuck.FALLING);
            keySearched = true;
        }
        else if (time == 0)
        {
            sounds.growDown.play();
            (itemDuck.x, itemDuck.y, itemDuck.speedY, itemDuck.active) = (duckPosition.X, duckPosition.Y, 0, true);
        }
    }

    void fly()
    {
        pathDist += LEG_STEP;
        var from = TARGET_POINTS[targetIdPrev];
        duckPosition = from + (TARGET_POINTS[targetId] - from) * pathDist;
        if (pathDist <= 0.99f)
            return;

        targetIdPrev = targetId;
        targetId = (targetId + 1) % TARGET_POINTS.Length;
        pathDist = 0;
    }

    void fall()
    {
        itemDuck.y += itemDuck.speedY;
        itemDuck.speedY += 0.5f;
        duckPosition = new(itemDuck.x, itemDuck.y);
        if (itemDuck.y <= FALL_END_Y)
            return;

        itemDuck.active = false;
        duckAnimation.setIdleAnimation(AnimationDuck.CAUGHT);
        dogTime = DOG_RISE_TIME;
    }

    /// <summary>The dog answers a tap only where it is seen: nowhere while it hides, and on itself as it rises.</summary>
    void followDog()
    {
        if (dogY >= DOG_HIDDEN_Y)
            hitAreasList.clear(HIT_DOG);
        else
            hitAreasList.replaceAll(HIT_DOG, DOG_CIRCLES);
        hitAreasList.move(HIT_DOG, new(0, dogY));
    }

    /// <summary>The dog holds the duck out in its paw.</summary>
    void holdDuck()
    {
        var hand = dogAnimation.getPosition("dog_hand_point");
        duckPosition = new(hand.X, hand.Y + dogY + DOG_Y);
    }

    public override void destroy()
    {
        duckAnimation.destroy();
        dogAnimation.destroy();
    }

    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        if (layerId != Level14.LAYER_BEHIND_BUSHES)
            return;

        dogAnimation.draw(canvas, 0, DOG_Y + dogY);
        if (keySearched)
        {
            if (itemDuck.active || gunTime == 0)
                duckAnimation.draw(canvas, duckPosition.X, duckPosition.Y);
        }
        else
        {
            var from = TARGET_POINTS[targetIdPrev];
            var to = TARGET_POINTS[targetId];
            int facing = to.X > from.X ? 1 : -1;
            float angle = (facing == -1 ? 180 : 0) + Common.getAngle(from.X, from.Y, to.X, to.Y) * Common.ANGLE_TO_180;
            duckAnimation.draw(canvas, duckPosition.X, duckPosition.Y, new(facing, 1), angle);
        }
        if (gunTime is > 0 and < HIT_TIME + 1)
            resources.hunter_duck_hit.draw(canvas, duckPosition.X, duckPosition.Y);
    }

    protected override void draw(GameCanvas canvas)
    {
    }

    protected override void drawFront(GameCanvas canvas)
    {
        if (gunTime > 0)
        {
            var at = gunPosition + gunShake.offset;
            resources.hunter_gun.draw(canvas, at.X, at.Y, scale: new(gunPosition.X > 0 ? -1 : 1, 1));
        }
        gunParticles.draw(canvas, 0, 0);
        duckParticles.draw(canvas, 0, 0);
    }
}
