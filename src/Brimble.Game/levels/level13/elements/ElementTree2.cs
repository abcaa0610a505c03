using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// A bare tree with two snowy branches and a button of an eye stuck in its bark. With the saw, each branch is sawn off
/// and falls as a stick for the snowman's arms, shaking off its snow; without it a branch only sways.
/// </summary>
sealed class ElementTree2 : SElement
{
    const int HIT_EYE = 0;
    const int HIT_STICK_1 = 1;
    const int HIT_STICK_2 = 2;

    const int SAW_TIME = 60;

    /// <summary>How far the saw goes each way as it saws.</summary>
    const int SAW_REACH = 30;

    const int SNOW_GONE_Y = 700;

    readonly Level13Resources resources;
    readonly Branch[] branches;
    readonly Prize[] sticks;

    /// <summary>Which branches are off the tree: once the saw is through, or at once for a cut begun before.</summary>
    readonly bool[] sawn = new bool[2];
    readonly Fountain sawParticles;
    readonly PhysicsObject itemSaw = new();

    int sawId, sawTime;

    public ElementTree2(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_EYE, new Circle(51, 435, 26));
        hitAreasList.add(HIT_STICK_1, [new(-108, 300, 40), new(-66, 311, 40), new(-26, 341, 40)]);
        hitAreasList.add(HIT_STICK_2, [new(163, 224, 40), new(115, 234, 40), new(65, 254, 40)]);
        // Each branch: where it hangs and its snow from there, the lump that falls off it and how, and where the saw
        // and its dust go.
        branches =
        [
            new(HIT_STICK_1, STATE_STICK_1_SEARCHED, new(-9, 354), new(-15, -21), new(-154, 265), new(-3, -6),
                new(-70, 280), new(5, 325), add(new ItemSwing(resources.tree2_stick1)), resources.tree2_snow1),
            new(HIT_STICK_2, STATE_STICK_2_SEARCHED, new(41, 265), new(37, -31), new(76, 187), new(3, -6),
                new(130, 190), new(75, 265), add(new ItemSwing(resources.tree2_stick2)), resources.tree2_snow2),
        ];
        for (int id = 0; id < branches.Length; id++)
            sawn[id] = game.isSet(branches[id].searchedState);
        sticks =
        [
            addStick(0, DD_STICK_1, INVENTORY_STICK_1, STATE_STICK_1_TAKEN, new(-61, 336), -0.3f, "itemStick1"),
            addStick(1, DD_STICK_2, INVENTORY_STICK_2, STATE_STICK_2_TAKEN, new(105, 249), 0.3f, "itemStick2"),
        ];
        sawParticles = new(resources.wheel_rope_particle, 20);
    }

    /// <summary>A branch's stick drops once the saw is through, and lies below the tree if it was left there.</summary>
    Prize addStick(int id, int frame, int item, int takenState, Vector2 from, float speedX, string name)
    {
        var stick = addPrize(frame, item, takenState, from, () => sawn[id], new(speedX, -8), name: name);
        (stick.dropSound, stick.pickSound) = (sounds.jump, sounds.itemPick);
        return stick;
    }

    bool eyeTaken => game.isSet(STATE_EYE_2_TAKEN);

    public bool isSawing => sawTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        foreach (var stick in sticks)
        {
            if (stick.tryTake(tap))
                return true;
        }
        if (tryPickUp(HIT_EYE, tap, INVENTORY_EYE_2, STATE_EYE_2_TAKEN, sounds.itemPick))
            return true;
        for (int id = 0; id < branches.Length; id++)
        {
            var branch = branches[id];
            if (sawn[id] || !isHit(branch.hitId, tap))
                continue;

            if (game.inventory.activeItem != INVENTORY_SAW || sawTime != 0)
            {
                sounds.rotate.play();
                branch.swing.shake();
                return true;
            }
            startSawing(id);
            return true;
        }
        return false;
    }

    /// <summary>The cut counts from its first stroke; the saw is done with once both branches are cut.</summary>
    void startSawing(int id)
    {
        var branch = branches[id];
        sounds.sawWood.play();
        (sawId, sawTime) = (id, SAW_TIME);
        (itemSaw.x, itemSaw.y) = (branch.sawAt.X, branch.sawAt.Y);
        game.setState(branch.searchedState, 1);
        if (game.isSet(STATE_STICK_1_SEARCHED) && game.isSet(STATE_STICK_2_SEARCHED))
            game.inventory.removeItem(INVENTORY_SAW);
        game.saveState();
    }

    protected override void update()
    {
        if (sawTime > 0)
            saw();
        foreach (var branch in branches)
        {
            var lump = branch.lump;
            if (!lump.active || lump.y > SNOW_GONE_Y)
                continue;
            lump.x += lump.speedX;
            lump.y += lump.speedY;
            lump.speedY += 0.5f;
        }
        sawParticles.update();
    }

    void saw()
    {
        var branch = branches[sawId];
        float dustX = branch.dustAt.X - 30 * Math.random();
        sawParticles.addItems(1, new(dustX, branch.dustAt.Y - 30 * Math.random()));
        if (--sawTime > 0)
            return;

        sawn[sawId] = true;
        branch.lump.active = true;
        (branch.lump.speedX, branch.lump.speedY) = (branch.lumpSpeed.X, branch.lumpSpeed.Y);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_STICK_1" => hitAreasList.getMiddle(HIT_STICK_1) - new Vector2(0, 20),
        "HIT_STICK_2" => hitAreasList.getMiddle(HIT_STICK_2) - new Vector2(0, 20),
        _ => base.findPosition(id),
    };

    protected override void draw(GameCanvas canvas)
    {
        resources.tree2.draw(canvas, -157, 0);
        if (!eyeTaken)
            resources.tree2_eye.draw(canvas, 42, 424);
        if (sawTime > 0)
        {
            float stroke = Math.cos(sawTime * 0.5f) * SAW_REACH;
            resources.tree2_saw.draw(canvas, itemSaw.x + stroke, itemSaw.y, scale: new(sawId == 0 ? 1 : -1, 1));
        }
        for (int id = 0; id < branches.Length; id++)
        {
            if (sawn[id])
                continue;
            var branch = branches[id];
            float angle = branch.swing.drawAngle;
            branch.swing.draw(canvas, branch.pivot.X, branch.pivot.Y);
            var snowAt = branch.pivot + Common.rotatePoint(branch.snowOffset.X, branch.snowOffset.Y,
                angle * Common.ANGLE_TO_PI);
            branch.snow.draw(canvas, snowAt.X, snowAt.Y, rotationAngle: angle);
        }
        sawParticles.draw(canvas, 0, 0);
    }

    /// <summary>The sticks, and the snow that falls from the branches as they come off.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        foreach (var branch in branches)
        {
            if (branch.lump.active && branch.lump.y <= SNOW_GONE_Y)
                resources.tree2_snow_drop.draw(canvas, branch.lump.x, branch.lump.y);
        }
    }

    /// <summary>One of the two branches: where it hangs and sways, its snow, and where the saw works on it.</summary>
    sealed class Branch(
        int hitId, int searchedState, Vector2 pivot, Vector2 snowOffset, Vector2 lumpAt, Vector2 lumpSpeed,
        Vector2 sawAt, Vector2 dustAt, ItemSwing swing, SimpleSprite snow)
    {
        public readonly int hitId = hitId, searchedState = searchedState;
        public readonly Vector2 pivot = pivot, snowOffset = snowOffset, lumpSpeed = lumpSpeed;
        public readonly Vector2 sawAt = sawAt, dustAt = dustAt;
        public readonly ItemSwing swing = swing;
        public readonly SimpleSprite snow = snow;
        public readonly PhysicsObject lump = new(lumpAt.X, lumpAt.Y);
    }
}
