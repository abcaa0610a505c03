using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The portrait in the first picture, cut into three columns and four rows of tiles that are swapped back.</summary>
sealed class ModelMomPuzzle(Game game)
    : SwapModel(game, STATE_MOM_PUZZLE_COMPLETED, ARR_STATE_MOM_PUZZLE, FIELD_WIDTH, INITIAL_STATE)
{
    public const int FIELD_WIDTH = 3;
    public const int FIELD_HEIGHT = 4;

    static readonly int[] INITIAL_STATE = [4, 8, 7, 2, 0, 10, 1, 9, 6, 11, 5, 3];
}
