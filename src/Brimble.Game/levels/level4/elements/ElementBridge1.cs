using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// A bridge with a garland of four lamps, whose colours from the left are padlock 11's order, and a cork at its end.
/// A tap on the lamps makes them hop one after another.
/// </summary>
sealed class ElementBridge1 : SElement
{
    const int HIT_CORK = 0;
    const int HIT_LAMP = 1;

    const int WAVE_TIME = 30;
    const int HOP_EVERY = 4;
    const int LAMPS = 4;

    /// <summary>The garland's points from the left; the first and last are its fixed ends, the others carry lamps.</summary>
    static readonly Vector2[] LAMPS_POSITIONS =
        [new(-188, 304), new(-119, 332), new(-36, 349), new(46, 349), new(127, 332), new(194, 304)];

    readonly Level4Resources resources;
    readonly ItemInteractive[] lamps = [.. LAMPS_POSITIONS.Select(_ => new ItemInteractive { mass = 0.4f })];
    int lampId;
    int lampsTime;

    public ElementBridge1(Level4 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        hitAreasList.add(HIT_CORK, new Circle(-295, 320, 30));
        hitAreasList.add(HIT_LAMP, [new(-36, 348, 30), new(46, 348, 30), new(-119, 331, 30), new(127, 331, 30)]);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_CORK, tap, INVENTORY_CORK, STATE_CORK_TAKEN))
            return true;
        if (!isHit(HIT_LAMP, tap))
            return false;

        sounds.itemJump.play();
        (lampId, lampsTime) = (0, WAVE_TIME);
        return true;
    }

    protected override void update()
    {
        if (lampsTime > 0 && lampsTime-- % HOP_EVERY == 1 && lampId < LAMPS)
            lamps[++lampId].jump();
        for (int lamp = 1; lamp <= LAMPS; lamp++)
            lamps[lamp].update();
    }

    protected override void draw(GameCanvas canvas)
    {
        var rope = resources.bridge1_rope;
        for (int j = 0; j < LAMPS_POSITIONS.Length - 1; j++)
        {
            var from = LAMPS_POSITIONS[j] + lamps[j].offset;
            var to = LAMPS_POSITIONS[j + 1] + lamps[j + 1].offset;
            rope.draw(canvas, from.X, from.Y, scale: new(Vector2.Distance(from, to) / Math.max(1, rope.width), 1),
                rotationAngle: Common.getAngle(from, to) * Common.ANGLE_TO_180);
        }
        for (int j = 1; j <= LAMPS; j++)
        {
            var at = LAMPS_POSITIONS[j] + lamps[j].offset;
            resources.bridge1_lamps.draw(canvas, at.X, at.Y + 3, j - 1);
        }
        resources.bridge1.draw(canvas, -317, 246);
        if (!game.isSet(STATE_CORK_TAKEN))
            resources.bridge1_cork.draw(canvas, -300, 327);
    }
}
