using com.nelo.brimble2.scenes.game.level3.common;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>A key that falls out of a thing and then rides the ground: what it is and how it is thrown.</summary>
/// <param name="speed">How it is thrown; it falls from the drop point that its thing wrote.</param>
sealed record RidingKey(
    int frame, int item, int takenState, Vector2 speed, Func<ModelKeys, Vector2> dropPoint,
    Func<ModelKeys, bool> released)
{
    public static readonly RidingKey BALLOON = new(DD_KEY_BALLOON, INVENTORY_KEY_BALLOON, STATE_KEY_BALLOON_TAKEN,
        new(1, -8), keys => keys.keyBalloonPosition, keys => keys.keyBalloonSearched)
    { followsDropPoint = true };

    public static readonly RidingKey STARS = new(DD_KEY_STARS, INVENTORY_KEY_STARS, STATE_KEY_STARS_TAKEN,
        new(2, -8), keys => keys.keyStarsPosition, keys => keys.keyStarsSearched);

    public static readonly RidingKey WORM = new(DD_KEY_WORM, INVENTORY_KEY_WORM, STATE_KEY_WORM_TAKEN,
        new(-2, -8), keys => keys.keyWormPosition, keys => keys.keyWormSearched);

    public static readonly RidingKey DRAGON = new(DD_KEY_DRAGON, INVENTORY_KEY_DRAGON, STATE_KEY_DRAGON_TAKEN,
        new(10, -2), keys => keys.keyDragonPosition, keys => keys.keyDragonSearched);

    public static readonly RidingKey CLOWN = new(DD_KEY_CLOWN, INVENTORY_KEY_CLOWN, STATE_KEY_CLOWN_TAKEN,
        new(0, -8), keys => keys.keyClownPosition, keys => keys.keyClownSearched);

    public static readonly RidingKey PUFFO = new(DD_KEY_PUFFO, INVENTORY_KEY_PUFFO, STATE_KEY_PUFFO_TAKEN,
        new(0, -8), keys => keys.keyPuffoPosition, keys => keys.keyPuffoSearched);

    /// <summary>Whether it is thrown from where it is won, which moves, and lands higher than after a visit.</summary>
    public bool followsDropPoint { get; init; }
}
