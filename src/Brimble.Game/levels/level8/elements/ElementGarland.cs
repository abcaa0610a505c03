/*
 * Draws one garland and turns taps on its lamps into switches in the ModelGarland that the
 * garlands share. Which lamps are lit, whether the game is over and which garland won all live in
 * that model: hitTest writes to it, while draw, update and findPosition read it back. Lamps are
 * numbered across the garlands, so each access adds LAMPS_PER_GARLAND * id to the local lamp
 * index.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelGarland;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// One of the three garlands under the ceiling, four lamps that a tap switches on and off. The garland that lights the
/// last of the twelve drops a toy.
/// </summary>
sealed class ElementGarland : SElement
{
    /// <summary>
    /// The four values must stay consecutive and in lamp order, because hitTest and findPosition
    /// add a lamp index to HIT_LAMP_1.
    /// </summary>
    const int HIT_LAMP_1 = 0;
    const int HIT_LAMP_2 = 1;
    const int HIT_LAMP_3 = 2;
    const int HIT_LAMP_4 = 3;

    const int COLORS = 5, COLOR_PERIOD = 20;
    const int TOY_FLOOR_Y = 610;
    const int REACH = 260;

    static readonly Vector2[] LIGHT_POSITIONS = [new(-180, 52), new(-73, 87), new(54, 92), new(166, 56)];

    readonly Level8Resources resources;
    readonly ModelGarland model;
    readonly int id;
    readonly Prize itemToy;
    int animationTime, colorOffset;

    public ElementGarland(Level8 level, int kind, int x, int id) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        model = level.modelGarland;
        this.id = id;
        hitAreasList.add(HIT_LAMP_1, new Circle(-181, 50, 30));
        hitAreasList.add(HIT_LAMP_2, new Circle(-76, 86, 30));
        hitAreasList.add(HIT_LAMP_3, new Circle(53, 89, 30));
        hitAreasList.add(HIT_LAMP_4, new Circle(166, 53, 30));
        // model.garlandId counts garlands from one and id from zero, hence the + 1 here and in
        // hitTest.
        itemToy = addPrize(DD_TOY_11, INVENTORY_TOY_11, STATE_TOY_11_TAKEN, from: Vector2.Zero,
            () => model.garlandId == id + 1, speed: new(0, 1), name: "itemToy");
        (itemToy.dropSound, itemToy.pickSound) = (null, sounds.itemPick);
        // The hint code of another garland subtracts these positions to point across from itself,
        // so each garland must enter its own.
        model.garlandX[id] = x;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemToy.tryTake(tap))
            return true;
        if (model.gameCompleted)
            return false;

        for (int lamp = 0; lamp < LAMPS_PER_GARLAND; lamp++)
        {
            if (!isHit(HIT_LAMP_1 + lamp, tap))
                continue;

            sounds.pop.play();
            // Lamp 1 of garland 2 is number 4 * 2 + 1 = 9 in the model.
            model.toggleLamp(LAMPS_PER_GARLAND * id + lamp);
            // Tested after the toggle, since this very tap may have lit the last lamp.
            if (model.garlandId == id + 1)
                sounds.complete.play();
            return true;
        }
        return false;
    }

    /// <summary>The first garland answers for all three, so that one hint leads along them.</summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_LAMP" when model.firstOff is var lamp and >= 0 =>
            hitAreasList.getMiddle(HIT_LAMP_1 + lamp % LAMPS_PER_GARLAND)
            + new Vector2(model.garlandX[lamp / LAMPS_PER_GARLAND] - model.garlandX[this.id], 0),
        "HIT_LAMP" => Vector2.Zero,
        "itemToy" when model.gameCompleted =>
            new(model.garlandX[model.garlandId - 1] - model.garlandX[this.id], TOY_FLOOR_Y),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        // The clock runs only after completion, and the colours move one step every 20 updates.
        if (model.gameCompleted && ++animationTime % COLOR_PERIOD == 0)
            colorOffset = (colorOffset + 1) % COLORS;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.garland.draw(canvas, -253, 0);
        for (int lamp = 0; lamp < LAMPS_PER_GARLAND; lamp++)
        {
            // With colorOffset at 3 the lamps take frames 3, 4, 0 and 1.
            if (model.isOn(LAMPS_PER_GARLAND * id + lamp))
                resources.garland_lights.draw(canvas, LIGHT_POSITIONS[lamp].X, LIGHT_POSITIONS[lamp].Y,
                    (colorOffset + lamp) % COLORS);
        }
    }
}
