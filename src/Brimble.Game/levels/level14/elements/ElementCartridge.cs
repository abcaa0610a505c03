/*
 * Puts a one-time pick-up in the level: a tap inside its circle is passed to tryPickUp with the
 * inventory item and the state that marks it taken.
 */
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>A game cartridge dropped in the grass, for the console on the television table.</summary>
sealed class ElementCartridge : SElement
{
    const int HIT_CARTRIDGE = 0;

    readonly Level14Resources resources;

    public ElementCartridge(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 50)
    {
        resources = level.resources;
        hitAreasList.add(HIT_CARTRIDGE, new Circle(0, 532, 29));
    }

    /// <summary>
    /// draw() tests this same state, so the picture goes once it is set.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_CARTRIDGE, tap, INVENTORY_CARTRIDGE, STATE_CARTRIDGE_TAKEN);

    protected override void draw(GameCanvas canvas)
    {
        if (!game.isSet(STATE_CARTRIDGE_TAKEN))
            resources.cartridge.draw(canvas, -38, 513);
    }
}
