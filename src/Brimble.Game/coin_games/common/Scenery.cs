namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The park in which every coin game is played: sky, hills, trees, flower beds and lawn.</summary>
sealed class Scenery(SCoinGame main, ResourceSet set)
{
    /// <summary>The share of the camera's sideways move that the sky, the clouds and the hills make.</summary>
    public const float PARALLAX = 0.6f;

    const float MOUNTAINS_PARALLAX = 0.3f;
    const float TREES_PARALLAX = 0.8f;
    const int SKY_STOREYS = 4;

    /// <summary>The usual trees, by their top left corners; a game that needs the room passes its own.</summary>
    public static readonly (string name, int x, int y)[] TREES =
    [
        ("tree1", -883, -332), ("tree2", -531, -312), ("tree1", -253, -332),
        ("tree2", 88, -317), ("tree1", 356, -335), ("tree1", 677, -322),
    ];

    /// <summary>The usual flower beds and bushes, likewise.</summary>
    public static readonly (string name, int x, int y)[] PLANTS =
    [
        ("bg_item6", -783, -66), ("bg_item2", -522, -66), ("bg_item4", -77, -60),
        ("bg_item6", 360, -70), ("bg_item7", 800, -55),
    ];

    /// <summary>What a rider passes on his way up, clear of his own track above the ramp's walls.</summary>
    static readonly (string name, int x, int y)[] SKY_SIGHTS =
    [
        ("sky_kites", 120, -860), ("sky_balloons", -270, -1040), ("sky_balloons", 640, -1280),
        ("sky_island", -20, -1550), ("sky_kites", -800, -1460), ("sky_airship", -330, -1800),
        ("sky_balloons", 130, -1980), ("sky_moon", -250, -2340), ("sky_planet", 90, -2620),
    ];

    readonly SpriteMap props = new SpriteMap(set)
        .with(SceneResources.ATLAS, TREES.Concat(PLANTS).Concat(SKY_SIGHTS).Select(prop => prop.name).Distinct());

    readonly SimpleSprite sky = set.sprite(SceneResources.ATLAS, "bg_1", 1, SKY_STOREYS);
    readonly SimpleSprite earth = set.sprite(SceneResources.ATLAS, "bg_6");
    readonly SimpleSprite mountains = set.sprite(SceneResources.ATLAS, "bg_mountains");
    readonly SimpleSprite hills = set.sprite(SceneResources.ATLAS, "bg_hills");
    readonly SimpleSprite ground = set.sprite(SceneResources.ATLAS, "ground");

    /// <summary>The mountains cover the first row of sky, and its top storey repeats without end.</summary>
    public void drawBackground(GameCanvas canvas)
    {
        if (sky.height == 0)
            return;

        for (int row = firstTile(main.drawY, sky.height); main.drawY + row * sky.height < GAME_HEIGHT; row++)
        {
            int storey = row < 0 ? Math.clamp(row + 1 + SKY_STOREYS, 0, SKY_STOREYS - 1) : 0;
            drawRow(canvas, row < 0 ? sky : earth, main.drawX * PARALLAX, main.drawY + row * sky.height, storey);
        }
        drawProps(canvas, SKY_SIGHTS, main.levelX * PARALLAX + CENTER_X);
        drawHorizon(canvas, mountains, MOUNTAINS_PARALLAX);
        drawHorizon(canvas, hills, PARALLAX);
    }

    public void drawTrees(GameCanvas canvas, ReadOnlySpan<(string name, int x, int y)> trees) =>
        drawProps(canvas, trees, main.levelX * TREES_PARALLAX + CENTER_X);

    /// <summary>The plants stand behind the lawn's edge, which hides their roots.</summary>
    public void drawGround(GameCanvas canvas, ReadOnlySpan<(string name, int x, int y)> plants = default)
    {
        drawProps(canvas, plants, main.drawX);
        drawRow(canvas, ground, main.drawX - 50, main.drawY - 20);
    }

    /// <summary>The tile, counted from the one at the origin, that holds the canvas's first row or column.</summary>
    static int firstTile(float origin, int size) => (int)MathF.Floor(-origin / size);

    static void drawRow(GameCanvas canvas, SimpleSprite tile, float originX, float y, int frame = 0)
    {
        if (tile.width == 0)
            return;

        for (int i = firstTile(originX, tile.width); originX + i * tile.width < GAME_WIDTH; i++)
            tile.draw(canvas, originX + i * tile.width, y, frame);
    }

    void drawHorizon(GameCanvas canvas, SimpleSprite strip, float parallax) =>
        drawRow(canvas, strip, main.levelX * parallax + CENTER_X - strip.width / 2, main.drawY - strip.height);

    void drawProps(GameCanvas canvas, ReadOnlySpan<(string name, int x, int y)> placed, float originX)
    {
        foreach (var (name, x, y) in placed)
            props[name].draw(canvas, originX + x, main.drawY + y);
    }
}
