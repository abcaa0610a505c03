using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The twelve bricks of the pear on the apple house's door, which the door's little picture shows too.
/// </summary>
sealed class ModelPearPuzzle : SwapModel
{
    public ModelPearPuzzle(Game game)
        : base(game, STATE_PEAR_PUZZLE_COMPLETED, ARR_STATE_PEAR_PUZZLE, PEAR_FIELD_WIDTH, PEAR_INITIAL_STATE,
            PEAR_TARGET_STATE)
    {
        // The door's picture is drawn from what is stored, so a first visit stores the shuffled board at once.
        if (game.getArrState(ARR_STATE_PEAR_PUZZLE).Length == 0)
            game.store(ARR_STATE_PEAR_PUZZLE, state);
    }

    /// <summary>The brick in that column and row, which is also its frame of the picture.</summary>
    public int getBrick(int x, int y) => state[x + PEAR_FIELD_WIDTH * y];
}
