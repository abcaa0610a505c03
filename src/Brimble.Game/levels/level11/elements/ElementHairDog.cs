/*
 * Runs each combing as a countdown: hitTest stores the new count and starts combTime, and update
 * then calls comb once per step until it reaches zero. The stored count selects the stroke and, at
 * three, the groomed look, so it survives a reload, whereas combTime and the comb's position do
 * not. The key waits for both the full count and the end of the last stroke.
 */
using com.nelo.brimble2.scenes.game.level11.common;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// A shaggy dog on the salon chair, its fringe over its eyes. Combed three times it is groomed, with a bow, hops for
/// joy and drops the key of padlock 1; without the comb it only barks.
/// </summary>
sealed class ElementHairDog : SElement
{
    const int HIT_DOG = 0;
    const int COMBINGS = 3;
    const int COMB_TIME = 50;
    const int HAIRS = 20;

    /// <summary>Where each combing strokes, and the slant of its stroke in degrees.</summary>
    static readonly Vector3[] COMB_POSITIONS = [new(0, 0, 20), new(-50, -40, -30), new(-30, -10, 5)];

    static readonly Vector2 COMB_ORIGIN = new(25, 355);

    readonly Level11Resources resources;
    readonly AnimationHairDog characterAnimation;
    /// <summary>
    /// Has no picture of its own; only its hop offset is used, to lift the dog.
    /// </summary>
    readonly ItemInteractive itemDog;
    readonly Fountain hairParticles;
    readonly Prize itemKey;
    int combTime;
    /// <summary>
    /// Relative to COMB_ORIGIN, as are the hairs, so both are drawn from that origin.
    /// </summary>
    Vector2 combPosition;

    public ElementHairDog(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DOG, [new(33, 369, 56), new(-44, 352, 73)]);
        characterAnimation = resources.hairDogAnimationLoader.initArmatureComponent(new AnimationHairDog());
        itemDog = add(new ItemInteractive());
        hairParticles = new(resources.hairs_particles, HAIRS);
        // The third count is stored when its stroke begins, so the count alone would release the
        // key while the comb is still moving.
        itemKey = addPrize(DD_KEY_HAIR, INVENTORY_KEY_HAIR, STATE_KEY_HAIR_TAKEN, from: new(-9, 374),
            isWon: () => clicksCount >= COMBINGS && combTime == 0, speed: new(2, -8));
        // A dog groomed in an earlier session appears groomed at once.
        characterAnimation.combed = clicksCount >= COMBINGS;
    }

    int clicksCount => game.getState(STATE_HAIR_CLICKS, max: COMBINGS);

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (combTime > 0 || !isHit(HIT_DOG, tap))
            return false;

        if (game.inventory.activeItem == INVENTORY_COMB && clicksCount < COMBINGS)
        {
            int combings = clicksCount + 1;
            // Set before the count is stored, so that the key's win test cannot pass in between.
            combTime = COMB_TIME;
            // The comb leaves the inventory as the last stroke starts; the stroke itself is drawn
            // from the resources and plays on.
            if (combings == COMBINGS)
                game.inventory.removeItem(INVENTORY_COMB);
            sounds.brush.play();
            game.store(STATE_HAIR_CLICKS, combings);
        }
        else
        {
            sounds.dog[1].play();
            characterAnimation.headShake();
        }
        return true;
    }

    protected override void update()
    {
        if (combTime > 0)
            comb(--combTime);
        hairParticles.update();
        characterAnimation.update();
    }

    /// <summary>The comb strokes up and down along a slanting line, and now and then a tuft of hair flies off.</summary>
    void comb(int n)
    {
        // The count was raised before the stroke began, so it is at least 1 here and the first
        // combing uses entry 0.
        var (px, py, angle) = (COMB_POSITIONS[clicksCount - 1].X, COMB_POSITIONS[clicksCount - 1].Y,
            COMB_POSITIONS[clicksCount - 1].Z);
        // One swing up and down takes about 19 updates, reaching 20 either side of the middle.
        combPosition = Common.rotatePoint(px, py + 20 * Math.cos(n / 3f), angle * Math.PI / 180);
        // As n falls from 49 to 0 this holds at 49, 41, 33 and so on down to 1: seven tufts a
        // combing.
        if (n % 8 == 1)
            hairParticles.addItems(1, combPosition + new Vector2(15 - 30 * Math.random(), 15 - 30 * Math.random()));
        // Only the last step of the third combing goes on to the burst of hair and the groomed
        // look.
        if (n > 0 || clicksCount < COMBINGS)
            return;

        for (int hair = 0; hair < HAIRS; hair++)
            hairParticles.addItems(1, combPosition + new Vector2(15 - 30 * Math.random(), 5 - 30 * Math.random()));
        sounds.dog[1].play();
        itemDog.jump();
        characterAnimation.combed = true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.hairs_chair.draw(canvas, -97, 384);
        characterAnimation.draw(canvas, -5, 397 + itemDog.yOffset);
        // The running stroke also guarantees a count of at least 1, which the index below needs.
        if (combTime > 0)
        {
            float angle = COMB_POSITIONS[clicksCount - 1].Z;
            resources.hairs_comb.draw(canvas, COMB_ORIGIN.X + combPosition.X, COMB_ORIGIN.Y + combPosition.Y,
                rotationAngle: angle - 45);
        }
        hairParticles.draw(canvas, COMB_ORIGIN.X, COMB_ORIGIN.Y);
    }

    public override void destroy()
    {
        base.destroy();
        characterAnimation.destroy();
    }
}
