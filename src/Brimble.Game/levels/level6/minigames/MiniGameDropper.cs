/*
 * Shows a target wave and the player's wave on one screen, and turns knob steps into changes of
 * the model's length and height. Each update advances the model's clock, eases the drawn values
 * towards the model's and then turns the knobs. Drawing changes no state.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The heart monitor close up: the left knob sets the wave's length, the right one its height.</summary>
sealed class MiniGameDropper : MiniGameKnobs
{
    static readonly Vector2 SCREEN = new(5, 270);
    const float LINE_EASE = 0.25f;

    readonly Level6Resources resources;
    readonly ModelDropper model;
    /// <summary>
    /// Indexed like model.state, but in floats, because easing passes through fractions that the
    /// model's whole numbers cannot hold.
    /// </summary>
    readonly float[] lineState;

    public MiniGameDropper(Level6 level) : base(level.game, level.modelDropper, HELP_DROPPER)
    {
        resources = level.resources;
        model = level.modelDropper;
        lineState = [.. model.state.Select(setting => (float)setting)];
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.dropper_black_big.draw(canvas, -185, 150);
        // Both waves get the same time, so they scroll in step and can be compared.
        float time = model.animationTime;
        float stroke = resources.dropper_line_big.width - 10;
        Wave.draw(canvas, resources.dropper_line_big, 0, SCREEN, ModelDropper.TARGET_STATE[ModelDropper.LENGTH],
            ModelDropper.TARGET_STATE[ModelDropper.HEIGHT], time, 61, 59, 3, stroke, 0.5f);
        Wave.draw(canvas, resources.dropper_line_big, 1, SCREEN, lineState[ModelDropper.LENGTH],
            lineState[ModelDropper.HEIGHT], time, 61, 59, 3, stroke, 0.5f);
        resources.dropper_frame.draw(canvas, -217, 120);
        drawKnobs(canvas, resources.dropper_wheel);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -217, 120, resources.dropper_frame.width, 430);

    protected override void update()
    {
        model.update();
        // Each update closes a quarter of the gap: when the length steps from 80 to 82, the drawn
        // one goes to 80.5, then 80.875.
        for (int setting = 0; setting < lineState.Length; setting++)
            lineState[setting] += (model.state[setting] - lineState[setting]) * LINE_EASE;
        turnKnobs();
    }

    protected override void step(int knob, int dir)
    {
        if (knob == HIT_HAND_LEFT)
            model.changeLength(dir);
        else
            model.changeHeight(dir);
    }
}
