/*
 * Runs the whole tickling scene from one countdown, handTime. A tap that uses the hand item sets
 * it to 90, update takes one off per call and passes the rest to tickle, which sets the poses and
 * sounds that draw shows. At 20 the key can be won, and at 0 the hand starts its leap, which
 * handActive keeps going until the hand has dropped out of view.
 */
using com.nelo.brimble2.scenes.game.level7.common;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A teddy bear lying on its back with a key in its lap. It hops when poked, but the walking hand tickles it until it
/// kicks and giggles and the key drops out; then the hand leaps away.
/// </summary>
sealed class ElementBear : SElement
{
    const int HIT_BEAR = 0;
    const int TICKLE_TIME = 90;

    /// <summary>The key drops when this much of the tickle is left, and the bear calms down.</summary>
    const int KEY_TIME = 20;

    /// <summary>
    /// Must stay above KEY_TIME, since the head tilts only between the two: from 30 to 21 it gains
    /// 2 a tick, 20 in all, and from 19 to 10 it loses them again.
    /// </summary>
    const int GIGGLE_TIME = 30;
    const float HAND_LEAP_SPEED = -9;

    readonly Level7Resources resources;
    readonly Prop itemBear;
    readonly AnimationHand characterAnimation;
    readonly Prize key;
    readonly float[] legAngle = new float[4];
    readonly float[] legTargetAngle = new float[4];
    float headAngle;
    int handTime;
    Vector2 hand;
    float handSpeed;
    bool handActive;

    public ElementBear(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BEAR, [new(-100, 574, 53), new(71, 574, 53), new(-19, 574, 53)]);
        itemBear = addHopping(HIT_BEAR, sounds.itemJump);
        characterAnimation = resources.handAnimationLoader.initArmatureComponent(new AnimationHand());
        // The countdown rests at 0, so if the bear was already searched when the level is built,
        // the key is won at once, without a second tickle.
        key = addPrize(DD_KEY_BEAR, INVENTORY_KEY_BEAR, STATE_KEY_BEAR_TAKEN, from: new(-142, 580),
            isWon: () => game.isSet(STATE_KEY_BEAR_SEARCHED) && handTime <= KEY_TIME, speed: new(-3, -2));
    }

    public override bool hitTest(Vector2 tap)
    {
        // The key comes before the bear's own checks, so it can be taken while the last 20 ticks
        // of the tickle still run.
        if (key.tryTake(tap))
            return true;
        // A running tickle ignores taps on the bear, so it can't be restarted halfway.
        if (handTime != 0 || !isHit(HIT_BEAR, tap))
            return false;
        // When the hand can't be used, the tap counts as a plain poke and the bear hops.
        if (!game.inventory.tryUse(INVENTORY_HAND, STATE_KEY_BEAR_SEARCHED, sounds.itemPick))
            return itemBear.tryTap(tap);

        sounds.tickling.play();
        sounds.voice7.play();
        (hand, handSpeed, handActive, handTime) = (Vector2.Zero, HAND_LEAP_SPEED, true, TICKLE_TIME);
        characterAnimation.drawShadow = true;
        itemBear.shake();
        return true;
    }

    /// <summary>Whether the bear rattles, as it does when the hand begins to tickle it.</summary>
    public bool isShaking => itemBear.isShaken;

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        base.update();
        if (handTime > 0)
            tickle(--handTime);
        for (int leg = 0; leg < legAngle.Length; leg++)
            legAngle[leg] = (legTargetAngle[leg] - legAngle[leg]) * 0.25f;
        if (!handActive)
            return;

        characterAnimation.update();
        // The hand stays in place until the countdown ends. The update that reaches 0 goes on
        // below and makes the first step of the leap.
        if (handTime > 0)
            return;

        // The tickle is over and the hand leaps off through the air.
        hand += new Vector2(-4, handSpeed);
        // The speed grows from -9 by 0.7 a tick, so the hand climbs about 62 for 13 ticks, then
        // falls. It passes 300 on the 46th and is dropped.
        handSpeed += 0.7f;
        handActive = hand.Y <= 300;
    }

    protected override void draw(GameCanvas canvas)
    {
        // The shadow leaves out the hop and so stays on the floor. Legs 3 and 4 go behind the
        // body, 1 and 2 in front.
        resources.bear_shadow.draw(canvas, -170, 543);
        float hop = itemBear.offset.Y;
        resources.bear_leg3.draw(canvas, -35, 562 + hop, rotationAngle: legAngle[2]);
        resources.bear_leg4.draw(canvas, 49, 562 + hop, rotationAngle: legAngle[3]);
        resources.bear_body.draw(canvas, -79, 532 + hop);
        bool giggling = handTime is >= 10 and <= KEY_TIME || handTime / 5 % 2 == 1;
        resources.bear_head.draw(canvas, -76, 574 + hop, giggling ? 1 : 0, rotationAngle: headAngle);
        resources.bear_leg1.draw(canvas, -39, 588 + hop, rotationAngle: legAngle[0]);
        resources.bear_leg2.draw(canvas, 64, 589 + hop, rotationAngle: legAngle[1]);
        if (handActive)
            characterAnimation.draw(canvas, -3 + hand.X, 570 + hand.Y, new Vector2(-1, 1));
    }

    void tickle(int left)
    {
        if (left > KEY_TIME)
        {
            // Every second tick each leg gets a new random target between -60 and 60.
            if (left % 2 == 0)
            {
                for (int leg = 0; leg < legTargetAngle.Length; leg++)
                    legTargetAngle[leg] = 60 - 120 * Math.random();
            }
            if (left <= GIGGLE_TIME)
                headAngle += 2;
            if (left == GIGGLE_TIME)
                sounds.voice8.play();
        }
        else if (left == KEY_TIME)
        {
            Array.Clear(legTargetAngle);
        }
        else if (headAngle > 0)
        {
            headAngle -= 2;
        }
        if (left == 0)
        {
            sounds.jump.play();
            characterAnimation.drawShadow = false;
        }
    }
}
