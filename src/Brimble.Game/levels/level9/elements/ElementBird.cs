using com.nelo.brimble2.scenes.game.level9.common;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>A parrot that has lost its three tail feathers; with all of them back it hops for joy and drops a key.</summary>
sealed class ElementBird : SElement
{
    const int HIT_BIRD = 0;
    const int TALK_TIME = 25;
    const int KEY_DELAY = 25;
    const int FEATHERS = 3;

    readonly AnimationBird bird;
    readonly ItemInteractive itemBird;
    int keyTime;

    public ElementBird(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        hitAreasList.add(HIT_BIRD, new Circle(16, 277, 91));
        bird = level.resources.birdAnimationLoader.initArmatureComponent(new AnimationBird());
        for (int i = 0; i < FEATHERS; i++)
            bird.featherPlaced[i] = game.isSet(STATE_FEATHER_1_PLACED + i);
        itemBird = add(new ItemInteractive());
        addPrize(DD_KEY_BIRD, INVENTORY_KEY_BIRD, STATE_KEY_BIRD_TAKEN, from: new(31, 308),
            isWon: () => keyTime == 0 && allFeathersPlaced, speed: new(2, -8));
    }

    bool allFeathersPlaced => Array.TrueForAll(bird.featherPlaced, placed => placed);

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap))
            return true;
        if (!isHit(HIT_BIRD, tap))
            return false;

        bird.mouthTime = TALK_TIME;
        for (int i = 0; i < FEATHERS; i++)
        {
            // The parrot calls out at every tap; a feather that it is given goes into its tail at once.
            if (!game.inventory.tryUse(INVENTORY_FEATHER_1 + i, STATE_FEATHER_1_PLACED + i, sounds.birds))
                continue;
            bird.featherPlaced[i] = true;
            if (allFeathersPlaced)
            {
                keyTime = KEY_DELAY;
                itemBird.jump();
            }
            return true;
        }
        sounds.birds.play();
        return true;
    }

    protected override void update()
    {
        if (keyTime > 0)
            keyTime--;
        bird.update();
    }

    protected override void draw(GameCanvas canvas) => bird.draw(canvas, 20, 343 + itemBird.yOffset);
}
