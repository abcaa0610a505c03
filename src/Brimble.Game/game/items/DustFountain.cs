namespace com.nelo.brimble2.scenes.game;

/// <summary>Puffs of dust or smoke that grow and drift off, for as long as it is updated.</summary>
sealed class DustFountain(SimpleSprite sprite, Vector2 startSpeed, int maxItems) : IPart
{
    public Vector2 startSpeed = startSpeed;

    /// <summary>Added to every puff's speed each frame.</summary>
    public Vector2 velocity;

    /// <summary>How far from the origin, each way, a puff may start.</summary>
    public Vector2 dispersion;

    public float startScale = 0.1f;

    /// <summary>The most puffs alive at once; lowered to 0, it lets the last ones fade away.</summary>
    public int maxItems = maxItems;

    readonly PhysicsObject[] items = [.. Enumerable.Range(0, maxItems).Select(_ => new PhysicsObject())];
    int dustTime;

    public int itemsAlive { get; private set; }

    public void update()
    {
        dustTime--;
        foreach (var item in items)
        {
            if (item.liveTime > 0)
                drift(item);
            else if (dustTime < 0 && itemsAlive < maxItems)
                start(item);
        }
    }

    public void draw(GameCanvas canvas, float x, float y)
    {
        foreach (var item in items)
        {
            if (item.liveTime > 0)
                sprite.draw(canvas, x + item.x, y + item.y, item.frame, new(item.scale), item.angle, Pivot.CENTER);
        }
    }

    void drift(PhysicsObject item)
    {
        if (--item.liveTime == 0)
            itemsAlive--;
        item.x += item.speedX;
        item.y += item.speedY;
        item.scale += (item.targetScale - item.scale) * 0.1f;
        item.speedX += velocity.X;
        item.speedY += velocity.Y;
    }

    void start(PhysicsObject item)
    {
        itemsAlive++;
        dustTime = Math.randomInt(3) + 1;
        item.x = dispersion.X - 2 * dispersion.X * Math.random();
        item.y = dispersion.Y - 2 * dispersion.Y * Math.random();
        item.speedX = startSpeed.X + 0.5f - Math.random();
        item.speedY = startSpeed.Y;
        item.scale = startScale;
        item.targetScale = 0.4f + 0.6f * Math.random();
        item.liveTime = Math.randomInt(35) + 40;
        item.frame = Math.randomInt(sprite.totalFrames);
    }
}
