using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// Where the two balls of padlock 9's maze were last dragged to. The lock opens once each rests on the other's start.
/// </summary>
sealed class ModelSwapBalls : PuzzleModel
{
    public const int BALLS = 2;

    /// <summary>How near its target a ball must be left, in maze units.</summary>
    public const float WIN_DISTANCE = 10;

    /// <summary>Maze units: x from the middle of the screen, y down the canvas.</summary>
    public static readonly Vector2[] INIT_POSITIONS = [new(-160, 176), new(157, 168)];

    static readonly int[] INITIAL = [-160, 176, 157, 168];

    // The maze's rim; a saved ball outside it was never put there by play.
    static readonly int[] MIN = [-234, 100, -234, 100], MAX = [234, 460, 234, 460];

    readonly Vector2[] ballPositions = new Vector2[BALLS];
    readonly int[] saved = new int[2 * BALLS];

    public ModelSwapBalls(Game game) : base(game, STATE_LOCK_9)
    {
        game.getArrState(ARR_STATE_BALL_POSITIONS, INITIAL, MIN, MAX).CopyTo(saved);
        forgetUnsaved();
    }

    /// <summary>Puts the balls back where they were last saved, as after a drag that was cut short.</summary>
    public void forgetUnsaved()
    {
        for (int ball = 0; ball < BALLS; ball++)
            ballPositions[ball] = new(saved[2 * ball], saved[2 * ball + 1]);
    }

    public static Vector2 target(int ball) => INIT_POSITIONS[BALLS - 1 - ball];

    /// <summary>Once the lock is open, however that came about, each ball lies on its target.</summary>
    public Vector2 position(int ball) => gameCompleted ? target(ball) : ballPositions[ball];

    public void setPosition(int ball, Vector2 position) => ballPositions[ball] = position;

    protected override bool isSolved
    {
        get
        {
            for (int ball = 0; ball < BALLS; ball++)
            {
                if (Vector2.Distance(ballPositions[ball], target(ball)) >= WIN_DISTANCE)
                    return false;
            }
            return true;
        }
    }

    public override bool checkGameComplete()
    {
        if (!base.checkGameComplete())
            return false;
        saveState();
        return true;
    }

    public void saveState()
    {
        for (int ball = 0; ball < BALLS; ball++)
            (saved[2 * ball], saved[2 * ball + 1]) = ((int)ballPositions[ball].X, (int)ballPositions[ball].Y);
        game.setArrState(ARR_STATE_BALL_POSITIONS, saved);
        game.saveState();
    }
}
