namespace com.nelo.brimble2.scenes.game;

/// <summary>A keypad of the digits 1 to 9 that opens when the last four keys pressed spell its code.</summary>
/// <remarks>A chapter whose clue shows the code in its own way overrides <see cref="opensWith"/>.</remarks>
/// <param name="settingsStateId">Becomes 1 when the lock opens.</param>
class MiniGameElock(Game game, KeypadSprites sprites, string targetCode, int settingsStateId, int helpSettingsId)
    : SMiniGame(game, new PuzzleModel(game, settingsStateId), helpSettingsId)
{
    const int FIELD_SIZE = 3;
    const int KEY_SIZE = 92;
    const int FLICKER_TIME = 10;

    readonly float[] buttonsScale = [.. Enumerable.Repeat(1f, FIELD_SIZE * FIELD_SIZE)];
    string enteredCode = "";
    int? selectedButton;

    public string targetCode { get; } = targetCode;
    public int buttonsColor { get; init; }
    public Vector2 backgroundPosition { get; init; }

    public override bool toggleMusic => false;

    /// <summary>Key 0 types a 1.</summary>
    public static Vector2 getKeyCentre(int key) => new(-93 + 94 * (key % FIELD_SIZE), 253 + 94 * (key / FIELD_SIZE));

    public override void redraw(GameCanvas canvas)
    {
        sprites.background.draw(canvas, backgroundPosition.X - 207, backgroundPosition.Y + 140);
        if (sprites is { lightsBgSprite: { } lightBg, lightsSprite: { } lights })
        {
            bool showsLocked = !isFinished || (gameFinishTime <= FLICKER_TIME && (gameFinishTime & 2) != 0);
            lightBg.draw(canvas, -60, 100);
            lights.draw(canvas, -32, 120, showsLocked ? 1 : 0);
        }

        // Keys first and digits after them, so that the keypad changes its atlas once.
        for (int key = 0; key < buttonsScale.Length; key++)
        {
            var centre = getKeyCentre(key);
            sprites.buttonsSprite.draw(canvas, centre.X, centre.Y, buttonsColor, new(buttonsScale[key]));
        }
        for (int key = 0; key < buttonsScale.Length; key++)
        {
            var centre = getKeyCentre(key);
            game.resourcesManager.defaultFont.textOut(
                canvas, centre.X + 3, centre.Y - 22, key + 1, 0, 0, DrawFont.ALIGN_CENTER, 0.7f * buttonsScale[key]);
        }
    }

    /// <summary>Whether the keys pressed last, as many as the code has digits or fewer, open the lock.</summary>
    protected virtual bool opensWith(string entered) => entered == targetCode;

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point - backgroundPosition, -207, 100, sprites.background.width, sprites.background.height + 20);

    protected override void onPress(Vector2 point)
    {
        selectedButton = null;
        for (int key = 0; key < buttonsScale.Length; key++)
        {
            if (!isInBox(point - getKeyCentre(key), -47, -47, KEY_SIZE, KEY_SIZE))
                continue;
            selectedButton = key;
            sounds.codeClick.play();
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (selectedButton is { } key && tap)
            type(key + 1);
        selectedButton = null;
    }

    protected override void update()
    {
        for (int key = 0; key < buttonsScale.Length; key++)
            buttonsScale[key] += ((key == selectedButton ? 0.9f : 1) - buttonsScale[key]) * 0.5f;
    }

    void type(int digit)
    {
        enteredCode += digit;
        if (enteredCode.Length > targetCode.Length)
            enteredCode = enteredCode[1..];
        if (!opensWith(enteredCode))
            return;

        game.store(settingsStateId);
        sounds.codeUnlock.play();
    }
}
