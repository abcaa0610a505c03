using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>
/// The X-ray machine's wiring: sixteen tiles, each turned some quarters from its place. A tile whose wires are the same
/// after a half turn is in place that way too.
/// </summary>
sealed class ModelWires(Game game) : TilesModel(game, STATE_WIRES_COMPLETED, ARR_STATE_WIRES, FIELD_WIDTH,
    INITIAL_STATE, [new int[FIELD_WIDTH * FIELD_HEIGHT]], halfTurns: TARGET_STATES)
{
    public const int FIELD_WIDTH = 4, FIELD_HEIGHT = 4;

    static readonly int[] INITIAL_STATE = [2, 1, 1, 3, 3, 2, 1, 2, 1, 3, 1, 1, 3, 3, 3, 1];

    static readonly bool[] TARGET_STATES =
    [
        false, false, true, true,
        true, true, true, false,
        true, false, true, true,
        false, true, false, true,
    ];
}
