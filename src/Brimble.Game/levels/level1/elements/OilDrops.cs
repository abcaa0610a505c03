/*
 * Keeps five reusable drops that form at the leak, cling there while they swell, and then fall
 * until they reach PUDDLE_Y, where they become idle again. update drives the timer and the motion;
 * draw only paints the active drops.
 */
namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The oil that swells under the car on the jack, drop after drop, and falls into its puddle.</summary>
sealed class OilDrops
{
    const int MAX_DROPS_COUNT = 5;
    const int CLING_TIME = 18;
    const int PUDDLE_Y = 560;

    readonly PhysicsObject[] drops = [.. Enumerable.Range(0, MAX_DROPS_COUNT).Select(_ => new PhysicsObject())];
    int dropTime = 15 + Math.randomInt(15);

    public void update(int leakY, bool isLeaking)
    {
        if (--dropTime == 0)
        {
            // With no idle drop left, this turn passes without a new one, and the timer restarts
            // all the same.
            if (isLeaking && Array.Find(drops, drop => !drop.active) is { } idle)
                (idle.active, idle.y, idle.speedY, idle.scale, idle.time) = (true, leakY, 0, 0, 0);
            dropTime = 20 + Math.randomInt(30);
        }

        foreach (var drop in drops)
        {
            if (drop.active)
                move(drop, leakY);
        }
    }

    public void draw(GameCanvas canvas, SimpleSprite sprite, int x)
    {
        foreach (var drop in drops)
        {
            if (drop.active)
                sprite.draw(canvas, x, drop.y, scale: new(drop.scale));
        }
    }

    static void move(PhysicsObject drop, int leakY)
    {
        // Growth takes about twenty updates, during which y is put back to leakY, so the drop
        // follows a leak that moves. Falling speed builds up from the 18th update, when the drop
        // is nearly full size.
        if (drop.scale < 1)
            (drop.scale, drop.y) = (drop.scale + 0.05f, leakY);
        if (++drop.time < CLING_TIME)
            return;

        drop.y += drop.speedY;
        drop.speedY += 0.3f;
        drop.active = drop.y < PUDDLE_Y;
    }
}
