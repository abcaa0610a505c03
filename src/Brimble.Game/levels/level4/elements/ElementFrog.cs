/*
 * Runs a small hunt: a tap near a fly sends the frog's tongue for it, and once none is left a key
 * prize comes out. hitTest leads to tryCatchFly, which marks and stores the fly as eaten at once
 * and starts eatTime; update counts that down and, after the last fly, times the spit and the
 * key's release. The tongue is drawn by a separate countdown, frog.eatTime, kept in the animation.
 * One index ties together a fly's place in flyPositions, flies, flyState and the saved array.
 */
using com.nelo.brimble2.scenes.game.level4.common;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>A frog on a wafer lily pad among seven flies; once it has eaten them all it spits out a key.</summary>
sealed class ElementFrog : SElement
{
    const int HIT_FROG = 0;
    const int HIT_GRASS1 = 1;
    const int HIT_GRASS2 = 2;

    /// <summary>How close to a fly a tap has to be to catch it.</summary>
    const int FLY_REACH = 30;

    const int BITE_PAUSE = 15;
    /// <summary>
    /// Has to stay above SPIT_AT: update lowers the count before comparing it, so a pause of 10
    /// would first be seen as 9 and the spit would be missed.
    /// </summary>
    const int LAST_BITE_PAUSE = 40;
    const int SPIT_AT = 10;
    const int DROP_AT = 5;
    const int TALK_TIME = 25;
    const int SPIT_TALK_TIME = 10;
    const int GRASS_SHAKE_TIME = 30;

    /// <summary>The tongue reaches its fly at this many frames before the bite is over, and then pulls it in.</summary>
    const int TONGUE_FULL = 5;

    static readonly Vector2 FROG_AT = new(5, 599);

    /// <summary>
    /// Has to match the number of entries in flyPositions, from which the arrays here take their
    /// length.
    /// </summary>
    public const int FLIES = 7;

    /// <summary>
    /// Progress is saved by index, so reordering these points would make an existing save mark
    /// different flies as eaten.
    /// </summary>
    readonly Vector2[] flyPositions =
        [new(129, 325), new(117, 445), new(-112, 337), new(-47, 391), new(54, 391), new(7, 307), new(-112, 459)];

    readonly Level4 level;
    readonly Level4Resources resources;
    readonly AnimationFrog frog;
    readonly ItemInteractive itemFrog = new();
    readonly ItemSwing itemGrass1;
    readonly ItemSwing itemGrass2;
    readonly ItemFly[] flies;
    readonly int[] flyState;
    bool keyDropped;
    float frogOffset;
    int eatTime;
    float animationTime;

    public ElementFrog(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        frog = resources.frogAnimationLoader.initArmatureComponent(new AnimationFrog());
        itemGrass1 = new(resources.frog_grass1);
        itemGrass2 = new(resources.frog_grass2);
        flies = [.. flyPositions.Select(_ => new ItemFly(resources.frog_fly) { speedK = 0.01f })];
        flyState = game.getArrState(ARR_STATE_FROG_FLY, new int[flyPositions.Length], min: 0, max: 1);
        // When the save has no fly left the key is out from the start, since eatTime begins at 0
        // and the spit does not run again.
        keyDropped = allEaten;
        hitAreasList.add(HIT_FROG, [new(8, 487, 50), new(7, 582, 63)]);
        hitAreasList.add(HIT_GRASS1, [new(-151, 387, 46), new(-141, 477, 53), new(-135, 550, 49)]);
        hitAreasList.add(HIT_GRASS2, new Circle(141, 564, 46));
        addPrize(DD_KEY_FROG, INVENTORY_KEY_FROG, STATE_KEY_FROG_TAKEN, from: new(7, 518), () => keyDropped,
            speed: new(0, -5));
    }

    /// <summary>
    /// In flyState 0 is a fly still to be caught and 1 an eaten one.
    /// </summary>
    bool allEaten => Array.IndexOf(flyState, 0) < 0;

    float bob => level.waterOffset + frogOffset + itemFrog.yOffset;

    public override bool hitTest(Vector2 tap)
    {
        // The key and flies are tried before the scenery because areas overlap: the fly at (-112,
        // 459) hovers about 34 from the grass circle centred on (-141, 477) with radius 53, and
        // the grass would otherwise take its taps.
        if (allPrizes[0].tryTake(tap) || tryCatchFly(tap))
            return true;

        if (isHit(HIT_FROG, tap))
        {
            sounds.frog.play();
            frog.mouthTime = TALK_TIME;
            itemFrog.jump();
        }
        else if (isHit(HIT_GRASS1, tap))
        {
            sounds.itemJump.play();
            itemGrass1.shake(GRASS_SHAKE_TIME);
        }
        else if (isHit(HIT_GRASS2, tap))
        {
            sounds.itemJump.play();
            itemGrass2.shake(GRASS_SHAKE_TIME);
        }
        else
        {
            return false;
        }
        return true;
    }

