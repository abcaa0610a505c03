namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>What a basket is good for.</summary>
/// <param name="magnetDistance">A coin closer than this is pulled in.</param>
/// <param name="extraTime">Seconds added to the game.</param>
sealed record CharacterSettings(float speed = 10, int magnetDistance = 100, int extraTime = 0)
{
    public static readonly CharacterSettings[] BASKETS =
    [
        new(),
        new(),
        new(speed: 12),
        new(speed: 15),
        new(magnetDistance: 150),
        new(speed: 15, magnetDistance: 120, extraTime: 20),
    ];
}
