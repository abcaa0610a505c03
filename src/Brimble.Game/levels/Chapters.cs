using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level5;

namespace com.nelo.brimble2;

/// <summary>The chapters that the game has. The menus leave out any other, and no ending leads to it.</summary>
static class Chapters
{
    static readonly Dictionary<int, Func<Game, ILevel>> TABLE = new()
    {
        [1] = game => new Level1(game),
        [3] = game => new Level3(game),
        [5] = game => new Level5(game),
    };

    /// <summary>
    /// Chapters on the way: the workbench plays them, but no menu offers them yet and the checks of a finished chapter
    /// pass them over.
    /// </summary>
    static readonly int[] IN_THE_MAKING = [3];

    /// <summary>Whether the chapter is finished, and so in the menus.</summary>
    public static bool exists(int levelId) => TABLE.ContainsKey(levelId) && !IN_THE_MAKING.Contains(levelId);

    /// <summary>Whether the chapter can be played at all, finished or not.</summary>
    public static bool isPlayable(int levelId) => TABLE.ContainsKey(levelId);

    public static IEnumerable<int> playable => TABLE.Keys.Order();

    public static ILevel create(int levelId, Game game) => TABLE[levelId](game);
}
