namespace com.nelo.brimble2.scenes.game.level4;

/// <summary>
/// The puzzles that open over the sweets kingdom: the cage's two disc locks, its ball lock and its keypad, the four
/// wheels, the box's ring of balls, the tree's tiles and the ice-cream stand's sheet, by the ids of
/// <see cref="Level4Constants"/>.
/// </summary>
static class Level4MiniGames
{
    public static SMiniGame create(Level4 level, int gameId) => gameId switch
    {
        _ => throw new ArgumentOutOfRangeException(nameof(gameId)),
    };
}
