/*
 * Puts the bed in the room and answers taps on the things around it. The constructor registers a
 * hit area for each thing and builds its parts over those ids; hitTest then offers a tap to them
 * in turn until one takes it, and draw paints them from back to front. The box under the bed
 * depends on the stored flag STATE_BOX_3_TAKEN, while the toys and pillow only hop.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>The bed on wheels, with a giraffe, a panda and a pillow, a box under it and an E on its footboard.</summary>
sealed class ElementBed : SElement
{
    const int HIT_BOX = 0;
    const int HIT_PILLOW = 1;
    const int HIT_TOY_1 = 2;
    const int HIT_TOY_2 = 3;
    const int HIT_LETTER = 4;

    const int DRAW_MARGIN = 225;

    /// <summary>The E on the footboard is the fifth letter.</summary>
    const int LETTER = 4;

    readonly Level6Resources resources;
    readonly Prop itemToy1, itemToy2, itemPillow;
    readonly LetterSpot letter;

    public ElementBed(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BOX, [new(-39, 549, 56)]);
        hitAreasList.add(HIT_PILLOW, [new(114, 396, 28), new(67, 396, 28)]);
        hitAreasList.add(HIT_TOY_1, [new(-104, 393, 36), new(-104, 336, 36)]);
        hitAreasList.add(HIT_TOY_2, [new(-15, 363, 60)]);
        // LetterSpot tests taps against this area through its owner and bursts its stars from the
        // middle of it, so the id must be registered here.
        hitAreasList.add(HIT_LETTER, [new(-135, 448, 31)]);
        itemPillow = addHopping(HIT_PILLOW, resources.bed_pillow, at: new(24, 371));
        itemToy1 = addHopping(HIT_TOY_1, resources.bed_toy1, at: new(-141, 302));
        itemToy2 = addHopping(HIT_TOY_2, resources.bed_toy2, at: new(-64, 299));
        letter = add(new LetterSpot(this, level, HIT_LETTER, LETTER));
    }

    public override bool hitTest(Vector2 tap) =>
        tryPickUp(HIT_BOX, tap, INVENTORY_BOX_3, STATE_BOX_3_TAKEN) || letter.tryFind(tap)
        || itemToy1.tryTap(tap) || itemToy2.tryTap(tap) || itemPillow.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.bed_shadow.draw(canvas, -227, 548);
        resources.bed_base.draw(canvas, -174, 327);
        resources.bed_wheel.draw(canvas, 128, 577);
        resources.bed_wheel.draw(canvas, -122, 577);
        itemPillow.draw(canvas);
        itemToy1.draw(canvas);
        itemToy2.draw(canvas);
        // Reads the same flag that hitTest hands to tryPickUp, so the box leaves the picture once
        // it is taken.
        if (!game.isSet(STATE_BOX_3_TAKEN))
            resources.bed_box.draw(canvas, -107, 500);
        // Paints only the stars, and comes last so that they fly in front of the bed.
        letter.draw(canvas);
    }
}
