namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The puzzles that open over the doctor's room.</summary>
static class Level6MiniGames
{
    public static SMiniGame create(Level6 level, int gameId) => gameId switch
    {
        _ => throw new ArgumentOutOfRangeException(nameof(gameId)),
    };
}
