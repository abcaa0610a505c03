using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The six chess figures on the mantelpiece, which have to stand from the smallest to the tallest or back.</summary>
sealed class ModelChess(Game game)
    : BoardModel(game, STATE_CHESS_COMPLETED, ARR_STATE_CHESS, INITIAL_STATE, ASCENDING)
{
    public const int FIGURES = 6;

    static readonly int[] INITIAL_STATE = [2, 5, 0, 3, 1, 4];
    static readonly int[] ASCENDING = [0, 1, 2, 3, 4, 5];
    static readonly int[] DESCENDING = [5, 4, 3, 2, 1, 0];

    /// <summary>Whether a hint stood the figures in order, which they then jump to.</summary>
    public bool isSkipped { get; private set; }

    protected override bool isSolved => base.isSolved || Common.compareArrays(state, DESCENDING);

    public override void setGameComplete()
    {
        isSkipped = true;
        base.setGameComplete();
    }

    /// <summary>Puts a figure in another slot; those between move up one slot towards where it stood.</summary>
    public void moveChess(int figure, int slot)
    {
        int from = Array.IndexOf(state, figure);
        if (from < 0)
            return;

        for (int step = slot > from ? 1 : -1; from != slot; from += step)
            (state[from], state[from + step]) = (state[from + step], state[from]);
    }
}
