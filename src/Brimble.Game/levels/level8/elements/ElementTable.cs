/*
 * Runs a table of tappable props with three prizes hidden in and on it. The constructor ties props
 * to hit areas and gives each prize a condition, read from a stored state or from the photo
 * puzzle. A tap goes through hitTest, which sets off the prop and, for the bag and the middle
 * drawer, stores a searched state. That state makes the prize's condition true, so hitTest never
 * releases a prize itself.
 */
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The elf's workbench: its bag drops the scissors, its middle drawer a pry bar, and the photos on it are a puzzle
/// that gives a toy.
/// </summary>
sealed class ElementTable : SElement
{
    const int HIT_BOX_1 = 0;
    const int HIT_BOX_2 = 1;
    const int HIT_BOX_3 = 2;
    const int HIT_DOOR = 3;
    const int HIT_ELF = 4;
    const int HIT_PAPERS_1 = 5;
    const int HIT_PAPERS_2 = 6;
    const int HIT_PEN = 7;
    const int HIT_BAG = 8;

    const int REACH = 200;

    readonly CharacterAnimation elf;
    readonly Prize itemScissors, itemScrap, itemToy;
    readonly Prop[] drawers;
    readonly Prop door, bag, papers1, papers2, pen;
    readonly Level8Resources resources;
    readonly PuzzleModel photos;

    public ElementTable(Level8 level, int kind, int x, PuzzleModel photos) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        this.photos = photos;
        elf = resources.elfAnimationLoader.initArmatureComponent(new CharacterAnimation());
        // A circle is x, y and radius. Two of radius 21 with centres 25 apart overlap and cover a
        // drawer front from x 44 to 111.
        hitAreasList.add(HIT_BOX_1, [new(65, 467, 21), new(90, 467, 21)]);
        hitAreasList.add(HIT_BOX_2, [new(90, 507, 21), new(65, 507, 21)]);
        hitAreasList.add(HIT_BOX_3, [new(65, 547, 21), new(90, 547, 21)]);
        hitAreasList.add(HIT_DOOR, [new(-9, 524, 45), new(-9, 496, 45)]);
        hitAreasList.add(HIT_ELF, [new(8, 289, 37), new(2, 340, 37), new(6, 226, 37)]);
        hitAreasList.add(HIT_PAPERS_1, new Circle(-55, 374, 32));
        hitAreasList.add(HIT_PAPERS_2, new Circle(71, 357, 36));
        hitAreasList.add(HIT_PEN, [new(132, 357, 29), new(142, 301, 29)]);
        hitAreasList.add(HIT_BAG, new Circle(-112, 544, 45));

        door = addShaking(HIT_DOOR, resources.table_door, new(-65, 449));
        drawers =
        [
            addShaking(HIT_BOX_1, resources.table_box, new(32, 444)),
            addShaking(HIT_BOX_2, resources.table_box, new(32, 484)),
            addShaking(HIT_BOX_3, resources.table_box, new(32, 524)),
        ];
        bag = addHopping(HIT_BAG, resources.table_bag, new(-160, 491));
        papers1 = addHopping(HIT_PAPERS_1, resources.table_paper1, new(-99, 355));
        papers2 = addHopping(HIT_PAPERS_2, resources.table_paper2, new(28, 329));
        pen = addHopping(HIT_PEN, resources.table_pen, new(111, 270));

        // The condition is a lambda, so it is read whenever it is called and not once here; a tap
        // on the bag stores the state it reads.
        itemScissors = addPrize(DD_SCISSORS, INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN, from: new(-110, 515),
            () => game.isSet(STATE_SCISSORS_SEARCHED), speed: new(-1, -8), name: "itemScissors");
        itemScrap = addPrize(DD_SCRAP, INVENTORY_SCRAP, STATE_SCRAP_TAKEN, from: new(76, 524),
            () => game.isSet(STATE_SCRAP_SEARCHED), speed: new(1, -8), name: "itemScrap");
        itemToy = addPrize(DD_TOY_7, INVENTORY_TOY_7, STATE_TOY_7_TAKEN, from: new(9, 378), () => photos.gameCompleted,
            speed: new(1, -8), name: "itemToy");
        foreach (var prize in new[] { itemScissors, itemScrap })
            (prize.dropSound, prize.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        itemToy.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap)
    {
        // The first match ends the method, so this order is the priority: a prize lying over a
        // prop is taken before the prop can react.
        if (itemToy.tryTake(tap) || itemScissors.tryTake(tap) || itemScrap.tryTake(tap))
            return true;
        if (door.tryTap(tap) || drawers[0].tryTap(tap))
            return true;
        if (drawers[1].tryTap(tap))
        {
            game.store(STATE_SCRAP_SEARCHED);
            return true;
        }
        if (drawers[2].tryTap(tap) || papers1.tryTap(tap))
            return true;
        // Until the puzzle is solved a tap here tries to open it; afterwards the papers only hop.
        // Both cases return, so the pen, bag and elf are not tried inside this area.
        if (isHit(HIT_PAPERS_2, tap))
            return photos.gameCompleted ? papers2.tryTap(tap) : tryOpenGame(HIT_PAPERS_2, tap, MINI_GAME_PAPERS);
        if (pen.tryTap(tap))
            return true;
        if (bag.tryTap(tap))
        {
            game.store(STATE_SCISSORS_SEARCHED);
            return true;
        }
        // Testing the elf last lets the papers win where the areas overlap: the circles at (2,
        // 340) and (71, 357) are about 71 apart, less than their radii of 37 and 36 together.
        if (!isHit(HIT_ELF, tap))
            return false;

        elf.mouth.laugh(sounds.voice1);
        return true;
    }

    protected override void update() => elf.update();

    protected override void draw(GameCanvas canvas)
    {
        // The elf goes before the table, which then covers whatever of it reaches behind; the
        // props follow so that they lie on top.
        elf.draw(canvas, 3, 392);
        resources.table.draw(canvas, -189, 368);
        bag.draw(canvas);
        door.draw(canvas);
        foreach (var drawer in drawers)
            drawer.draw(canvas);
        papers1.draw(canvas);
        papers2.draw(canvas);
        pen.draw(canvas);
    }
}
