using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>
/// The three hanging stars, each at one of three steps, top to bottom. They are right when they hang as the picture
/// shows them, and the one moved last then drops the hot-water bottle.
/// </summary>
sealed class ModelStars(Game game)
{
    public const int STEPS = 3;

    public static readonly int[] TARGET_STATE = [2, 0, 1];
    static readonly int[] INIT_STATE = [0, 1, 2];

    public readonly int[] state = game.getArrState(ARR_STATE_STARS, INIT_STATE, min: 0, max: STEPS - 1);

    /// <summary>The star that holds the item, or -1 while the stars have never hung right.</summary>
    public int itemStarId => game.getState(STATE_STAR_ITEM_ID, INIT_STATE.Length) - 1;

    public bool gameCompleted => Common.compareArrays(state, TARGET_STATE);

    public bool isAtTarget(int star) => state[star] == TARGET_STATE[star];

    /// <summary>Lowers a star a step, or takes it back up from the lowest.</summary>
    public void moveStar(int star)
    {
        state[star] = state[star] >= STEPS - 1 ? 0 : state[star] + 1;
        if (gameCompleted)
            game.setState(STATE_STAR_ITEM_ID, star + 1);
        game.store(ARR_STATE_STARS, state);
    }
}
