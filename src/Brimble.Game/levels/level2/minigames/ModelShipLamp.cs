using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The ship's stern lamp, whose cap has to be unscrewed before the lamp comes out.</summary>
sealed class ModelShipLamp(Game game) : PuzzleModel(game, STATE_SHIP_LAMP_OPENED)
{
    /// <summary>How far the cap turns anticlockwise, in degrees, before it comes off.</summary>
    public const int OPEN_ROTATION = -600;

    /// <summary>The cap's angle in degrees: 0 screwed shut, negative turned anticlockwise.</summary>
    public int rotation = readRotation(game);

    public void saveRotation() => game.store(STATE_SHIP_LAMP_ROTATION, rotation);

    /// <summary>A damaged save puts the cap back on.</summary>
    static int readRotation(Game game) =>
        game.getState(STATE_SHIP_LAMP_ROTATION) is var value && value <= 0 && value >= OPEN_ROTATION ? value : 0;
}
