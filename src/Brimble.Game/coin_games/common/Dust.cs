namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The short trail of puffs behind an engine.</summary>
sealed class Dust(ResourceSet set)
{
    const int POINTS_COUNT = 10;
    const int POINTS_A_FRAME = 3;

    /// <summary>Where in the world new puffs appear.</summary>
    public Vector2 startPoint;

    /// <summary>Whether new puffs appear.</summary>
    public bool active;

    readonly SimpleSprite sprite = set.sprite(SceneResources.ATLAS, "dust", 5, 1, Pivot.CENTER);
    readonly DustObject[] dustPoints = [.. Enumerable.Range(0, POINTS_COUNT).Select(_ => new DustObject())];

    public void update()
    {
        for (int i = 0; active && i < POINTS_A_FRAME; i++)
            addPoint();
        foreach (var point in dustPoints)
            point.update();
    }

    /// <summary>Draws in the world's coordinates.</summary>
    public void draw(GameCanvas canvas)
    {
        foreach (var point in dustPoints)
        {
            if (point.isActive())
                sprite.draw(canvas, point.x, point.y, point.frame, new(point.scale), point.angle);
        }
    }

    void addPoint() => Array.Find(dustPoints, static point => !point.isActive())?.start(startPoint);
}
