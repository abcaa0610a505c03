using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>Pemu's glass of water: how many portions of cold and of hot are in it. He likes one cold and three hot.</summary>
sealed class ModelGlass(Game game)
{
    public const int COLD = 0, HOT = 1;
    public const int PORTIONS = 4;

    public static readonly int[] TARGET_STATE = [1, 3];

    public readonly int[] state = game.getArrState(ARR_STATE_GLASS, new int[2], min: 0, max: PORTIONS);

    public bool isFull => state[COLD] + state[HOT] == PORTIONS;

    /// <summary>0 for the mix he likes; 1 for too hot, which is one without cold, and -1 for too cold.</summary>
    public int waterState =>
        Common.compareArrays(state, TARGET_STATE) ? 0 : state[COLD] == 0 ? 1 : state[HOT] < TARGET_STATE[HOT] ? -1 : 1;

    /// <summary>The glass item that shows this much water.</summary>
    public static bool isGlassWithWater(int item) => item is > INVENTORY_GLASS_1 and <= INVENTORY_GLASS_5;

    public void addWater(int kind)
    {
        state[kind]++;
        game.store(ARR_STATE_GLASS, state);
    }

    public void emptyWater()
    {
        Array.Clear(state);
        game.store(ARR_STATE_GLASS, state);
    }
}
