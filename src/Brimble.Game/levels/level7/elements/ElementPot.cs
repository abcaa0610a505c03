using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A witch's pot that bubbles on the floor. Big bubbles wobble up out of it one after another and burst by themselves;
/// the sixth one popped by a tap carries a leg of meat, which drops to the floor.
/// </summary>
sealed class ElementPot : SElement
{
    const int HIT_BUBBLE = 0;
    const int BUBBLE_RADIUS = 40;
    const int SMALL_BUBBLES = 20;
    const float POPPABLE_SCALE = 0.5f;
    const int FIRST_LEG_BUBBLE = 6;

    /// <summary>After the leg's bubble got away, the leg comes in the fourth bubble popped.</summary>
    const int NEXT_LEG_BUBBLE = 4;

    static readonly Vector2 MOUTH = new(-7, 400);

    readonly Level7Resources resources;
    readonly Prize leg;
    readonly Vector2[] smallBubbles = new Vector2[SMALL_BUBBLES];
    readonly bool[] smallBubbleActive = new bool[SMALL_BUBBLES];
    readonly AnimatedElement popAnimation = new(4) { frame = 4 };
    Vector2 bubble;
    float bubbleScale;
    float bubbleTargetScale;
    int liveTime;
    bool bubbleActive;
    int bubbleId;
    int poppedCount;
    int legBubbleId = FIRST_LEG_BUBBLE;
    int bubbleTime;
    int animationTime;

    public ElementPot(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BUBBLE, new Circle(4, 222, BUBBLE_RADIUS));
        leg = addPrize(DD_LEG, INVENTORY_LEG, STATE_LEG_TAKEN, from: MOUTH,
            isWon: () => game.isSet(STATE_LEG_SEARCHED), speed: new(2, -8), name: "itemLeg");
        leg.dropSound = sounds.itemDropDown;
        leg.pickSound = sounds.itemPick;
        bubbleTime = game.isSet(STATE_LEG_SEARCHED) ? 0 : 10;
    }

    /// <summary>Whether a big bubble is up and grown enough to be popped.</summary>
    public bool bubbleReady => bubbleActive && bubbleScale > POPPABLE_SCALE;

    bool legInBubble => legBubbleId == poppedCount + 1;

    public override bool hitTest(Vector2 tap)
    {
        if (leg.tryTake(tap))
            return true;
        if (!bubbleReady || !isHit(HIT_BUBBLE, tap))
            return false;

        sounds.pop.play();
        poppedCount++;
        if (!game.isSet(STATE_LEG_SEARCHED) && poppedCount == legBubbleId)
        {
            leg.throwFrom(bubble);
            game.store(STATE_LEG_SEARCHED);
        }
        popBaloon();
        return true;
    }

    protected override void update()
    {
        base.update();
        updateSmallBubbles();
        if (bubbleTime > 0 && --bubbleTime == 0)
            blowBubble();
        if (bubbleActive)
            updateBubble();
        hitAreasList.replace(HIT_BUBBLE, new Circle(bubble.X, bubble.Y, BUBBLE_RADIUS));
        if (popAnimation.frame < 4)
            popAnimation.updateFramesInc(true);
    }

    protected override void draw(GameCanvas canvas)
    {
        if (bubbleActive)
            resources.pot_bubble.draw(canvas, bubble.X, bubble.Y, legInBubble ? 1 : 0, new Vector2(bubbleScale));
        for (int i = 0; i < SMALL_BUBBLES; i++)
        {
            if (smallBubbleActive[i])
                resources.pot_small_bubble.draw(canvas, -51 + smallBubbles[i].X, 405 + smallBubbles[i].Y);
        }
        resources.pot_base.draw(canvas, -133, 385);
        if (popAnimation.frame < 3)
            resources.pot_bubble_pop.draw(canvas, bubble.X, bubble.Y, popAnimation.currentFrame);
    }

    /// <summary>The hint points at a bubble while one is up and the leg is still to be found, else at the pot.</summary>
    protected override Vector2? findPosition(string id) => id == "HIT_BUBBLE"
        ? (bubbleActive && !game.isSet(STATE_LEG_SEARCHED) ? bubble : new Vector2(-7, 420))
        : base.findPosition(id);

    void popBaloon()
    {
        bubbleActive = false;
        popAnimation.setFrame(-1);
        bubbleTime = game.isSet(STATE_LEG_SEARCHED) ? 0 : 15 + Math.randomInt(20);
    }

    void blowBubble()
    {
        (bubble, bubbleScale, bubbleTargetScale) = (MOUTH, 0.1f, 0.8f + 0.2f * Math.random());
        liveTime = 70 + Math.randomInt(30);
        bubbleActive = true;
        bubbleId++;
    }

    void updateBubble()
    {
        liveTime--;
        float angle = Math.cos(liveTime * 0.125f + 2 * bubbleId) - MathF.PI / 2;
        bubble += new Vector2(3 * Math.cos(angle), 3 * Math.sin(angle));
        if (bubbleScale < bubbleTargetScale)
            bubbleScale += 0.03f;
        if (liveTime > 0)
            return;

        // A bubble that floats away with the leg in it starts the count again.
        if (legInBubble)
            (legBubbleId, poppedCount) = (NEXT_LEG_BUBBLE, 0);
        popBaloon();
    }

    void updateSmallBubbles()
    {
        if (++animationTime % 5 == 0)
        {
            int idle = Array.IndexOf(smallBubbleActive, false);
            if (idle >= 0)
                (smallBubbles[idle], smallBubbleActive[idle]) = (new(95 * Math.random(), 0), true);
        }
        for (int i = 0; i < SMALL_BUBBLES; i++)
        {
            if (!smallBubbleActive[i])
                continue;
            smallBubbles[i].Y -= 1;
            smallBubbleActive[i] = smallBubbles[i].Y > -16;
        }
    }
}
