/*
 * Runs the girl's reactions to taps and the exchange of a candy for her toy. hitTest tries the
 * dropped toy first, then candy and crying, then hat, body and presents, so overlapping areas are
 * settled in that order. cryTime ties the parts together: a tap on the held toy sets it, update
 * counts it down and sheds tears, and until it reaches zero her toy and body do not react.
 * STATE_TOY_9_SARCHED records that she had her candy, and the constructor reads it back.
 */
using com.nelo.brimble2.scenes.game.level8.common;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// A girl by her presents, who holds her bunny tight: a tap on it makes her cry, but for the sweet she lets it drop.
/// </summary>
sealed class ElementGirl : SElement
{
    const int HIT_BODY = 0;
    const int HIT_HAT = 1;
    const int HIT_TOY = 2;
    const int HIT_GIFT_1 = 3;
    const int HIT_GIFT_2 = 4;
    const int HIT_GIFT_3 = 5;
    const int HIT_GIFT_4 = 6;

    const int CRY_TIME = 90, TEARS_UNTIL = 16, TEARS_EVERY = 5;
    /// <summary>
    /// Shared by the constructor and update, so that the area keeps its size while it follows her
    /// hand.
    /// </summary>
    const int TOY_RADIUS = 39;
    const int REACH = 200;

    /// <summary>Where her figure stands, on the box that she sits by.</summary>
    static readonly Vector2 FIGURE = new(8, 468);

    /// <summary>The second eye, from the first, for her tears.</summary>
    static readonly Vector2 OTHER_EYE = new(56, 0);

    readonly Level8Resources resources;
    readonly AnimationGirl girl;
    readonly Prop[] gifts;
    readonly Fountain cryFountain;
    readonly Prize itemToy;
    int cryTime;

    public ElementGirl(Level8 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        girl = resources.girlAnimationLoader.initArmatureComponent(new AnimationGirl(resources));
        // Restored from the stored flag, so that a girl who already gave up the toy neither takes
        // another candy nor cries for it.
        girl.candyTaken = game.isSet(STATE_TOY_9_SARCHED);
        hitAreasList.add(HIT_BODY, [new(20, 416, 70), new(8, 362, 62)]);
        hitAreasList.add(HIT_HAT, new Circle(8, 278, 39));
        // Only a starting place: update moves this circle to her hand.
        hitAreasList.add(HIT_TOY, new Circle(86, 393, TOY_RADIUS));
        hitAreasList.add(HIT_GIFT_1, new Circle(-23, 488, 33));
        hitAreasList.add(HIT_GIFT_2, new Circle(30, 498, 28));
        hitAreasList.add(HIT_GIFT_3, new Circle(80, 490, 28));
        hitAreasList.add(HIT_GIFT_4, new Circle(141, 479, 38));
        gifts =
        [
            addHopping(HIT_GIFT_1, resources.girl_box1, new(-55, 434)),
            addHopping(HIT_GIFT_2, resources.girl_box2, new(-2, 464)),
            addHopping(HIT_GIFT_3, resources.girl_box3, new(52, 445)),
            addHopping(HIT_GIFT_4, resources.girl_doll, new(85, 415)),
        ];
        cryFountain = new(resources.girl_drop, 10) { fixedAngle = true };
        itemToy = addPrize(DD_TOY_9, INVENTORY_TOY_9, STATE_TOY_9_TAKEN, from: new(86, 393),
            () => game.isSet(STATE_TOY_9_SARCHED), speed: new(2, -5), name: "itemToy");
        (itemToy.dropSound, itemToy.pickSound) = (sounds.itemDropDown, sounds.itemPick);
    }

    public bool isCrying => cryTime > 0;

    /// <summary>What her figure is doing: the name of the animation in play.</summary>
    public string pose => girl.animation.lastAnimationName;

    public override bool hitTest(Vector2 tap)
    {
        if (itemToy.tryTake(tap))
            return true;
        // Both reactions need a girl who still holds the toy and is not crying yet, so tapping
        // again cannot restart the countdown.
        if (cryTime == 0 && !girl.candyTaken)
        {
            // Kept in a variable because candy may be offered on the toy or the body, but only the
            // toy makes her cry.
            bool onToy = isHit(HIT_TOY, tap);
            if ((onToy || isHit(HIT_BODY, tap)) && game.inventory.activeItem == INVENTORY_CANDY)
            {
                takeCandy();
                return true;
            }
            if (onToy)
            {
                sounds.kidCry.play();
                // Starts the countdown in update, which calls girl.cry(false) when it runs out.
                cryTime = CRY_TIME;
                girl.cry(true);
                return true;
            }
        }
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            girl.jumpHat();
            return true;
        }
        // A body tap gets this far without an active candy, or after she has had hers. During
        // crying it passes on to the presents.
        if (cryTime == 0 && isHit(HIT_BODY, tap))
        {
            girl.mouth.laugh(sounds.girlHaha);
            girl.cry(false);
            return true;
        }
        // Any stops at the first present that takes the tap, so where two circles overlap the
        // lower index wins.
        return gifts.Any(gift => gift.tryTap(tap));
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_GIRL" => hitAreasList.getMiddle(HIT_BODY) - new Vector2(0, 80),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        if (cryTime > 0)
        {
            int before = cryTime--;
            // From 90 the countdown sheds tears at 85, 80 and so on down to 20, fourteen times. At
            // 15 the earlier value is 16, which is no longer above TEARS_UNTIL, so the cry ends
            // dry.
            if (before > TEARS_UNTIL && cryTime % TEARS_EVERY == 0)
                shedTears();
            if (cryTime == 0)
                girl.cry(false);
        }
        girl.update();
        // Read after girl.update(), so that the tap area matches the pose about to be drawn. The
        // point is relative to the figure, hence the added FIGURE.
        var hand = girl.getPosition("girl_hand2_point");
        hitAreasList.replace(HIT_TOY, new Circle(hand.X + FIGURE.X, hand.Y + FIGURE.Y, TOY_RADIUS));
        cryFountain.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        girl.draw(canvas, FIGURE.X, FIGURE.Y);
        resources.girl_box.draw(canvas, -40, 466);
        gifts[0].draw(canvas);
        // The third present goes before the second, which therefore overlaps it.
        gifts[2].draw(canvas);
        gifts[1].draw(canvas);
        gifts[3].draw(canvas);
        resources.girl_caret.draw(canvas, -76, 505);
        cryFountain.draw(canvas, 0, 0);
    }

    /// <summary>
    /// The toy leaves from where the hand holds it now, which is why its tap area is asked for the
    /// position. Storing the flag makes the condition given to itemToy true, and candyTaken closes
    /// the candy and crying branch of hitTest.
    /// </summary>
    void takeCandy()
    {
        game.inventory.removeItem(INVENTORY_CANDY);
        itemToy.throwFrom(hitAreasList.getMiddle(HIT_TOY));
        girl.candyTaken = true;
        girl.mouth.laugh(sounds.girlHaha);
        game.store(STATE_TOY_9_SARCHED);
    }

    /// <summary>
    /// Adds one drop per eye. Negative y is upwards, so both rise at first, the first eye's to the
    /// left and the other's to the right.
    /// </summary>
    void shedTears()
    {
        var eye = girl.getPosition("girl_eye_point");
        var first = new Vector2(eye.X + FIGURE.X, eye.Y + FIGURE.Y);
        cryFountain.addItems(1, first, new(-2 - Math.random(), -1 - 2 * Math.random()));
        cryFountain.addItems(1, first + OTHER_EYE, new(2 + Math.random(), -1 - 2 * Math.random()));
    }
}
