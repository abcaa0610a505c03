/*
 * Keeps no puzzle progress of its own: the key's win test and each draw read the shared
 * ModelPairs. A tap is offered to the key first and then to the box, where tapPuzzleBox gets the
 * solved state, the mini game and the lid.
 */
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The puzzle box under the dog's portrait: the little lights on its lid follow the card pairs inside, and once the
/// last pair is found the lid hops and the key of padlock 2 falls out.
/// </summary>
sealed class ElementBox : SElement
{
    const int HIT_BOX = 0;

    readonly ModelPairs model;
    readonly Level11Resources resources;
    readonly ItemInteractive itemTop;
    readonly Prize itemKey;

    public ElementBox(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        model = level.modelPairs;
        resources = level.resources;
        hitAreasList.add(HIT_BOX, new Circle(5, 511, 85));
        itemTop = add(new ItemInteractive(resources.box1_top));
        itemKey = addPrize(DD_KEY_BOX, INVENTORY_KEY_BOX, STATE_KEY_BOX_TAKEN, from: new(3, 489),
            isWon: () => model.gameCompleted, speed: new(-1, -8));
        // The lid hops when the key is released, so the two movements start together.
        itemKey.onReleased = () => itemTop.jump();
    }

    public override bool hitTest(Vector2 tap)
    {
        // The key starts at (3, 489), inside the box's own circle, so the box would swallow its
        // taps if it were asked first.
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        tapPuzzleBox(model.gameCompleted, MINI_GAME_PAIRS, itemTop);
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.box1.draw(canvas, -100, 471);
        // The lights are painted on the lid, so they take its hop offset too.
        float h = itemTop.yOffset;
        itemTop.draw(canvas, -82, 418);
        int current = model.currentCard;
        for (int j = 0; j < ModelPairs.FIELD_HEIGHT; j++)
        {
            for (int i = 0; i < ModelPairs.FIELD_WIDTH; i++)
            {
                int cell = ModelPairs.FIELD_WIDTH * j + i;
                // Cells count row by row. A found card shows frame 2 even if it is also the
                // current one, and a solved puzzle shows frame 2 everywhere.
                int frame = model.gameCompleted || model.isGone(cell) ? 2 : cell == current ? 1 : 0;
                resources.box1_cell.draw(canvas, -18 + 9 * i, 466 + 9 * j + h, frame);
            }
        }
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BOX) ? hitAreasList.getMiddle(HIT_BOX) - new Vector2(0, 50) : base.findPosition(id);
}
