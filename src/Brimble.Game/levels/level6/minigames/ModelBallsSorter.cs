using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>
/// The ball box's three touching turntables: where two touch they share a ball, so a turn hands it over. The box is in
/// order when the left one holds only red balls and the right one only blue ones.
/// </summary>
sealed class ModelBallsSorter : PuzzleModel
{
    public const int LEFT = 0, MIDDLE = 1, RIGHT = 2;
    public const int SIDE_SLOTS = 6, MIDDLE_SLOTS = 4;
    public const int RED = 0, BLUE = 1, WHITE = 2;

    /// <summary>The balls are kept as the left disc's, the middle one's and the right one's, one after the other.</summary>
    const int FIRST_MIDDLE = SIDE_SLOTS, FIRST_RIGHT = SIDE_SLOTS + MIDDLE_SLOTS;

    static readonly int[] INIT_BALLS = [1, 1, 0, 2, 1, 1, 0, 1, 1, 0, 0, 0, 2, 0, 0, 1];

    readonly int[] balls;

    public ModelBallsSorter(Game game) : base(game, STATE_BALLS_SORTER_COMPLETED)
    {
        rotation = game.getArrState(ARR_STATE_BALLS_SORTER_ROTATION, new int[3],
            min: [-(SIDE_SLOTS - 1), 0, 0], max: [0, MIDDLE_SLOTS - 1, SIDE_SLOTS - 1]);
        balls = game.getArrState(ARR_STATE_BALLS_SORTER_STATE, INIT_BALLS, min: RED, max: WHITE);
    }

    /// <summary>The turns of the discs in steps: the left one anticlockwise (0 to -5), the others clockwise.</summary>
    public int[] rotation { get; }

    public ReadOnlySpan<int> ballsLeft => balls.AsSpan(0, SIDE_SLOTS);

    public ReadOnlySpan<int> ballsMiddle => balls.AsSpan(FIRST_MIDDLE, MIDDLE_SLOTS);

    public ReadOnlySpan<int> ballsRight => balls.AsSpan(FIRST_RIGHT, SIDE_SLOTS);

    /// <summary>The left disc's slot where it touches the middle one.</summary>
    public int leftId => -rotation[LEFT];

    public int middleLeftId => Common.mod(2 - rotation[MIDDLE], MIDDLE_SLOTS);

    public int middleRightId => Common.mod(4 - rotation[MIDDLE], MIDDLE_SLOTS);

    /// <summary>The right disc's slot where it touches the middle one.</summary>
    public int rightId => Common.mod(3 - rotation[RIGHT], SIDE_SLOTS);

    protected override bool isSolved =>
        !ballsLeft.ContainsAnyExcept(RED) && !ballsRight.ContainsAnyExcept(BLUE);

    public void rotateLeft()
    {
        rotation[LEFT] = rotation[LEFT] == -(SIDE_SLOTS - 1) ? 0 : rotation[LEFT] - 1;
        balls[FIRST_MIDDLE + middleLeftId] = balls[leftId];
        saveState();
    }

    public void rotateMiddle()
    {
        rotation[MIDDLE] = rotation[MIDDLE] == MIDDLE_SLOTS - 1 ? 0 : rotation[MIDDLE] + 1;
        balls[leftId] = balls[FIRST_MIDDLE + middleLeftId];
        balls[FIRST_RIGHT + rightId] = balls[FIRST_MIDDLE + middleRightId];
        saveState();
    }

    public void rotateRight()
    {
        rotation[RIGHT] = rotation[RIGHT] == SIDE_SLOTS - 1 ? 0 : rotation[RIGHT] + 1;
        balls[FIRST_MIDDLE + middleRightId] = balls[FIRST_RIGHT + rightId];
        saveState();
    }

    /// <summary>
    /// Sorts the box as a hint does, with the discs left as they are turned: the balls that sit where the middle disc
    /// touches the others take the colours of those discs, so that every shared ball is the same on both.
    /// </summary>
    public override void setGameComplete()
    {
        balls.AsSpan(0, SIDE_SLOTS).Fill(RED);
        balls.AsSpan(FIRST_RIGHT, SIDE_SLOTS).Fill(BLUE);
        balls.AsSpan(FIRST_MIDDLE, MIDDLE_SLOTS).Fill(WHITE);
        balls[FIRST_MIDDLE + middleLeftId] = RED;
        balls[FIRST_MIDDLE + middleRightId] = BLUE;
        saveArrays();
        base.setGameComplete();
    }

    void saveState()
    {
        saveArrays();
        game.saveState();
    }

    void saveArrays()
    {
        game.setArrState(ARR_STATE_BALLS_SORTER_ROTATION, rotation);
        game.setArrState(ARR_STATE_BALLS_SORTER_STATE, balls);
    }
}
