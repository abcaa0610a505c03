using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>The signpost's four boards: 0 while a board points left as it was painted, 1 once turned to the right.</summary>
sealed class ModelSign(Game game) : BoardModel(game, null, ARR_STATE_SIGN, INIT_STATE, TARGET_STATE, 0, 1)
{
    public const int BOARDS = 4;

    static readonly int[] INIT_STATE = [1, 0, 0, 0];

    /// <summary>The zebra and the parrot live to the left of the post, the hippo and the cat to the right.</summary>
    static readonly int[] TARGET_STATE = [0, 0, 1, 1];

    /// <summary>Set by a hint that turned the boards, until the post shows them turned.</summary>
    public bool justSkipped;

    public override void setGameComplete()
    {
        justSkipped = true;
        base.setGameComplete();
    }
}
