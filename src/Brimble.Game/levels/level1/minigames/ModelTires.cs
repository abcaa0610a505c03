using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The tire bay's day: which cars have left, and which wheels are off and have their new tires.</summary>
sealed class ModelTires(Game game) : PuzzleModel(game, STATE_TIRE_COMPLETED)
{
    public const int CARS_COUNT = 3;
    public const int LEFT = 0;
    public const int RIGHT = 1;
    public const int SIDES = 2;

    readonly int[] wheelsRemoved = game.getArrState(ARR_STATE_TIRE_WHEELS, new int[SIDES], min: 0, max: 1);

    readonly int[] tiresCompleted =
        game.getArrState(ARR_STATE_TIRE_COMPLETED, new int[SIDES * CARS_COUNT], min: 0, max: 1);

    public int carsRepaired => gameCompleted ? CARS_COUNT : game.getState(STATE_TIRE_CARS_REPAIRED, max: CARS_COUNT);

    /// <summary>The car whose turn it is; the last one, once all have left.</summary>
    public int car => Math.min(carsRepaired, CARS_COUNT - 1);

    public bool liftUp => game.isSet(STATE_TIRE_LIFT_UP);

    public bool hasBothTires => isTireComplete(getTireId(LEFT)) && isTireComplete(getTireId(RIGHT));

    protected override bool isSolved => carsRepaired == CARS_COUNT;

    /// <summary>Which of the six tires belongs on that side of the current car.</summary>
    public int getTireId(int side) => SIDES * car + side;

    public bool isTireComplete(int tireId) => tiresCompleted[tireId] == 1;

    public bool isWheelRemoved(int side) => wheelsRemoved[side] == 1;

    public void setTireComplete(int tireId)
    {
        tiresCompleted[tireId] = 1;
        game.store(ARR_STATE_TIRE_COMPLETED, tiresCompleted);
    }

    public void removeWheel(int side)
    {
        wheelsRemoved[side] = 1;
        game.store(ARR_STATE_TIRE_WHEELS, wheelsRemoved);
    }

    public void finishCar()
    {
        Array.Clear(wheelsRemoved);
        game.setState(STATE_TIRE_CARS_REPAIRED, carsRepaired + 1);
        game.store(ARR_STATE_TIRE_WHEELS, wheelsRemoved);
    }
}
