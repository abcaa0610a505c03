using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The twelve cards in the bridge's box, and which of their pairs have been found.</summary>
sealed class ModelMemory(Game game) : MemoryModel(game, STATE_MEMORY_COMPLETED, ARR_STATE_MEMORY, INITIAL_STATE)
{
    public const int CARDS_COUNT = 12;

    /// <summary>The picture on each card, a frame of the cards' sheet.</summary>
    public static readonly int[] INITIAL_STATE = [3, 2, 1, 6, 4, 3, 5, 4, 1, 5, 2, 6];
}
