/*
 * Takes the frog from struggling to saved to keyless, using both the stored state and the look
 * held by AnimationFrog. Using the lifebuoy starts the climb, and update switches to the saved
 * look when saveTime runs out. Only then does hitTest give out the key. The constructor rebuilds
 * the right look from the stored state.
 */
using com.nelo.brimble2.scenes.game.level2.common;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>A frog struggling in the water by the bridge. Thrown the lifebuoy, it sits in it and holds out its key.</summary>
sealed class ElementFrog : AfloatElement
{
    const int HIT_FROG = 0;
    const int HIT_KEY = 1;
    const int SAVE_TIME = 10;
    const int CROAK_TIME = 25;

    readonly Level2Resources resources;
    readonly AnimationFrog characterAnimation;
    /// <summary>
    /// Has no image of its own; only its vertical offset is used, to make the whole character hop.
    /// </summary>
    readonly ItemInteractive itemFrog = new();
    int saveTime;
    float frogOffset;
    float animationTime;

    public ElementFrog(Level2 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        hitAreasList.add(HIT_FROG, new Circle(-2, 575, 40));
        hitAreasList.add(HIT_KEY, new Circle(38, 545, 31));
        characterAnimation = resources.frogAnimationLoader.initArmatureComponent(new AnimationFrog());
        // The order matters: both calls set the idle animation, and the taken look must win over
        // the saved one.
        if (game.isSet(STATE_FROG_SAVED))
            characterAnimation.frogSaved();
        if (game.isSet(STATE_KEY_FROG_TAKEN))
            characterAnimation.takeKey();
        else
            characterAnimation.hasKey = true;
        characterAnimation.playIdleAnimation();
    }

    public bool saved => characterAnimation.saved;

    public override bool hitTest(Vector2 tap)
    {
        // The key's circle overlaps the frog's, so it is tested first; otherwise the frog would
        // take some of its taps.
        if (saved && !game.isSet(STATE_KEY_FROG_TAKEN) && isHit(HIT_KEY, tap))
        {
            characterAnimation.takeKey();
            game.inventory.pickUp(INVENTORY_KEY_FROG, STATE_KEY_FROG_TAKEN, sounds.keyPick);
            return true;
        }
        if (!isHit(HIT_FROG, tap))
            return false;

        if (game.inventory.tryUse(INVENTORY_LIFEBUOY, STATE_FROG_SAVED, sounds.water))
        {
            characterAnimation.frogStartSave();
            saveTime = SAVE_TIME;
            return true;
        }
        sounds.frog.play();
        characterAnimation.mouthTime = CROAK_TIME;
        itemFrog.jump();
        return true;
    }

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        animationTime += 0.05f;
        // The offset settles near 3/13 of the target, so the saved frog's -10 lifts it by only
        // about 2.3, plus the bob.
        float target = game.isSet(STATE_FROG_SAVED) ? -10 : 0;
        // Set, not added: the frog bobs by a fraction of the swell.
        frogOffset = (target + 3 * Math.cos(2 * animationTime) - frogOffset) * 0.3f;
        // Fires once, on the tenth update after the lifebuoy is used; at 0 the countdown stays
        // idle.
        if (saveTime > 0 && --saveTime == 0)
            characterAnimation.frogSaved();
        float water = waterOffset + frogOffset;
        hitAreasList.replace(HIT_FROG, new(-2, water + 575, 40));
        hitAreasList.replace(HIT_KEY, new(38, water + 545, 31));
        characterAnimation.update();
        itemFrog.update();
    }

    protected override void drawAfloat(GameCanvas canvas)
    {
        float water = waterOffset + frogOffset;
        bool struggling = !characterAnimation.saved;
        // Hides what lies below y 594 plus the water, where the ripple is drawn. The mask has to
        // be cleared before the ripple, and the saved frog returns early because it never set one.
        if (struggling)
            canvas.setRectMask(-150, 494 + water, 400, 100);
        characterAnimation.draw(canvas, -3, 587 + water + itemFrog.offset.Y);
        if (!struggling)
            return;

        canvas.clearMask();
        resources.frog_water.draw(canvas, -5, 594 + water + 2 * Math.cos(3 * animationTime));
    }

    /// <summary>
    /// Points 30 above the centre of the frog's circle; a null from the base stays null through the
    /// subtraction.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_FROG" ? base.findPosition(id) - new Vector2(0, 30) : base.findPosition(id);
}
