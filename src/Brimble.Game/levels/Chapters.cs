namespace com.nelo.brimble2;

/// <summary>The chapters that the game has. The menus leave out any other, and no ending leads to it.</summary>
static class Chapters
{
    // One line for each chapter and nothing else of it here, so that chapters added side by side touch other lines.
    static readonly Dictionary<int, Func<Game, ILevel>> TABLE = new()
    {
        [1] = game => new scenes.game.level1.Level1(game),
        [5] = game => new scenes.game.level5.Level5(game),
    };

    public static IEnumerable<int> ids => TABLE.Keys;

    public static bool exists(int levelId) => TABLE.ContainsKey(levelId);

    public static ILevel create(int levelId, Game game) => TABLE[levelId](game);
}
