using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// A fir tree hung with seven cones. A tapped cone drops off and grows back a little later; only a tree knocked bare
/// of all seven at once lets its bundle of cones, the snowman's buttons, fall into the snow.
/// </summary>
sealed class ElementTree1 : SElement
{
    /// <summary>The cones' places on the tree, in the order in which a tap looks for one.</summary>
    public static readonly Vector2[] CONE_POSITIONS =
        [new(116, 387), new(80, 270), new(-20, 210), new(-89, 274), new(-43, 414), new(-130, 385), new(10, 310)];

    /// <summary>How long a cone that was knocked off stays off the tree.</summary>
    public const int CONE_TIME = 90;

    /// <summary>Where the bundle drops from when the tree gives it up by a hint.</summary>
    const int BUNDLE_CONE = 5;

    const float CONE_SCALE = 1.2f;
    const float CONE_REACH = 30;
    const float CONE_GONE_Y = 650;

    readonly Level13Resources resources;
    readonly PhysicsObject[] itemCone = new PhysicsObject[CONE_POSITIONS.Length];
    readonly Prize itemCones;
    bool conesSearched;

    public ElementTree1(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        conesSearched = game.isSet(STATE_CONES_SEARCHED);
        var from = CONE_POSITIONS[BUNDLE_CONE];
        itemCones = addPrize(DD_CONES, INVENTORY_CONES, STATE_CONES_TAKEN, from, () => conesSearched,
            new(from.X < 0 ? 1 : -1, -4), name: "itemCones");
        (itemCones.dropSound, itemCones.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        for (int id = 0; id < itemCone.Length; id++)
        {
            var at = CONE_POSITIONS[id];
            itemCone[id] = new(at.X, at.Y) { scale = CONE_SCALE, liveTime = conesSearched ? CONE_TIME : 0 };
        }
    }

    /// <summary>How many cones hang on the tree just now.</summary>
    public int conesOnTree => itemCone.Count(cone => cone.liveTime == 0);

    public bool isConeOnTree(int id) => itemCone[id].liveTime == 0;

    public override bool hitTest(Vector2 tap)
    {
        if (itemCones.tryTake(tap))
            return true;
        if (conesSearched)
            return false;

        for (int id = 0; id < itemCone.Length; id++)
        {
            if (itemCone[id].liveTime != 0 || Vector2.Distance(CONE_POSITIONS[id], tap) >= CONE_REACH)
                continue;

            knockOff(id);
            return true;
        }
        return false;
    }

    /// <summary>The last cone on the tree brings the whole bundle down with it.</summary>
    void knockOff(int id)
    {
        sounds.jump.play();
        var cone = itemCone[id];
        if (conesOnTree > 1)
        {
            float away = cone.x < 0 ? -1 : 1;
            cone.liveTime = CONE_TIME;
            cone.speedX = (2 + 2 * Math.random()) * away;
            cone.speedY = -2 - 2 * Math.random();
            cone.active = true;
            return;
        }
        itemCones.throwFrom(CONE_POSITIONS[id], cone.x < 0 ? 1 : -1);
        conesSearched = true;
        game.store(STATE_CONES_SEARCHED);
    }

    protected override void update()
    {
        if (!conesSearched && game.isSet(STATE_CONES_SEARCHED))
        {
            foreach (var cone in itemCone)
                cone.liveTime = CONE_TIME;
            conesSearched = true;
        }
        foreach (var cone in itemCone)
            growOrFall(cone);
    }

    /// <summary>A knocked cone flies off and falls; then it waits on its branch, too small to see, and grows.</summary>
    void growOrFall(PhysicsObject cone)
    {
        if (cone.liveTime <= 0 || conesSearched)
        {
            cone.scale += (CONE_SCALE - cone.scale) * 0.1f;
            return;
        }
        cone.liveTime--;
        if (!cone.active)
            return;

        cone.x += cone.speedX;
        cone.y += cone.speedY;
        cone.speedY += 0.5f;
        if (cone.y < CONE_GONE_Y)
            return;
        int id = Array.IndexOf(itemCone, cone);
        (cone.x, cone.y, cone.scale, cone.active) = (CONE_POSITIONS[id].X, CONE_POSITIONS[id].Y, 0, false);
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_CONE" ? CONE_POSITIONS[0] : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.tree1.draw(canvas, -168, 73);
        drawCones(canvas, falling: false);
    }

    protected override void drawLayer(GameCanvas canvas, int layerId) => drawCones(canvas, falling: true);

    void drawCones(GameCanvas canvas, bool falling)
    {
        if (conesSearched)
            return;
        foreach (var cone in itemCone)
        {
            if (cone.active == falling && cone.scale > 0)
                resources.tree1_cone.draw(canvas, cone.x, cone.y, scale: new(cone.scale));
        }
    }
}
