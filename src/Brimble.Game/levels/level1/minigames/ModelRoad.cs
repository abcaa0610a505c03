using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The road board: the tiles and stones on its squares, row by row, and the toy car on them.</summary>
sealed class ModelRoad : PuzzleModel
{
    public const int FIELD_WIDTH = 6;
    public const int CELL_SIZE = 68;
    public const int KEY_CELL = 5 + 3 * FIELD_WIDTH;
    public const int EMPTY = 0;
    public const int STONE = 7;

    const int FIELD_HEIGHT = 5;
    const int CAR_CELL = 0;

    /// <summary>Far more than a car could turn through, and little enough to compute with.</summary>
    const int STORED_LIMIT = 1_000_000;

    static readonly Vector2 LEFT = new(-1, 0), RIGHT = new(1, 0), TOP = new(0, -1), BOTTOM = new(0, 1);

    /// <summary>Tiles 1 to 6.</summary>
    static readonly RoadTile[] ROAD_TYPES =
    [
        new(0, 0, LEFT, RIGHT), new(0, 90, TOP, BOTTOM),
        new(1, 0, LEFT, BOTTOM), new(1, 90, LEFT, TOP), new(1, 180, TOP, RIGHT), new(1, 270, RIGHT, BOTTOM),
    ];

    static readonly int[] INITIAL_STATE =
    [
        1, 3, 0, 7, 0, 0,
        0, 2, 7, 0, 0, 0,
        0, 0, 7, 4, 0, 0,
        5, 0, 0, 0, 7, 0,
        0, 0, 6, 0, 7, 0,
    ];

    public readonly int[] field;

    /// <summary>In radians clockwise; 0 is to the right.</summary>
    float carRotation;

    int rotationDir;

    public ModelRoad(Game game) : base(game, STATE_ROAD_COMPLETED)
    {
        field = game.getArrState(ARR_STATE_ROAD, INITIAL_STATE, EMPTY, STONE);
        int[] car = game.getArrState(ARR_STATE_ROAD_CAR, [0, 0, 0, 0], -STORED_LIMIT, STORED_LIMIT);
        (carPosition, carRotation) = (new(car[0], car[1]), car[2] * Common.ANGLE_TO_PI);
        rotationDir = Common.numberDir(car[3]);
        carCell = findCell(carPosition) ?? CAR_CELL;
    }

    /// <summary>From the middle of the first square.</summary>
    public Vector2 carPosition { get; private set; }

    public float carDegrees => carRotation * Common.ANGLE_TO_180;

    /// <summary>The square that the car last drove into.</summary>
    public int carCell { get; private set; }

    /// <summary>A square's column and row.</summary>
    public static Vector2 getPlace(int cell) => new(cell % FIELD_WIDTH, cell / FIELD_WIDTH);

    /// <summary>The square under a point, unless that is off the board.</summary>
    public static int? findCell(Vector2 point)
    {
        int x = (int)Math.round(point.X / CELL_SIZE), y = (int)Math.round(point.Y / CELL_SIZE);
        return x is >= 0 and < FIELD_WIDTH && y is >= 0 and < FIELD_HEIGHT ? x + FIELD_WIDTH * y : null;
    }

    public RoadTile? getTile(int cell) => field[cell] is EMPTY or STONE ? null : ROAD_TYPES[field[cell] - 1];

    public void moveRoad(int from, int to)
    {
        (field[to], field[from]) = (field[from], EMPTY);
        saveState();
    }

    /// <summary>Whether the road goes on in the square that the car is over; if so, the car takes its course.</summary>
    public bool tryFollowRoad(int cell)
    {
        if (getTile(cell) is not { } tile)
            return false;
        if (cell == carCell)
            return true;
        if (tile.getTurn(getPlace(cell) - getPlace(carCell)) is not { } turn)
            return false;

        (carCell, rotationDir) = (cell, turn);
        saveState();
        return true;
    }

    /// <summary>A curve is a quarter of a circle round a corner of its square.</summary>
    public void drive(float distance)
    {
        carRotation += distance / (CELL_SIZE / 2) * rotationDir;
        carPosition += Common.rotatePoint(distance, 0, carRotation);
    }

    public void reset()
    {
        INITIAL_STATE.CopyTo(field, 0);
        (carPosition, carRotation, rotationDir, carCell) = (getPlace(CAR_CELL) * CELL_SIZE, 0, 0, CAR_CELL);
        saveState();
    }

    void saveState()
    {
        game.setArrState(ARR_STATE_ROAD_CAR, [(int)carPosition.X, (int)carPosition.Y, (int)carDegrees, rotationDir]);
        game.store(ARR_STATE_ROAD, field);
    }
}
