using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>The tune that the brown cat hums to the four singing dogs, and whether it has been sung back.</summary>
sealed class ModelSingers(Game game) : PuzzleModel(game, STATE_SINGERS_COMPLETED)
{
    /// <summary>
    /// Read two ways: entry k is the dog that sings k-th in the cat's tune, and entry d is the note that a tap on dog
    /// d enters.
    /// </summary>
    public static readonly int[] CLICKS_SEQUENCE = [2, 0, 3, 1];

    /// <summary>The notes entered by tapping the dogs in the order of the tune, so that the two always agree.</summary>
    public static readonly string TARGET_CODE =
        new([.. CLICKS_SEQUENCE.Select(dog => (char)('0' + CLICKS_SEQUENCE[dog]))]);
}