    public override void destroy() => frog.destroy();

    protected override void update()
    {
        animationTime += 0.05f;
        frogOffset = 0.3f * (3 * Math.cos(2 * animationTime) - frogOffset);
        if (eatTime > 0)
        {
            eatTime--;
            // From 40, the spit comes on the 30th update and the key on the 35th. An ordinary bite
            // also passes 10 and 5, hence the check of allEaten.
            if (allEaten && eatTime == SPIT_AT)
            {
                frog.mouthTime = SPIT_TALK_TIME;
                sounds.hark.play();
                frog.dropKey();
            }
            else if (allEaten && eatTime == DROP_AT)
            {
                keyDropped = true;
            }
        }
        foreach (var fly in flies)
            fly.update();
        frog.update();
        itemGrass1.update();
        itemGrass2.update();
        itemFrog.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        itemGrass1.draw(canvas, -129, 609);
        itemGrass2.draw(canvas, 133, 605);
    }

    /// <summary>The key is drawn with the frog, in front of the water, bobbing as the frog does.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
    }

    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        float bob = this.bob;
        frog.draw(canvas, FROG_AT.X, FROG_AT.Y + bob);
        if (frog.eatTime > 0)
            drawTongue(canvas, bob);
        for (int i = 0; i < flies.Length; i++)
        {
            // A caught fly is already 1 in flyState but stays in place until the tongue arrives;
            // from then on drawTongue draws it on the tip.
            if (flyState[i] == 0 || (frog.flyId == i && frog.eatTime > TONGUE_FULL))
                flies[i].draw(canvas, (int)flyPositions[i].X, (int)flyPositions[i].Y);
        }
        using (canvas.shift(0, bob))
            allPrizes[0].draw(canvas);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_FLY" => Array.IndexOf(flyState, 0) is var fly and >= 0 ? flyCentre(fly) : Vector2.Zero,
        _ => base.findPosition(id),
    };

    Vector2 flyCentre(int fly) => flyPositions[fly] + flies[fly].offset;

    bool tryCatchFly(Vector2 tap)
    {
        // The tongue follows a single frog.flyId, so a new bite waits for the last one to end; the
        // tap may still reach the frog or the grass.
        if (eatTime > 0)
            return false;

        for (int i = 0; i < flies.Length; i++)
        {
            if (flyState[i] != 0 || Vector2.Distance(flyCentre(i), tap) >= FLY_REACH)
                continue;

            sounds.eatingShort.play();
            frog.eat(i);
            // Set before the pause is chosen, so that allEaten counts this fly too; otherwise the
            // last bite would get the short pause.
            flyState[i] = 1;
            eatTime = allEaten ? LAST_BITE_PAUSE : BITE_PAUSE;
            game.store(ARR_STATE_FROG_FLY, flyState);
            return true;
        }
        return false;
    }

    /// <summary>The tongue grows to the fly, then pulls it back into the mouth on its tip.</summary>
    void drawTongue(GameCanvas canvas, float bob)
    {
        var mouth = frog.getPosition("frog_tongue");
        var root = new Vector2(mouth.X + FROG_AT.X, mouth.Y + FROG_AT.Y + bob);
        int fly = frog.flyId;
        var tip = flyCentre(fly);
        float angle = Common.getAngle(root, tip);
        float distance = Vector2.Distance(root, tip);
        // Rises and falls as frog.eatTime runs down: 9 gives 1, 6 gives 4, 5 gives the full 5, 2
        // gives 2.
        int reach = frog.eatTime < TONGUE_FULL + 1 ? frog.eatTime : 2 * TONGUE_FULL - frog.eatTime;
        float width = Math.max(1, resources.frog_tongue.width);
        // Stretches the sprite along its length only: distance 200, width 50 and reach 4 give 200
        // / 50 * 4 / 5 = 3.2.
        resources.frog_tongue.draw(canvas, root.X, root.Y, scale: new(distance / width * reach / TONGUE_FULL, 1),
            rotationAngle: angle * Common.ANGLE_TO_180);
        if (frog.eatTime <= TONGUE_FULL)
        {
            var onTip = root + Common.rotatePoint(distance * frog.eatTime / TONGUE_FULL, 0, angle);
            resources.frog_fly.draw(canvas, onTip.X, onTip.Y, flies[fly].animation.currentFrame,
                pivotPoint: Pivot.CENTER);
        }
    }
}
