namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>What a ball is good for.</summary>
/// <param name="hitsCount">How often one side may touch it in a row.</param>
/// <param name="extraTime">Seconds added to the game.</param>
sealed record CharacterSettings(
    int ballRadius = 35, float mass = 0.9f, int hitsCount = 2, int extraTime = 0, int birdBonus = 8)
{
    public static readonly CharacterSettings[] BALLS =
    [
        new(),
        new(ballRadius: 45, mass: 0.8f),
        new(mass: 1),
        new(birdBonus: 16),
        new(mass: 1.1f, extraTime: 20),
        new(hitsCount: 100),
    ];
}
