/*
 * Runs the drip stand, whose monitor opens the dropper mini game and which gives up item 4 once
 * the shared ModelDropper reports gameCompleted. hitTest tries the prize, the monitor, the blood
 * bag and the valve in that order, and the first to take the tap ends it. update moves the model
 * on and steps the valve by its own countdown, while draw reads the model's state to show the
 * player's wave beside the target one.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The drip stand with its bag, its valve and the heart monitor, whose wave has to match the target.</summary>
sealed class ElementDropper : SElement
{
    const int HIT_BLOOD = 0;
    const int HIT_MONITOR = 1;
    const int HIT_VINT = 2;

    const int DRAW_MARGIN = 200;
    const int VINT_TIME = 30, VINT_BACK = 16;

    static readonly Vector2 SCREEN = new(3, 210);

    readonly Level6Resources resources;
    readonly ModelDropper model;
    readonly Prop itemBlood;
    readonly AnimatedElement vintAnimation = new(3);
    readonly Prize item;
    /// <summary>
    /// Updates left in the valve's turn; at 0 it is at rest and may be tapped again.
    /// </summary>
    int vintTime;

    public ElementDropper(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        model = level.modelDropper;
        hitAreasList.add(HIT_BLOOD, [new(78, 369, 37)]);
        hitAreasList.add(HIT_MONITOR, [new(4, 231, 85)]);
        hitAreasList.add(HIT_VINT, [new(-34, 451, 31)]);
        itemBlood = addShaking(HIT_BLOOD, resources.dropper_blood, at: new(57, 316));
        item = addPrize(DD_ITEM_4, INVENTORY_ITEM_4, STATE_ITEM_4_TAKEN, new(4, 266), () => model.gameCompleted,
            new(2, -8), name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (item.tryTake(tap))
            return true;
        // Once the game is completed the monitor no longer opens it, and a tap there goes on to
        // the bag and the valve.
        if (!model.gameCompleted && tryOpenGame(HIT_MONITOR, tap, MINI_GAME_DROPPER))
            return true;
        if (itemBlood.tryTap(tap))
            return true;
        if (vintTime > 0 || !isHit(HIT_VINT, tap))
            return false;

        sounds.rotate.play();
        vintTime = VINT_TIME;
        return true;
    }

    protected override void update()
    {
        model.update();
        // The countdown starts at 30: its values 30 to 17 step the frames forward 14 times, and 16
        // to 1 step them back 16 times.
        if (vintTime > 0)
        {
            // The valve turns open, and back shut for the last half of its time.
            if (vintTime-- > VINT_BACK)
                vintAnimation.updateFramesInc(checkLimit: true);
            else
                vintAnimation.updateFramesDec(checkLimit: true);
        }
        else
        {
            vintAnimation.updateFramesDec(checkLimit: true);
        }
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.dropper_bottom.draw(canvas, -107, 308);
        resources.dropper_hook.draw(canvas, 57, 302);
        resources.dropper_black.draw(canvas, -54, 162);
        resources.dropper_middle.draw(canvas, -53, 208);
        // Both waves get the same animationTime, so they run in step and the eye has just length
        // and height to compare.
        float stroke = resources.dropper_line.width - 4;
        Wave.draw(canvas, resources.dropper_line, 0, SCREEN, ModelDropper.TARGET_STATE[ModelDropper.LENGTH],
            ModelDropper.TARGET_STATE[ModelDropper.HEIGHT], model.animationTime, 56, 56, 1, stroke, 1);
        Wave.draw(canvas, resources.dropper_line, 1, SCREEN, model.state[ModelDropper.LENGTH],
            model.state[ModelDropper.HEIGHT], model.animationTime, 56, 56, 1, stroke, 1);
        // Drawn after the waves, so that the monitor's picture lies over them.
        resources.dropper_monitor.draw(canvas, -81, 140);
        resources.dropper_vint.draw(canvas, -51, 429, vintAnimation.currentFrame);
        itemBlood.draw(canvas);
    }
}
