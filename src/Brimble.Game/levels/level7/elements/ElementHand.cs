/*
 * Walks the glove around the room by changing the element's own x on each update, wrapping at the
 * room's ends. Once STATE_HAND_TAKEN is set, it neither moves nor is drawn.
 */
using com.nelo.brimble2.scenes.game.level7.common;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A lost glove that tiptoes to and fro about the room on its fingers, until it is caught.</summary>
sealed class ElementHand : SElement
{
    public const int HIT_HAND = 0;
    const int SPEED = 3;

    readonly AnimationHand characterAnimation;
    int dir = 1;
    int changeDirTime = nextTurnTime();

    public ElementHand(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        characterAnimation = level.resources.handAnimationLoader.initArmatureComponent(new AnimationHand());
        hitAreasList.add(HIT_HAND, new Circle(0, 602, 53));
    }

    bool handTaken => game.isSet(STATE_HAND_TAKEN);

    public override bool hitTest(Vector2 tap) => tryPickUp(HIT_HAND, tap, INVENTORY_HAND, STATE_HAND_TAKEN);

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        if (handTaken)
            return;

        // Now and then it stops to think, and may turn back.
        if (--changeDirTime <= 0)
        {
            if (Math.random() > 0.5f)
                dir = -dir;
            // The countdown restarts even if the glove kept its direction, so the next choice is
            // again at least 120 updates away.
            changeDirTime = nextTurnTime();
        }
        x += SPEED * dir;
        // Brings x back into the range from 0 up to totalLength at either end: in a room 3000
        // long, -2 becomes 2998 and 3001 becomes 1.
        if (x < 0 || x >= game.totalLength)
            x -= MathF.Floor(x / game.totalLength) * game.totalLength;
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The direction serves as the horizontal scale, so the glove is mirrored when it walks
        // left.
        if (!handTaken)
            characterAnimation.draw(canvas, -3, 615, new Vector2(dir, 1));
    }

    static int nextTurnTime() => 120 + Math.randomInt(300);
}
