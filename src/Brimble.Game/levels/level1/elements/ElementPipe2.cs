/*
 * Turns the valve by 30 frames of 15 degrees, 450 in all, so that it rests at either 0 or -450. A
 * tap picks the direction from the end it is at, and update does the turning. Only the last frame
 * stores the angle, so a half-finished turn is not saved.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The pipe with a valve, which spins one way and back again and does nothing else.</summary>
sealed class ElementPipe2 : SElement
{
    const int HIT_SWITCH = 0;
    const int TURN_TIME = 30;
    const int DEGREES_PER_FRAME = 15;

    readonly Level1Resources resources;
    int rotation;
    int animationTime;
    int dir;

    public ElementPipe2(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        rotation = game.getState(STATE_PIPE_ROTATION, -TURN_TIME * DEGREES_PER_FRAME, 0);
        hitAreasList.add(HIT_SWITCH, new Circle(61, 294, 37));
    }

    public override bool hitTest(Vector2 tap)
    {
        // A tap in mid-turn is refused, since dir goes by the sign of rotation and a fresh count
        // from there would overrun an end.
        if (animationTime > 0 || !isHit(HIT_SWITCH, tap))
            return false;

        sounds.rotate.play();
        animationTime = TURN_TIME;
        dir = rotation < 0 ? 1 : -1;
        return true;
    }

    protected override void update()
    {
        if (animationTime == 0)
            return;

        rotation += DEGREES_PER_FRAME * dir;
        if (--animationTime == 0)
            game.store(STATE_PIPE_ROTATION, rotation);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.pipe2_.draw(canvas, -102, 0);
        resources.pipe2_wheel.draw(canvas, 63, 292, rotationAngle: rotation);
    }
}
