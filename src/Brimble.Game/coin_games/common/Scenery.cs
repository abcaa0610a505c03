namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The park in which every coin game is played: sky, hills, trees, flower beds and lawn.</summary>
sealed class Scenery(SCoinGame main, ResourceSet set)
{
    /// <summary>The share of the camera's sideways move that the sky, the clouds and the hills make.</summary>
    public const float PARALLAX = 0.6f;

    const float MOUNTAINS_PARALLAX = 0.3f;
    const float TREES_PARALLAX = 0.8f;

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

    static readonly string[] PROPS = ["tree1", "tree2", "bg_item2", "bg_item4", "bg_item6", "bg_item7"];

    readonly SpriteMap props = new SpriteMap(set).with(SceneResources.ATLAS, PROPS);
    readonly SimpleSprite sky = set.sprite(SceneResources.ATLAS, "bg_1");
    readonly SimpleSprite earth = set.sprite(SceneResources.ATLAS, "bg_6");
    readonly SimpleSprite mountains = set.sprite(SceneResources.ATLAS, "bg_mountains");
    readonly SimpleSprite hills = set.sprite(SceneResources.ATLAS, "bg_hills");
    readonly SimpleSprite ground = set.sprite(SceneResources.ATLAS, "ground");

    /// <summary>The sky repeats upwards without end, so what stands on the horizon is laid over it.</summary>
    public void drawBackground(GameCanvas canvas)
    {
        if (sky.height == 0)
            return;

        for (int row = firstTile(main.drawY, sky.height); main.drawY + row * sky.height < GAME_HEIGHT; row++)
            drawRow(canvas, row < 0 ? sky : earth, main.drawX * PARALLAX, main.drawY + row * sky.height);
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

    static void drawRow(GameCanvas canvas, SimpleSprite tile, float originX, float y)
    {
        if (tile.width == 0)
            return;

        for (int i = firstTile(originX, tile.width); originX + i * tile.width < GAME_WIDTH; i++)
            tile.draw(canvas, originX + i * tile.width, y);
    }

    void drawHorizon(GameCanvas canvas, SimpleSprite strip, float parallax) =>
        drawRow(canvas, strip, main.levelX * parallax + CENTER_X - strip.width / 2, main.drawY - strip.height);

    void drawProps(GameCanvas canvas, ReadOnlySpan<(string name, int x, int y)> placed, float originX)
    {
        foreach (var (name, x, y) in placed)
            props[name].draw(canvas, originX + x, main.drawY + y);
    }
}
