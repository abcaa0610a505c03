/*
 * Runs one pour at a time as a countdown held in flowTime. A successful hitTest records the tap,
 * the glass and the full time; update then calls pour once per tick until the count reaches zero,
 * and pour changes the inventory and the glass model partway through. Bubbles move in update,
 * outside the countdown, so they go on rising after the flow ends, while draw only reads this
 * state.
 */
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The water cooler: a tap with the glass fills it a portion, cold from the blue tap and hot from the red.</summary>
sealed class ElementWaterColumn : SElement
{
    const int HIT_COLD = 0;
    const int HIT_HOT = 1;
    const int HIT_WATER = 2;

    const int DRAW_MARGIN = 200;
    /// <summary>
    /// Counted in updates: the swap comes when 10 of the 25 remain, so 15 updates after the tap.
    /// </summary>
    const int FLOW_TIME = 25, FILLED = 10, BUBBLE_EVERY = 7;

    readonly Level6Resources resources;
    readonly ModelGlass model;
    readonly AnimatedElement waterAnimation = new(3);
    readonly PhysicsObject[] bubbles = [.. Enumerable.Range(0, 5).Select(_ => new PhysicsObject())];
    int flowTime, flowId, glassFrame, pouredGlass;

    public ElementWaterColumn(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        model = level.modelGlass;
        hitAreasList.add(HIT_COLD, [new(-29, 459, 23)]);
        hitAreasList.add(HIT_HOT, [new(21, 459, 23)]);
        hitAreasList.add(HIT_WATER, [new(-5, 416, 23)]);
    }

    public bool isPouring => flowTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        int selected = game.inventory.activeItem;
        // A running pour refuses new taps, so its recorded glass and tap can't be overwritten.
        // INVENTORY_GLASS_5 is refused because pour replaces a glass with the next id, which must
        // not pass it.
        if (flowTime > 0 || selected is < INVENTORY_GLASS_1 or >= INVENTORY_GLASS_5)
            return false;

        int? tapId = isHit(HIT_COLD, tap) ? ModelGlass.COLD : isHit(HIT_HOT, tap) ? ModelGlass.HOT : null;
        if (tapId is not { } poured)
            return false;

        sounds.water.play();
        (flowId, flowTime, glassFrame, pouredGlass) = (poured, FLOW_TIME, selected - INVENTORY_GLASS_1, selected);
        return true;
    }

    protected override void update()
    {
        if (flowTime > 0)
            pour();
        foreach (var bubble in bubbles)
        {
            if (!bubble.active)
                continue;

            bubble.y += bubble.speedY;
            bubble.x = 4 * Math.sin(bubble.y / 5);
            bubble.scale += (bubble.targetScale - bubble.scale) * 0.1f;
            // At 3 to 5 units an update, a bubble takes roughly 18 to 30 updates to rise 90 and
            // free its slot.
            bubble.active = bubble.y >= -90;
        }
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.water_base.draw(canvas, -107, 204);
        foreach (var bubble in bubbles)
        {
            if (bubble.active)
            {
                resources.water_bubble.draw(
                    canvas, -4 + bubble.x, 368 + bubble.y, bubble.frame, new(bubble.scale));
            }
        }
        if (flowTime <= 0)
            return;

        float offset = flowId == ModelGlass.COLD ? 0 : 48;
        resources.water_flow.draw(canvas, -34 + offset, 487, waterAnimation.currentFrame);
        resources.water_glass.draw(canvas, -50 + offset, 511, glassFrame);
    }

    /// <summary>
    /// Halfway through the pour the glass that was tapped takes its portion, whatever is selected by then.
    /// </summary>
    void pour()
    {
        flowTime--;
        if (flowTime == FILLED)
        {
            // Keeps the drawn glass in step with the item swapped in below.
            glassFrame++;
            game.inventory.replaceItem(pouredGlass, pouredGlass + 1);
            model.addWater(flowId);
        }
        waterAnimation.updateFramesRound();
        // Fires at 21, 14, 7 and 0, so a pour starts up to four bubbles; with none idle, that
        // bubble is skipped.
        if (flowTime % BUBBLE_EVERY == 0 && Array.Find(bubbles, bubble => !bubble.active) is { } idle)
        {
            (idle.x, idle.y, idle.active) = (0, 0, true);
            idle.frame = (int)(Math.random() * resources.water_bubble.totalFrames);
            idle.scale = 0.3f * Math.random();
            idle.targetScale = 0.7f + 0.3f * Math.random();
            idle.speedY = -(3 + 2 * Math.random());
        }
    }
}
