using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.minigames.ModelTenPairs;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The first puzzle box, in the snow: its lid shows the board of numbers in small, with a line for each pair linked so
/// far, and once every pair is linked it pops open and drops the shoes.
/// </summary>
sealed class ElementBox1 : SElement
{
    const int HIT_BOX = 0;

    /// <summary>Where the lid's little board has its top left cell, and how far apart its cells are.</summary>
    const int LID_BOARD_X = -18, LID_BOARD_Y = 447, LID_CELL = 8;

    const int LINE_EXAMPLE = 0, LINE_LINKED = 1;

    readonly Level13Resources resources;
    readonly ModelTenPairs model;
    readonly ItemInteractive itemTop;
    readonly Prize itemShoes;

    public ElementBox1(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        model = level.modelTenPairs;
        hitAreasList.add(HIT_BOX, new Circle(-3, 484, 85));
        itemTop = add(new ItemInteractive(resources.box1_top));
        itemShoes = addPrize(DD_SHOES, INVENTORY_SHOES, STATE_SHOES_TAKEN, from: new(-5, 475),
            () => model.gameCompleted, name: "itemShoes");
        (itemShoes.dropSound, itemShoes.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        itemShoes.onReleased = () => itemTop.jump();
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemShoes.tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        tapPuzzleBox(model.gameCompleted, MINI_GAME_TEN_PAIRS, itemTop);
        return true;
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_BOX" ? hitAreasList.getMiddle(HIT_BOX) - new Vector2(0, 50) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.box1.draw(canvas, -85, 441);
        itemTop.draw(canvas, -81, 400);
        for (int pair = 0; pair < PAIRS_COUNT; pair++)
        {
            if (!model.isLinked(pair))
                continue;
            int frame = pair == 0 ? LINE_EXAMPLE : LINE_LINKED;
            drawLidLine(canvas, model.pairs[2 * pair], model.pairs[2 * pair + 1], frame);
        }
    }

    void drawLidLine(GameCanvas canvas, int from, int to, int frame)
    {
        float dx = LID_CELL * (column(to) - column(from)), dy = LID_CELL * (row(to) - row(from));
        float angle = Math.atan2(dy, dx) * Common.ANGLE_TO_180 - 90;
        resources.box1_selection.draw(canvas, LID_BOARD_X + LID_CELL * column(from),
            LID_BOARD_Y + LID_CELL * row(from) + itemTop.yOffset, frame, rotationAngle: angle);
    }
}
