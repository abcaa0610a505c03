/*
 * Declares the shared pictures in the given resource set as it is constructed, so it must be made
 * before that set loads, as SCoinGame does.
 */
namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The pictures of the coins, clouds and birds that the coin games share.</summary>
sealed class SceneResources(ResourceSet set)
{
    public const string ATLAS = "coinGames/images";

    public readonly SimpleSprite bonuses = set.sprite(ATLAS, "bonuses", 8, 1, Pivot.CENTER);
    /// <summary>
    /// Hung by its top right corner, so that its right end follows the width of the coin count.
    /// </summary>
    public readonly SimpleSprite counterPlate = set.sprite(ATLAS, "counter_plate", pivot: new(1, 0));
    public readonly SimpleSprite[] cloud = set.sprites(ATLAS, "cloud", 4, pivot: Pivot.CENTER);
    public readonly SimpleSprite[] bird = set.sprites(ATLAS, "bird", 2, pivot: Pivot.CENTER);

    public readonly SimpleSprite[] birdWing =
        [set.sprite(ATLAS, "bird1_wing", pivot: new(1, 0.5f)), set.sprite(ATLAS, "bird2_wing", pivot: new(1, 0.5f))];
}
