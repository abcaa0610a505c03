/*
 * Keeps the pressure of two wheels, as fractions while pumping and as whole numbers for storage.
 * pumpWheel changes only the live values, so saveState must follow for progress to be kept.
 * Completion is worked out from the pressures, so the base gets no state for it.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The air in the two flat wheels of the car at the pump.</summary>
sealed class ModelPump : PuzzleModel
{
    const int TARGET_PRESSURE = 90;
    const float PUMP_SPEED = 1.5f;

    static readonly int[] INIT_PRESSURE = [0, 0];

    public readonly float[] pressures;

    readonly int[] storedPressures;

    public ModelPump(Game game) : base(game, completedState: null)
    {
        storedPressures = game.getArrState(ARR_STATE_PUMP_WHEELS, INIT_PRESSURE, min: 0, max: TARGET_PRESSURE);
        pressures = [storedPressures[0], storedPressures[1]];
    }

    public override bool gameCompleted => isWheelCompleted(0) && isWheelCompleted(1);

    public bool balloonConnected => game.isSet(STATE_PUMP_CONNECTED);

    public bool pumpInitialized => game.isSet(STATE_PUMP_INITIALIZED);

    /// <summary>
    /// Exact equality works because pumpWheel caps the value at the target: 89 plus 1.5 gives 90,
    /// not 90.5.
    /// </summary>
    public bool isWheelCompleted(int wheel) => pressures[wheel] == TARGET_PRESSURE;

    public void pumpWheel(int wheel) => pressures[wheel] = Math.min(TARGET_PRESSURE, pressures[wheel] + PUMP_SPEED);

    public override void setGameComplete()
    {
        Array.Fill(pressures, TARGET_PRESSURE);
        saveState();
    }

    public void saveState()
    {
        // The cast drops the fraction, so 46.5 is stored as 46, while the live pressure keeps its
        // half.
        for (int wheel = 0; wheel < pressures.Length; wheel++)
            storedPressures[wheel] = (int)pressures[wheel];
        // The flag follows the live pressures on each save, so it is 1 only when both wheels are
        // full.
        game.setState(STATE_KEY_PUMP_SEARCHED, gameCompleted ? 1 : 0);
        game.store(ARR_STATE_PUMP_WHEELS, storedPressures);
    }
}
