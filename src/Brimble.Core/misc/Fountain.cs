/*
 * Keeps a fixed array of particles and reuses them, so a burst creates no objects. addItems gives
 * idle items a life, a place and a speed; update moves them and counts the life down; draw shows
 * those still alive. An item's liveTime is the only mark of its state, and 0 makes it free again.
 */
namespace com.nelo.core.misc;

/// <summary>A pool of particles that are thrown out in bursts and fall.</summary>
public class Fountain(SimpleSprite sprite, int maxItems)
{
    public const int RANDOM_FRAME = -1;
    public const int NO_FLOOR = -1;

    public readonly SimpleSprite sprite = sprite;
    public readonly PhysicsObject[] items = [.. Enumerable.Range(0, maxItems).Select(_ => new PhysicsObject())];

    /// <summary>Particles point along their motion instead of spinning.</summary>
    public bool fixedAngle;

    public int fixedFrame = RANDOM_FRAME;
    public int maxY = NO_FLOOR;
    public int liveTime = 20;
    public int liveTimeRandom = 5;
    public float mass = 0.2f;
    public float startScale = 1;

    /// <summary>Starts as many of them as are idle; given no speed, each flies up in a direction of its own.</summary>
    public void addItems(int count, Vector2 position, Vector2 speed = default)
    {
        // When the pool runs out of idle items, the rest of the count is dropped.
        foreach (var item in items)
        {
            // Only 0 is idle here, while update skips negative values too, so the life given below
            // must not be negative or the item stays taken.
            if (item.liveTime != 0)
                continue;

            item.liveTime = liveTime + Math.randomInt(liveTimeRandom);
            item.x = position.X;
            item.y = position.Y;
            item.scale = startScale;
            if (!fixedAngle)
                item.angle = Math.random() * 360;
            // A zero speed means random, so a motionless start cannot be asked for. Sideways it
            // lies between -3 and 3, upward between 1 and 5.
            item.speedX = speed == Vector2.Zero ? Math.random() * -6 + 3 : speed.X;
            item.speedY = speed == Vector2.Zero ? Math.random() * -4 - 1 : speed.Y;
            item.frame = fixedFrame == RANDOM_FRAME ? Math.randomInt(sprite.totalFrames) : fixedFrame;
            if (--count <= 0)
                return;
        }
    }

    public virtual void update()
    {
        foreach (var item in items)
        {
            if (item.liveTime <= 0)
                continue;

            item.liveTime--;
            item.x += item.speedX;
            item.y += item.speedY;
            // Closes 30% of the gap to full size each update: from 0 to 0.3, then 0.51.
            item.scale += (1 - item.scale) * 0.3f;
            // The floor is compared before draw adds its offset, so it is in the particles' own
            // coordinates.
            if (maxY != NO_FLOOR && item.y > maxY)
                item.liveTime = 0;
            item.angle = fixedAngle
                ? Math.atan2(item.speedY, item.speedX) * Common.ANGLE_TO_180
                : item.angle + item.speedAngle;
            // Gravity comes last, so the angle above matches the move just made.
            item.speedY += mass;
        }
    }

    public virtual void draw(GameCanvas canvas, float x, float y)
    {
        foreach (var item in items)
        {
            if (item.liveTime > 0)
                sprite.draw(canvas, item.x + x, item.y + y, item.frame, new(item.scale), item.angle, Pivot.CENTER);
        }
    }
}
