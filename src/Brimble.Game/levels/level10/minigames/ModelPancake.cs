using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The lump of dough on the dough table, rolled out with the rolling pin: eight points round its edge each grow where
/// the pin pushes them, and once every one is nearly at full size the base is ready and the pin is put away.
/// </summary>
sealed class ModelPancake : PuzzleModel
{
    public const int INIT_RADIUS = 180, TARGET_RADIUS = 280;
    public const int POINTS = 8;
    public const int MAX_GROWTH = TARGET_RADIUS - INIT_RADIUS;

    /// <summary>The least growth of every point that counts as rolled out.</summary>
    public const int ROLLED_GROWTH = MAX_GROWTH * 9 / 10;

    static readonly int[] UNROLLED = new int[POINTS];

    /// <summary>How far each point of the edge has grown, point k at k x 45 degrees clockwise from the right.</summary>
    public readonly int[] radiuses;

    /// <summary>Solved by a hint while it was open, which then shows the dough growing; not kept.</summary>
    public bool justSkipped;

    public ModelPancake(Game game) : base(game, STATE_PANCAKE_COMPLETED)
    {
        radiuses = game.getArrState(ARR_STATE_PANCAKE, UNROLLED, 0, MAX_GROWTH);
    }

    protected override bool isSolved => Array.TrueForAll(radiuses, growth => growth >= ROLLED_GROWTH);

    public void grow(int point, int growth) => radiuses[point] = Math.min(MAX_GROWTH, radiuses[point] + growth);

    public void saveState()
    {
        game.setArrState(ARR_STATE_PANCAKE, radiuses);
        game.saveState();
    }

    /// <summary>Rolled out at last: the pin goes back, and the edge is kept as it is.</summary>
    public override bool checkGameComplete()
    {
        if (!base.checkGameComplete())
            return false;

        putPinAway();
        return true;
    }

    public override void setGameComplete() => setGameComplete(isSkipped: true);

    public void setGameComplete(bool isSkipped)
    {
        justSkipped = isSkipped;
        game.setArrState(ARR_STATE_PANCAKE, radiuses);
        base.setGameComplete();
        putPinAway();
    }

    void putPinAway()
    {
        game.inventory.removeItem(INVENTORY_ROLLING_PIN);
        game.saveState();
    }
}
