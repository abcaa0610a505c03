/*
 * Draws a wall shelf with two things to tap, a bone that stays and a sponge that can be taken. The
 * sponge's flag is handed to the pick-up call and read again by draw, so the picture follows the
 * game's state and no copy is kept here.
 */
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>A little wall shelf with a chew bone, which the disc lock counts, and the sponge for the bath.</summary>
sealed class ElementShelf : SElement
{
    const int HIT_BONE = 0;
    const int HIT_SPONGE = 1;

    readonly Level11Resources resources;
    readonly Prop itemBone;

    public ElementShelf(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BONE, new Circle(-32, 190, 37));
        hitAreasList.add(HIT_SPONGE, new Circle(42, 185, 37));
        itemBone = addHopping(HIT_BONE, resources.shelf_bone, new(-76, 166));
    }

    /// <summary>
    /// The sponge is tried first, and the bone gets the tap only when that call returns false.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_SPONGE, tap, INVENTORY_SPONGE, STATE_SPONGE_TAKEN) || itemBone.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.shelf.draw(canvas, -90, 194);
        itemBone.draw(canvas);
        if (!game.isSet(STATE_SPONGE_TAKEN))
            resources.shelf_sponge.draw(canvas, -5, 150);
    }
}
