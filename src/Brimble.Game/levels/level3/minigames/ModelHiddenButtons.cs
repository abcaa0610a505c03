using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The three buttons hidden under the clown's two discs, which stay pressed, and how far each disc was left turned.
/// </summary>
sealed class ModelHiddenButtons(Game game) : BoardModel(
    game, STATE_HIDDEN_BUTTONS_COMPLETED, ARR_STATE_HIDDEN_BUTTONS, [0, 0, 0], [1, 1, 1], min: 0, max: 1)
{
    public const int BIG_DISC = 0;
    public const int SMALL_DISC = 1;

    /// <summary>The big disc's turn and the small disc's own turn on it, in whole degrees clockwise.</summary>
    public readonly int[] rotation =
        game.getArrState(ARR_STATE_HIDDEN_BUTTONS_ROTATION, [0, 0], int.MinValue, int.MaxValue);

    public bool isPressed(int button) => state[button] == 1;

    /// <summary>Stores the press at once, and says whether it was the last one.</summary>
    public bool pushButton(int button)
    {
        state[button] = 1;
        return checkGameComplete();
    }

    public void saveRotation() => game.store(ARR_STATE_HIDDEN_BUTTONS_ROTATION, rotation);

    /// <summary>Where the small disc's axle is, x from the middle of the screen.</summary>
    public Vector2 smallDiscCentre => HIDDEN_BUTTONS_CENTRE + turned(HIDDEN_BUTTONS_WHEEL2_OFFSET, rotation[BIG_DISC]);

    /// <summary>
    /// Where the hole through the small disc is: the small disc rides on the big one and turns on its own.
    /// </summary>
    public Vector2 holeCentre =>
        smallDiscCentre + turned(HIDDEN_BUTTONS_HOLE_OFFSET, rotation[BIG_DISC] + rotation[SMALL_DISC]);

    static Vector2 turned(float length, int degrees) => Common.rotatePoint(length, 0, degrees * Common.ANGLE_TO_PI);
}
