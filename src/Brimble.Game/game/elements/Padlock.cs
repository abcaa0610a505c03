namespace com.nelo.brimble2.scenes.game;

/// <summary>One row of a goal's table: where a padlock hangs, where it is tapped, and what opens it.</summary>
/// <remarks>A padlock with neither a key nor a puzzle is opened by its goal's own rule.</remarks>
sealed record Padlock(Vector2 at, Circle[] circles, int? key, int? gameId)
{
    /// <summary>Whether it springs open as it goes, where its picture has a second frame; if not, it goes shut.</summary>
    public bool showsOpen { get; init; } = true;

    public static Padlock withKey(int key, Vector2 at, params Circle[] circles) => new(at, circles, key, null);

    public static Padlock withPuzzle(int gameId, Vector2 at, params Circle[] circles) => new(at, circles, null, gameId);

    public static Padlock ofItsOwn(Vector2 at, params Circle[] circles) => new(at, circles, null, null);
}
