/*
 * Keeps a fixed set of slots stocked with clouds around the hero. Each update sweeps across the
 * sky trying random points, adds a cloud where there is room, then empties the slots of those too
 * far away; draw shows what is left.
 */
namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The clouds, which fill the sky round the hero wherever he goes and vanish far behind him.</summary>
sealed class CloudItems(SCoinGame main)
{
    const int MAX_ITEMS = 50;
    const int LOWEST_Y = -300;
    const int HIGHEST_Y = -6500;
    const int CLEAR_BAND_Y = -2800;
    const int CLEAR_BAND_HEIGHT = 300;
    const int GAP = 100;

    readonly Cloud?[] items = new Cloud?[MAX_ITEMS];

    /// <summary>Whether the sky has been filled once.</summary>
    public bool initialized { get; private set; }

    public void update()
    {
        // Clouds are stored in parallax coordinates across but in world coordinates down, so only
        // playerX is scaled, to match draw.
        var centre = new Vector2(main.playerX * Scenery.PARALLAX, main.playerY);
        int reach = GAME_WIDTH + 500;
        for (int x = (int)centre.X - reach; x < centre.X + reach; x += GAP + Math.randomInt(GAP))
        {
            float y = centre.Y - 300 - 600 * Math.random();
            // Keeps a strip of sky empty: a height of -2900 lies within 150 of -2800 and is moved
            // to -2600.
            if (Math.abs(y - CLEAR_BAND_Y) < CLEAR_BAND_HEIGHT / 2)
                y += CLEAR_BAND_HEIGHT;
            if (y is >= HIGHEST_Y and <= LOWEST_Y && hasRoomAt(new(x, y)))
                addItem(new(x, y));
        }
        initialized = true;

        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is { } cloud && Vector2.Distance(cloud.position, centre) > reach)
                items[i] = null;
        }
    }

    public void draw(GameCanvas canvas)
    {
        foreach (var item in items)
        {
            // An empty slot does not match this pattern, so it is skipped.
            if (item is var (at, sprite, scale))
                sprite.draw(canvas, main.drawX * Scenery.PARALLAX + at.X, main.drawY + at.Y, 0, new(scale));
        }
    }

    bool hasRoomAt(Vector2 point)
    {
        foreach (var item in items)
        {
            // The sprite's full width is used although clouds are drawn at 0.5 to 1 of it, so
            // small ones stand further apart.
            if (item is { } cloud && Vector2.Distance(cloud.position, point) < cloud.sprite.width + GAP)
                return false;
        }
        return true;
    }

    void addItem(Vector2 point)
    {
        int free = Array.FindLastIndex(items, static item => item is null);
        var sprites = main.sceneResources.cloud;
        // With all slots taken the index is -1 and the new cloud is dropped.
        if (free >= 0)
            items[free] = new(point, sprites[Math.randomInt(sprites.Length)], 0.5f + 0.5f * Math.random());
    }

    readonly record struct Cloud(Vector2 position, SimpleSprite sprite, float scale);
}
