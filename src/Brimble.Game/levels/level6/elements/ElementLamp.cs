/*
 * Joins three separate things in one element: a lamp that shakes, a mirror door that hides one of
 * the letters, and a basin where a glass of water is emptied. hitTest offers the tap to the basin,
 * the mirror, the letter and the lamp in turn. Emptying the glass changes both the inventory and
 * the shared ModelGlass, the same model that ElementPemu reads when a glass is drunk.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>A standing lamp, the mirror cabinet with Zubo's G behind its door, and the basin that empties a glass.</summary>
sealed class ElementLamp : SElement
{
    const int HIT_LAMP = 0;
    const int HIT_LETTER = 1;
    const int HIT_MIRROR = 2;
    const int HIT_MIRROR_CLOSE = 3;
    const int HIT_PLATE = 4;

    const int DRAW_MARGIN = 250;
    const float HINGE = 0.03f;
    const float MIRROR_OPENS = 0.9f;

    /// <summary>The G behind the mirror is the fourth letter.</summary>
    const int LETTER = 3;

    /// <summary>
    /// The letter's index among the LetterSpots; ElementLetters holds 0 to 2 and ElementTable1
    /// holds 5.
    /// </summary>
    readonly Level6Resources resources;
    readonly ModelGlass modelGlass;
    readonly Prop itemLamp;
    readonly Door mirror;
    readonly LetterSpot letter;

    public ElementLamp(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        modelGlass = level.modelGlass;
        hitAreasList.add(HIT_LAMP, [new(-165, 141, 82)]);
        hitAreasList.add(HIT_LETTER, [new(62, 353, 31)]);
        hitAreasList.add(HIT_MIRROR, [new(59, 353, 59)]);
        hitAreasList.add(HIT_MIRROR_CLOSE, [new(-60, 353, 59)]);
        hitAreasList.add(HIT_PLATE, [new(-41, 443, 48)]);
        itemLamp = addShaking(HIT_LAMP, resources.lamp, at: new(-263, 70));
        mirror = addDoor(HIT_MIRROR, HIT_MIRROR_CLOSE, resources.lamp_mirror, STATE_MIRROR_OPENED, HINGE, leftAlign: true);
        mirror.item.maxOpenK = MIRROR_OPENS;
        letter = add(new LetterSpot(this, level, HIT_LETTER, LETTER));
    }

    public override bool hitTest(Vector2 tap)
    {
        int selected = game.inventory.activeItem;
        // The basin comes first since its circle overlaps that of the open mirror: at (-50, 400) a
        // tap lies in both, and with a glass of water in hand it pours. With anything else in hand
        // it goes on to the mirror.
        if (isHit(HIT_PLATE, tap) && ModelGlass.isGlassWithWater(selected))
        {
            sounds.water.play();
            // The inventory and the model have to change together, or an empty glass would still
            // count as holding water.
            game.inventory.replaceItem(selected, INVENTORY_GLASS_1);
            modelGlass.emptyWater();
            return true;
        }
        // The shut door covers the letter, so that it is found only once the door is open.
        return mirror.trySwing(tap) || (mirror.opened && letter.tryFind(tap)) || itemLamp.tryTap(tap);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.lamp_base.draw(canvas, -105, 165);
        resources.lamp_top.draw(canvas, -154, 71);
        itemLamp.draw(canvas);
        // The letter is painted before the mirror, so that the shut door covers it.
        resources.lamp_letter.draw(canvas, 39, 330);
        mirror.item.draw(canvas, 0, 303, 0, 1);
        resources.lamp_plate.draw(canvas, -106, 403);
        letter.draw(canvas);
    }
}
