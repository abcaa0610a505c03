namespace com.nelo.brimble2;

/// <summary>The chapters that the game has. The menus leave out any other, and no ending leads to it.</summary>
static class Chapters
{
    // One line for each chapter and nothing else of it here, so that chapters added side by side touch other lines.
    static readonly Dictionary<int, Func<Game, ILevel>> TABLE = new()
    {
        [1] = game => new scenes.game.level1.Level1(game),
        [2] = game => new scenes.game.level2.Level2(game),
        [3] = game => new scenes.game.level3.Level3(game),
        [4] = game => new scenes.game.level4.Level4(game),
        [5] = game => new scenes.game.level5.Level5(game),
        [6] = game => new scenes.game.level6.Level6(game),
        [7] = game => new scenes.game.level7.Level7(game),
        [8] = game => new scenes.game.level8.Level8(game),
        [9] = game => new scenes.game.level9.Level9(game),
        [10] = game => new scenes.game.level10.Level10(game),
        [11] = game => new scenes.game.level11.Level11(game),
        [12] = game => new scenes.game.level12.Level12(game),
        [13] = game => new scenes.game.level13.Level13(game),
        [14] = game => new scenes.game.level14.Level14(game),
    };

    /// <summary>
    /// Chapters that are still being built: they can be played and looked at in the workbench, but no menu offers them
    /// and the checks that every finished chapter passes leave them out.
    /// </summary>
    static readonly HashSet<int> UNFINISHED = [];

    /// <summary>Every chapter that can be played, finished or not.</summary>
    public static IEnumerable<int> ids => TABLE.Keys.Order();

    /// <summary>Whether the chapter is finished, so that the menus offer it.</summary>
    public static bool exists(int levelId) => TABLE.ContainsKey(levelId) && !UNFINISHED.Contains(levelId);

    /// <summary>Whether the chapter can be played at all, as the workbench may.</summary>
    public static bool canBePlayed(int levelId) => TABLE.ContainsKey(levelId);

    public static ILevel create(int levelId, Game game) => TABLE[levelId](game);
}
