namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>One of the fifteen fruits: its size, its picture, and the pieces that it falls into.</summary>
sealed class FruitKind
{
    /// <summary>A part is its place from the fruit's centre, its turn in degrees, and its picture, from 0.</summary>
    static readonly (int radius, (int x, int y, int angle, int picture)[] parts)[] FRUIT_CONFIG =
    [
        (34, [(4, 4, 0, 1), (0, -39, 0, 2), (-4, 4, 0, 3), (-8, 4, 0, 0)]),
        (43, [(6, 4, 0, 1), (-11, 5, 0, 0), (9, -49, -52, 2)]),
        (53, [(6, 4, 0, 1), (-12, 0, 0, 0), (12, -73, 0, 2)]),
        (47, [(10, 7, 0, 1), (5, -43, 0, 2), (-17, 8, 0, 0)]),
        (36, [(24, -1, 0, 1), (-36, 1, 0, 0)]),
        (53, [(-5, -24, 0, 0), (-30, -8, -38, 0), (21, -7, 42, 0)]),
        (47, [(16, -1, 0, 1), (-25, 0, 0, 0)]),
        (54, [(-26, 3, 0, 0), (11, 6, 180, 0), (25, 6, 180, 0), (-10, 3, 0, 0), (-5, -46, 0, 1)]),
        (76, [(-34, 11, 0, 0), (39, 6, 180, 0), (-8, 6, 0, 0), (-8, -82, 0, 1)]),
        (52, [(24, 4, 0, 1), (-26, 3, 0, 0)]),
        (47, [(12, 3, 0, 1), (-22, -45, -26, 2), (-18, 3, 0, 0)]),
        (48, [(19, -1, 0, 1), (-28, 5, 0, 0)]),
        (56, [(-16, -4, 0, 0), (36, 0, 0, 1)]),
        (38, [(56, -2, -15, 1), (-26, -1, 6, 0)]),
        (55, [(-2, -76, 0, 2), (0, 34, 0, 1), (0, -9, 0, 0)]),
    ];

    /// <summary>The most pieces that any fruit falls into.</summary>
    public static readonly int MOST_PARTS = FRUIT_CONFIG.Max(fruit => fruit.parts.Length);

    /// <param name="fruitId">From 1, as in the names of its pictures.</param>
    public FruitKind(ResourceSet set, int fruitId)
    {
        (radius, parts) = FRUIT_CONFIG[fruitId - 1];
        whole = set.sprite(SceneResources.ATLAS, $"fruit{fruitId}", pivot: Pivot.CENTER);
        pieces = set.sprites(
            SceneResources.ATLAS, $"fruit{fruitId}_p", parts.Max(part => part.picture) + 1, pivot: Pivot.CENTER);
    }

    public int radius { get; }
    public (int x, int y, int angle, int picture)[] parts { get; }
    public SimpleSprite whole { get; }
    public SimpleSprite[] pieces { get; }
}
