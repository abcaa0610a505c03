using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// A wooden crate whose lid is a little pipe board: a tap opens it up close, and once every pipe meets the lid hops
/// open and throws out the axe. The lid always shows the board as the child left it.
/// </summary>
sealed class ElementBox : SElement
{
    const int HIT_BOX = 0;

    /// <summary>A tile of the lid's board is this big.</summary>
    const float CELL = 7;

    static readonly Vector2 BOX_RAISE = new(0, -50);

    readonly Level14Resources resources;
    readonly ModelLoops model;
    readonly ItemInteractive itemTop;
    readonly Prize itemAxe;

    public ElementBox(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        model = level.modelLoops;
        hitAreasList.add(HIT_BOX, new Circle(3, 481, 75));
        itemTop = add(new ItemInteractive(resources.box_top));
        itemAxe = addPrize(DD_AXE, INVENTORY_AXE, STATE_AXE_TAKEN, from: new(4, 471), () => model.gameCompleted,
            speed: new(-1, -8), bottomY: 576, name: "itemAxe");
        (itemAxe.dropSound, itemAxe.onReleased) = (sounds.itemDropDown, () => itemTop.jump());
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemAxe.tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        tapPuzzleBox(model.gameCompleted, MINI_GAME_LOOPS, itemTop);
        return true;
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_BOX" ? hitAreasList.getMiddle(HIT_BOX) + BOX_RAISE : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.box.draw(canvas, -87, 444);
        itemTop.draw(canvas, -71, 404);
        for (int column = 0; column < ModelLoops.FIELD_WIDTH; column++)
        {
            for (int row = 0; row < ModelLoops.FIELD_HEIGHT; row++)
            {
                int cell = column + ModelLoops.FIELD_WIDTH * row;
                float tileX = (int)((column + 0.5f) * CELL) - 17, tileY = (int)((row + 0.5f) * CELL) + 448;
                resources.box_cells.draw(canvas, tileX, tileY + itemTop.yOffset, ModelLoops.FIELD_ELEMENTS[cell],
                    Vector2.One, model.state[cell] % TilesModel.QUARTERS * 90, Pivot.CENTER);
            }
        }
    }
}
