/*
 * Keeps the form, press and pulse of one round button. checkTouch tests the pointer against the
 * form set by the last update, and update then takes the new form and eases the scale towards a
 * target that depends on both. The press stays set until reset or the next checkTouch, so a caller
 * can read buttonClicked in between.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>The button that gives a hint or skips a puzzle, with the cloud that counts the wait down.</summary>
sealed class HelpButton(ResourcesManager resources)
{
    /// <summary>What the button is for just now; each value is its frame.</summary>
    public enum Form { HIDDEN = -1, HINT = 0, SHOWING = 1, SKIP = 3 }

    const int RADIUS = 60;

    readonly SimpleSprite buttonSprite = new(resources.commonAtlas, "help_button", cols: 5);
    readonly SimpleSprite buttonEffectSprite = new(resources.commonAtlas, "help_button_effect");
    readonly SimpleSprite cloudSprite = new(resources.commonAtlas, "help_cloud");
    readonly TextBuffer text = new();
    float buttonScale = 1;
    int buttonBlinkTime;

    public static Vector2 centre => new(GAME_WIDTH - 64, 180);

    public Form form { get; private set; } = Form.HIDDEN;

    public bool enabled => form is Form.HINT or Form.SKIP;

    public bool buttonClicked { get; private set; }

    /// <summary>
    /// SHOWING counts as a press too, although enabled is false for it.
    /// </summary>
    public void checkTouch(GameAction action) => buttonClicked =
        action.inTouchDistance && form != Form.HIDDEN && Vector2.Distance(action.currentPosition, centre) < RADIUS;

    public void reset() => buttonClicked = false;

    public void update(Form newForm)
    {
        form = newForm;
        // Integer division makes steps of 5 frames, of which 2 in 10 beckon: 10 frames out of
        // every 50.
        bool beckons = ++buttonBlinkTime / 5 % 10 < 2;
        float target = !enabled ? 1 : buttonClicked ? 0.9f : beckons ? 1.1f : 1;
        // Closes 30% of the gap each frame: from 1 towards 1.1 it goes 1.03, 1.051, and so passes
        // the 1.05 at which redraw adds the effect on the second frame.
        buttonScale += (target - buttonScale) * 0.3f;
    }

    public void redraw(GameCanvas canvas, int secondsLeft)
    {
        // HIDDEN is -1, which is no frame, so it must not reach the cast below.
        if (form == Form.HIDDEN)
            return;

        using var _ = canvas.shift(centre);
        buttonSprite.draw(canvas, 0, 0, (int)form, new(buttonScale), pivotPoint: Pivot.CENTER);
        if (form != Form.SKIP && buttonScale > 1.05f)
            buttonEffectSprite.draw(canvas, -62, -75);
        if (enabled)
            drawCloud(canvas, secondsLeft);
    }

    void drawCloud(GameCanvas canvas, int secondsLeft)
    {
        const int LINE_DISTANCE = -15;
        const float SCALE = 0.3f;

        text.set(resources.getText(form == Form.SKIP ? "help_skip" : "help_hint"));
        if (secondsLeft > 0)
            text.add("\n").add(resources.getText("help_time")).replace("$time", secondsLeft);

        var font = resources.defaultFont;
        // Measured with the same spacing and scale as it is drawn with, so that one line or two
        // stay centred on 125.
        int height = font.getTextHeight(text, LINE_DISTANCE, 0, SCALE);
        cloudSprite.draw(canvas, -80, 40);
        font.textOut(canvas, -10, 125 - height / 2, text, LINE_DISTANCE, 0, DrawFont.ALIGN_CENTER, SCALE);
    }
}
