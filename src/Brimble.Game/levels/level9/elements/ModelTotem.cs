using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>The totem pole by the park's far gate: which carved piece sits in which of its five places, from below.</summary>
sealed class ModelTotem : BoardModel
{
    public const int PIECES = 5;

    static readonly int[] INIT_STATE = [2, 3, 5, 0, 0];
    static readonly int[] TARGET_STATE = [1, 2, 3, 4, 5];

    /// <summary>Set by a hint that finished the pole, until the pole has been rebuilt to show it.</summary>
    public bool justSkipped;

    public ModelTotem(Game game) : base(game, null, ARR_STATE_TOTEMS, INIT_STATE, TARGET_STATE, 0, PIECES)
    {
        // A stored pole that no play could make is damaged: it starts again as it was built.
        if (!couldBePlayed(state))
            INIT_STATE.CopyTo(state, 0);
    }

    public override void setGameComplete()
    {
        for (int item = INVENTORY_TOTEM_1; item <= INVENTORY_TOTEM_5; item++)
            game.inventory.removeItem(item);
        justSkipped = true;
        base.setGameComplete();
    }

    /// <summary>The pieces stand from the bottom up with no gap, each at most once.</summary>
    public static bool couldBePlayed(int[] pole)
    {
        bool gap = false;
        int seen = 0;
        foreach (int piece in pole)
        {
            if (piece == 0)
                gap = true;
            else if (gap || (seen & (1 << piece)) != 0)
                return false;
            else
                seen |= 1 << piece;
        }
        return true;
    }
}
