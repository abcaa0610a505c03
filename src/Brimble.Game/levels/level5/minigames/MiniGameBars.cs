/*
 * Lets the player set the heights in the level's modelBars, the same model that the truck draws
 * its small equaliser from. update calls turnKnobs, and step turns a knob's movement into a new
 * bar or a new height.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The equaliser on the truck: the left knob picks a bar, and the right one raises or lowers it.</summary>
sealed class MiniGameBars : MiniGameKnobs
{
    readonly Level5Resources resources;
    readonly ModelBars model;

    public MiniGameBars(Level5 level) : base(level.game, level.modelBars, HELP_ELOCK_11)
    {
        resources = level.resources;
        model = level.modelBars;
    }

    /// <summary>The bar under the cursor.</summary>
    public int numberId { get; private set; }

    public override void redraw(GameCanvas canvas)
    {
        resources.bars_bg.draw(canvas, -218, 130);
        resources.bars_cursor.draw(canvas, -149 + 50 * numberId, 373);
        for (int bar = 0; bar < model.state.Length; bar++)
        {
            // Segments stack upwards by 36, so a height of 3 fills y 335, 299 and 263.
            for (int segment = 0; segment < model.state[bar]; segment++)
                resources.bars_bar.draw(canvas, -149 + 50 * bar, 335 - 36 * segment);
        }
        drawKnobs(canvas, resources.bars_hand);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -218, 130, resources.bars_bg.width, 450);

    protected override void update() => turnKnobs();

    protected override void step(int knob, int dir)
    {
        // Picking wraps round, so a step of -1 from bar 0 leads to the last bar. Any knob but the
        // left one changes the picked bar's height.
        if (knob == HIT_HAND_LEFT)
            numberId = Common.mod(numberId + dir, model.state.Length);
        else
            model.changeHeight(numberId, dir);
    }
}
