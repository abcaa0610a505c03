namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The puzzles that open over the zoo.</summary>
static class Level9MiniGames
{
    /// <summary>Null for an id that the zoo does not know, which opens nothing.</summary>
    public static SMiniGame? create(Level9 level, int gameId) => gameId switch
    {
        _ => null,
    };
}
