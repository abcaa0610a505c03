using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The sled's lock: four discs of four icons round a middle one. A disc turns its icons on by one place; the middle
/// passes each disc's inner icon on to the next disc. It opens when each disc shows one icon four times.
/// </summary>
sealed class ModelSorter : PuzzleModel
{
    public const int GROUPS = 4, POSITIONS = 4;

    /// <summary>The place of each disc that faces the middle one.</summary>
    public const int INNER = 3;

    static readonly int[] INITIAL_POSITIONS = [0, 1, 2, 3, 0, 3, 2, 1, 2, 1, 0, 3, 0, 2, 1, 3];

    readonly int[] state;

    public ModelSorter(Game game) : base(game, STATE_SORTER_COMPLETED)
    {
        state = game.getArrState(ARR_STATE_SORTER, INITIAL_POSITIONS, min: 0, max: POSITIONS - 1);
    }

    public int getIcon(int group, int position) => state[group * POSITIONS + position];

    protected override bool isSolved => Enumerable.Range(0, GROUPS).All(group =>
        Enumerable.Range(1, POSITIONS - 1).All(position => getIcon(group, position) == getIcon(group, 0)));

    /// <summary>A quarter turn clockwise of one disc.</summary>
    public void rotateGroup(int group)
    {
        int first = group * POSITIONS;
        int last = state[first + POSITIONS - 1];
        Array.Copy(state, first, state, first + 1, POSITIONS - 1);
        state[first] = last;
        game.store(ARR_STATE_SORTER, state);
    }

    /// <summary>Each disc's inner icon goes on to the next disc, clockwise.</summary>
    public void rotateMiddle()
    {
        int last = state[(GROUPS - 1) * POSITIONS + INNER];
        for (int group = GROUPS - 1; group > 0; group--)
            state[group * POSITIONS + INNER] = state[(group - 1) * POSITIONS + INNER];
        state[INNER] = last;
        game.store(ARR_STATE_SORTER, state);
    }

    public override void setGameComplete()
    {
        for (int i = 0; i < state.Length; i++)
            state[i] = i / POSITIONS;
        game.store(ARR_STATE_SORTER, state);
        base.setGameComplete();
    }
}
