using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// A mound of snow that the shovel digs away. Only the third hides something, the scissors, which jump out when it is
/// dug; the shovel is kept until all five are gone.
/// </summary>
sealed class ElementHole : SElement
{
    const int HIT_HOLE = 0;

    const int MOUNDS_COUNT = 5;
    const int MOUND_WITH_SCISSORS = 2;
    const int DIG_TIME = 20;
    const int SHOVEL_ANGLE = 15;

    readonly Level13Resources resources;
    static readonly Vector2 MIRRORED = new(-1, 1);

    readonly int id;

    /// <summary>The mounds stand at slightly different heights.</summary>
    readonly float yOffset;

    readonly Prize? itemScissors;
    readonly Fountain snowParticles;

    /// <summary>The shovel while it digs; it shows only then.</summary>
    readonly PhysicsObject itemShovel = new();

    int digTime;

    public ElementHole(Level13 level, int kind, int x, int id) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        this.id = id;
        yOffset = Math.cos(id * 0.7f) * 30;
        hitAreasList.add(HIT_HOLE, new Circle(-1, yOffset + 568, 44));
        snowParticles = new Fountain(resources.broom_particle, 20);
        if (id == MOUND_WITH_SCISSORS)
        {
            itemScissors = addPrize(DD_SCISSORS, INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN,
                from: new(-2, Math.cos(2) * 10 + 586), isWon: () => holeDigged && digTime == 0, name: "itemScissors");
            itemScissors.dropSound = sounds.itemDropDown;
            itemScissors.pickSound = sounds.itemPick;
        }
    }

    bool holeDigged => game.isSet(STATE_HOLE_1_DIGGED + id);

    public override bool hitTest(Vector2 tap)
    {
        if (itemScissors is { } scissors && scissors.tryTake(tap))
            return true;
        if (holeDigged || !isHit(HIT_HOLE, tap) || game.inventory.activeItem != INVENTORY_SHOVEL)
            return false;

        sounds.digShort.play();
        digTime = DIG_TIME;
        itemShovel.active = true;
        itemShovel.angle = SHOVEL_ANGLE;
        game.setState(STATE_HOLE_1_DIGGED + id, 1);
        bool allDug = true;
        for (int mound = 0; mound < MOUNDS_COUNT; mound++)
            allDug &= game.getState(STATE_HOLE_1_DIGGED + mound, max: 1) == 1;
        if (allDug)
            game.inventory.removeItem(INVENTORY_SHOVEL);
        game.saveState();
        return true;
    }

    protected override void update()
    {
        if (digTime > 0)
        {
            int t = --digTime;
            itemShovel.x = Math.cos(t / 5f) * -20;
            itemShovel.y = Math.sin(t / 5f) * 20;
            itemShovel.angle += 2;
            for (int puff = 0; puff < 2; puff++)
            {
                var from = new Vector2(15 - 30 * Math.random(), 5 - 30 * Math.random());
                snowParticles.addItems(1, from, new(2 - 4 * Math.random(), -(2 * Math.random() + 2)));
            }
            if (t == 0)
                itemShovel.active = false;
        }
        snowParticles.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.snow_hole.draw(canvas, -40, yOffset + 559);
        if (itemShovel.active)
        {
            resources.hole_shovel.draw(canvas, itemShovel.x, 550 + yOffset + itemShovel.y,
                rotationAngle: itemShovel.angle);
        }
        if (!holeDigged || digTime > 0)
        {
            // Every other mound is the same drift seen from its other side, its twig and stone swapped over, so that
            // the five along the park do not look stamped out; it covers the same box either way.
            var hill = resources.snow_hill;
            if (id % 2 == 0)
                hill.draw(canvas, -62, yOffset + 539);
            else
                hill.draw(canvas, -62 + hill.width / 2f, yOffset + 539 + hill.height / 2f, scale: MIRRORED,
                    pivotPoint: Pivot.CENTER);
        }
        snowParticles.draw(canvas, 0, yOffset + 550);
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_HOLE) ? hitAreasList.getMiddle(HIT_HOLE) - new Vector2(0, 20) : base.findPosition(id);
}
