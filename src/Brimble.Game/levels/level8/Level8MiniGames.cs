namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>The puzzles that open over the workshop.</summary>
static class Level8MiniGames
{
    public static SMiniGame create(Level8 level, int gameId) => gameId switch
    {
        _ => throw new ArgumentOutOfRangeException(nameof(gameId)),
    };
}
