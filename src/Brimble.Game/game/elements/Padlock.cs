namespace com.nelo.brimble2.scenes.game;

/// <summary>One row of a goal's table: where a padlock hangs, where it is tapped, and what opens it.</summary>
sealed record Padlock(Vector2 at, Circle[] circles, int? key, int? gameId)
{
    public static Padlock withKey(int key, Vector2 at, params Circle[] circles) => new(at, circles, key, null);

    public static Padlock withPuzzle(int gameId, Vector2 at, params Circle[] circles) => new(at, circles, null, gameId);
}
