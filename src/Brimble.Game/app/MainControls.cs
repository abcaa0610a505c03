namespace com.nelo.brimble2;

/// <summary>The round buttons in the corners of the screen.</summary>
/// <param name="buttonsCodes">What sits top left, top right, bottom left and bottom right.</param>
sealed class MainControls(SScene scene, params int[] buttonsCodes)
{
    // A button's code is also its frame in the icon sheet.
    public const int NONE = -1;
    public const int BUTTON_PAUSE = 0;
    public const int BUTTON_SETTINGS = 1;
    public const int BUTTON_BACK = 2;
    public const int BUTTON_NEXT = 3;
    public const int BUTTON_ABOUT = 4;
    public const int BUTTON_POLICY = 5;

    /// <summary>How far every button's centre lies from the edges of the screen.</summary>
    const int SETTINGS_BUTTON_POSITION = 60;

    const int HIT_SIZE = 2 * SETTINGS_BUTTON_POSITION;

    readonly PressScale[] buttonsScale = Array.ConvertAll(buttonsCodes, _ => new PressScale());
    int clickedButtonId = NONE;

    /// <summary>The code of the pressed button, or <see cref="NONE"/>.</summary>
    public int clickedButton => isAnyButtonClicked() ? buttonsCodes[clickedButtonId] : NONE;

    /// <summary>The centre of the button with that code.</summary>
    public Vector2 positionOf(int code) => corner(Array.IndexOf(buttonsCodes, code));

    /// <summary>On a press or a move: marks the button under the pointer, while the touch is still a tap.</summary>
    public void checkTouch()
    {
        reset();
        if (!scene.gameAction.isTapping)
            return;

        var touch = scene.gameAction.currentPosition;
        for (int i = 0; i < buttonsCodes.Length; i++)
        {
            var at = corner(i);
            if (isShown(i) && Common.checkButtonCollision(at.X, at.Y, HIT_SIZE, HIT_SIZE, touch.X, touch.Y))
                clickedButtonId = i;
        }
    }

    public bool isButtonClicked(int code) => clickedButton == code;

    public bool isAnyButtonClicked() => clickedButtonId != NONE;

    public void reset() => clickedButtonId = NONE;

    public void update()
    {
        for (int i = 0; i < buttonsScale.Length; i++)
            buttonsScale[i].update(i == clickedButtonId);
    }

    public void redraw(GameCanvas canvas)
    {
        var sprite = scene.resourcesManager.controlsMain;
        for (int i = 0; i < buttonsCodes.Length; i++)
        {
            if (isShown(i))
                sprite.draw(canvas, corner(i).X, corner(i).Y, buttonsCodes[i], new(buttonsScale[i].value));
        }
    }

    static Vector2 corner(int i) => new(
        i % 2 == 0 ? SETTINGS_BUTTON_POSITION : GAME_WIDTH - SETTINGS_BUTTON_POSITION,
        i < 2 ? SETTINGS_BUTTON_POSITION : GAME_HEIGHT - SETTINGS_BUTTON_POSITION);

    bool isShown(int i) => buttonsCodes[i] != NONE;
}
