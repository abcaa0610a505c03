using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The three sign wheels of padlock 11, by the angle in degrees that each stands at. It opens when each wheel stands a
/// quarter turn further than the sign printed beside it, which the lock's top row shows by example.
/// </summary>
sealed class ModelLock11(Game game) : PuzzleModel(game, STATE_LOCK_11)
{
    /// <summary>How the printed signs are turned, in degrees: upright, a quarter and a half turn.</summary>
    public static readonly int[] TARGET_ROTATION = [0, 90, 180];

    /// <summary>The extra quarter turn that each wheel needs beyond its printed sign.</summary>
    public const int ROTATION_OFFSET = 90;

    public const int QUARTER = 90;

    const int FULL_TURN = 360;

    static readonly int[] INITIAL_ROTATION = [0, 0, 0];

    /// <summary>Each wheel's angle, 0, 90, 180 or 270, as the saved game keeps it.</summary>
    public readonly int[] rotation = readRotation(game);

    protected override bool isSolved
    {
        get
        {
            for (int wheel = 0; wheel < rotation.Length; wheel++)
            {
                if (rotation[wheel] != getSolvedAngle(wheel))
                    return false;
            }
            return true;
        }
    }

    public static int getSolvedAngle(int wheel) => TARGET_ROTATION[wheel] + ROTATION_OFFSET;

    /// <summary>A quarter turn clockwise: 270 comes round to 0.</summary>
    public void rotate(int wheel) => rotation[wheel] = (rotation[wheel] + QUARTER) % FULL_TURN;

    public void saveState() => game.store(ARR_STATE_LOCK_11, rotation);

    public override void setGameComplete()
    {
        for (int wheel = 0; wheel < rotation.Length; wheel++)
            rotation[wheel] = getSolvedAngle(wheel);
        game.setArrState(ARR_STATE_LOCK_11, rotation);
        base.setGameComplete();
    }

    /// <summary>Also saves the wheels as they stand.</summary>
    public override bool checkGameComplete()
    {
        saveState();
        return base.checkGameComplete();
    }

    /// <summary>A stored angle that is not a whole quarter turn belongs to no game of ours: the wheels start again.</summary>
    static int[] readRotation(Game game)
    {
        int[] stored = game.getArrState(ARR_STATE_LOCK_11, INITIAL_ROTATION, 0, FULL_TURN - QUARTER);
        foreach (int angle in stored)
        {
            if (angle % QUARTER != 0)
                return [.. INITIAL_ROTATION];
        }
        return stored;
    }
}
