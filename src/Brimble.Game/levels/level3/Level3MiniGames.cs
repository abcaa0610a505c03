namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The puzzles that open over the fairground.</summary>
static class Level3MiniGames
{
    public static SMiniGame create(Level3 level, int gameId) => gameId switch
    {
        _ => throw new ArgumentOutOfRangeException(nameof(gameId)),
    };
}
