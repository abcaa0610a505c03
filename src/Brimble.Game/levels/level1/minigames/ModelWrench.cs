/*
 * Runs a puzzle of four hooks that is solved when sizes 1 to 4 hang in rising or falling order.
 * Each placement writes the board and checks it at once, and completion takes the four wrenches
 * out of the inventory.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The size of the wrench on each of four hooks, which have to grow in a row, from either end.</summary>
sealed class ModelWrench(Game game) : BoardModel(
    game, STATE_KEY_WRENCH_SEARCHED, ARR_STATE_WRENCH, WRENCH_INIT_POSITIONS, TARGET_STATE, min: EMPTY, max: SIZES)
{
    public const int EMPTY = 0;
    public const int SIZES = 4;

    static readonly int[] WRENCH_INIT_POSITIONS = [EMPTY, EMPTY, 1, EMPTY];
    static readonly int[] TARGET_STATE = [1, 2, 3, 4];
    static readonly int[] TARGET_REVERT_STATE = [4, 3, 2, 1];

    protected override bool isSolved => base.isSolved || Common.compareArrays(state, TARGET_REVERT_STATE);

    /// <summary>
    /// Relies on the wrench items having consecutive ids: size 1 gives INVENTORY_WRENCH_1 and size
    /// 4 the id three above. EMPTY has no item, so it must not be passed.
    /// </summary>
    public static int toItem(int size) => INVENTORY_WRENCH_1 + size - 1;

    public static int toSize(int item) => item - INVENTORY_WRENCH_1 + 1;

    public void setWrench(int hook, int size)
    {
        state[hook] = size;
        checkGameComplete();
    }

    public override void setGameComplete()
    {
        // TARGET_STATE serves here just as the list of sizes, whichever way the row was built.
        foreach (int size in TARGET_STATE)
            game.inventory.removeItem(toItem(size));
        base.setGameComplete();
    }
}
