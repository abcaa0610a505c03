namespace com.nelo.brimble2;

/// <summary>The chapters that the game has. The menus leave out any other, and no ending leads to it.</summary>
static class Chapters
{
    static readonly HashSet<int> TABLE = [];

    public static bool exists(int levelId) => TABLE.Contains(levelId);
}
