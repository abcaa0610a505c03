using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>The order of the five lemurs on their branch, which runs by their tails' rings either way when solved.</summary>
sealed class ModelLemur : PuzzleModel
{
    public const int LEMURS = 5;

    static readonly int[] INITIAL_STATE = [2, 0, 3, 1, 4];
    static readonly int[][] TARGET_STATES = [[0, 1, 2, 3, 4], [4, 3, 2, 1, 0]];

    /// <summary>Slot i, from the left, holds lemur state[i]: always each of them once.</summary>
    public readonly int[] state;

    /// <summary>Set by a hint that put them in order, until the branch has shown it.</summary>
    public bool justSkipped;

    public ModelLemur(Game game) : base(game, STATE_LEMUR_COMPLETED)
    {
        state = game.getArrState(ARR_STATE_LEMUR, INITIAL_STATE, 0, LEMURS - 1);
        // A lemur stored twice could never be sorted: such an order is damaged, and the lemurs sit as at first.
        if (!isPermutation(state))
            INITIAL_STATE.CopyTo(state, 0);
    }

    protected override bool isSolved => Array.Exists(TARGET_STATES, target => Common.compareArrays(state, target));

    /// <summary>Brings the lemur to that slot past its neighbours, who each move up one place towards its old one.</summary>
    public void moveLemur(int id, int newPos)
    {
        int pos = Array.IndexOf(state, id);
        int step = newPos > pos ? 1 : -1;
        for (; pos != newPos; pos += step)
            (state[pos], state[pos + step]) = (state[pos + step], state[pos]);
    }

    public void saveState() => game.store(ARR_STATE_LEMUR, state);

    public override void setGameComplete()
    {
        TARGET_STATES[1].CopyTo(state, 0);
        justSkipped = true;
        game.setArrState(ARR_STATE_LEMUR, state);
        base.setGameComplete();
    }

    public static bool isPermutation(int[] order)
    {
        int seen = 0;
        foreach (int id in order)
            seen |= 1 << id;
        return order.Length == LEMURS && seen == (1 << LEMURS) - 1;
    }
}
