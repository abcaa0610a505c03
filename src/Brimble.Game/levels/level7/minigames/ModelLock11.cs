using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The three sign wheels of padlock 11, by how many quarter turns each has made. It opens when each wheel stands a
/// quarter turn further than the sign printed beside it, which the lock's top row shows by example.
/// </summary>
sealed class ModelLock11(Game game)
    : TilesModel(game, STATE_LOCK_11, ARR_STATE_LOCK_11, columns: 1, INITIAL_STATE, [SOLVED_STATE])
{
    /// <summary>How the printed signs are turned, in quarters: upright, a quarter and a half turn.</summary>
    public static readonly int[] TARGET_ROTATION = [0, 1, 2];

    /// <summary>The extra quarter turn that each wheel needs beyond its printed sign.</summary>
    public const int ROTATION_OFFSET = 1;

    static readonly int[] INITIAL_STATE = [0, 0, 0];
    static readonly int[] SOLVED_STATE = [.. TARGET_ROTATION.Select(quarters => quarters + ROTATION_OFFSET)];
}
