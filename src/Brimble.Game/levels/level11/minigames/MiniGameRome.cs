/*
 * Shows a code pad and hands each press to ModelRome, whose press method tells when the complete
 * sound is due. onPress finds the button and remembers it in buttonId, which serves only the
 * animation: update eases buttonsScale towards a smaller size for the held button, and redraw
 * draws with those scales.
 */
namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>The six soap-bubble buttons of padlock 11, which take each digit as the finger comes down.</summary>
sealed class MiniGameRome : SMiniGame
{
    const int BUTTONS = ModelRome.FIELD_WIDTH * ModelRome.FIELD_HEIGHT;
    const float PRESSED_SCALE = 0.9f;

    readonly ModelRome model;
    readonly SimpleSprite background;
    readonly SimpleSprite buttonSprite;
    readonly SimpleSprite numberSprite;
    /// <summary>
    /// Starts at 1, so the buttons stand at full size when the pad opens.
    /// </summary>
    readonly float[] buttonsScale = [.. Enumerable.Repeat(1f, BUTTONS)];
    int? buttonId;

    public MiniGameRome(Level11 level, ModelRome model) : base(level.game, model, Level11Constants.HELP_CODE_LOCK_11)
    {
        this.model = model;
        (background, buttonSprite, numberSprite) =
            (level.resources.rome_bg, level.resources.rome_button, level.resources.rome_icons);
        // The model is handed in and may hold digits from before, so the entry is cleared for
        // every new pad.
        model.clearEntered();
    }

    public override bool toggleMusic => false;

    public static Vector2 BG_CORNER => new(-229, 140);

    Vector2 buttonSize => new(buttonSprite.width, buttonSprite.height);

    public Vector2 getButtonCorner(int button) =>
        new Vector2(-198, 170) + new Vector2(button % ModelRome.FIELD_WIDTH, button / ModelRome.FIELD_WIDTH) * buttonSize;

    public Vector2 getButtonCentre(int button) => Vector2.Truncate(getButtonCorner(button) + buttonSize / 2);

    /// <summary>The button that shows a digit.</summary>
    public static int buttonOf(int digit) => Array.IndexOf(ModelRome.CLICKS_SEQUENCE, digit);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BG_CORNER.X, BG_CORNER.Y);
        for (int button = 0; button < BUTTONS; button++)
        {
            var centre = getButtonCentre(button);
            var scale = new Vector2(buttonsScale[button]);
            buttonSprite.draw(canvas, centre.X, centre.Y, 0, scale);
            // The digit doubles as the frame number in the icon sprite.
            numberSprite.draw(canvas, centre.X, centre.Y, ModelRome.CLICKS_SEQUENCE[button], scale);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BG_CORNER.X, BG_CORNER.Y, background.width, background.height);

    protected override void onPress(Vector2 point)
    {
        buttonId = null;
        for (int button = 0; button < BUTTONS; button++)
        {
            var corner = getButtonCorner(button);
            if (!isInBox(point, corner.X, corner.Y, buttonSprite.width, buttonSprite.height))
                continue;

            buttonId = button;
            sounds.codeClick.play();
            // The model gets the button's index, not its digit; CLICKS_SEQUENCE ties the two
            // together.
            if (model.press(button))
                sounds.complete.play();
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => buttonId = null;

    protected override void update()
    {
        // Lets the button spring back once the game is finished, even if the finger is still down.
        if (isFinished)
            buttonId = null;
        for (int button = 0; button < BUTTONS; button++)
        {
            // No index equals null, so with nothing held every button aims at full size.
            float target = button == buttonId ? PRESSED_SCALE : 1;
            // Covers half the remaining way each frame: a pressed button goes 1, 0.95, 0.925 and
            // so on towards 0.9.
            buttonsScale[button] += (target - buttonsScale[button]) * 0.5f;
        }
    }
}
