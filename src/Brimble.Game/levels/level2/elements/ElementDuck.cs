/*
 * Keeps a duck afloat and plays a short reaction to a tap, with duckTime as the countdown that
 * ties the methods together. hitTest starts it and refuses taps while it runs, update counts it
 * down and swings the wing, and drawAfloat picks the body frame by it.
 */
namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>A duck on the near water, which flaps and quacks when it is tapped.</summary>
sealed class ElementDuck : AfloatElement
{
    const int HIT_DUCK = 0;
    const int FLAP_TIME = 30;
    const int WING_TURN = 7;

    readonly Level2Resources resources;
    readonly EyeAnimation eyeAnimation = new();
    readonly ItemInteractive itemDuck;
    int duckTime;
    float wingRotation;
    float animationTime = 3 * Math.random();

    public ElementDuck(Level2 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemDuck = new(resources.duck_body);
        hitAreasList.add(HIT_DUCK, new Circle(0, 565, 37));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (duckTime > 0 || !isHit(HIT_DUCK, tap))
            return false;

        sounds.birds.play();
        itemDuck.jump();
        duckTime = FLAP_TIME;
        return true;
    }

    protected override void update()
    {
        animationTime += 0.05f;
        // The countdown is 29 to 0 inside the cosine, whose sign flips about every three updates,
        // so the wing beats to and fro. The first update after it clears any leftover angle.
        if (duckTime > 0)
            wingRotation += Math.cos(--duckTime) > 0 ? WING_TURN : -WING_TURN;
        else
            wingRotation = 0;
        hitAreasList.replace(HIT_DUCK, new(0, waterOffset + 555, 38));
        eyeAnimation.update();
        itemDuck.update();
    }

    protected override void drawAfloat(GameCanvas canvas)
    {
        float c = waterOffset + 2 * Math.cos(3 * animationTime);
        itemDuck.draw(canvas, -46, 500 + c, duckTime > 0 ? 1 : 0);
        // Eye and wing are separate images, so the body's hop is added to keep them attached.
        var hop = itemDuck.offset;
        resources.duck_eye.draw(canvas, 4 + hop.X, 522 + c + hop.Y, eyeAnimation.getFrame());
        resources.duck_wing.draw(canvas, 0 + hop.X, 557 + c + hop.Y, rotationAngle: wingRotation);
    }
}
