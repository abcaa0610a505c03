using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The picture frame on the wall, which shows the jigsaw's pieces in small where they lie; solved, it shows the
/// winter picture and drops a toy.
/// </summary>
sealed class ElementPicture : SElement
{
    const int HIT_PIC = 0;
    const int REACH = 100;

    /// <summary>The frame shows the jigsaw at this size, about the point (3, 150).</summary>
    const float SCALE = 0.38f;

    readonly Level8Resources resources;
    readonly ModelPuzzle model;
    readonly Prize itemToy;

    public ElementPicture(Level8 level, int kind, int x, ModelPuzzle model) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        this.model = model;
        hitAreasList.add(HIT_PIC, [new(3, 243, 72), new(3, 302, 72)]);
        itemToy = addPrize(DD_TOY_10, INVENTORY_TOY_10, STATE_TOY_10_TAKEN, from: new(0, 292),
            () => model.gameCompleted, speed: new(1, -8), name: "itemToy");
        (itemToy.dropSound, itemToy.pickSound) = (sounds.itemDropDown, sounds.itemPick);
    }

    public override bool hitTest(Vector2 tap) =>
        itemToy.tryTake(tap) || !model.gameCompleted && tryOpenGame(HIT_PIC, tap, MINI_GAME_PUZZLE);

    protected override void draw(GameCanvas canvas)
    {
        resources.pic_black.draw(canvas, -59, 195);
        resources.pic_frame.draw(canvas, -84, 170);
        if (model.gameCompleted)
        {
            resources.pic_completed.draw(canvas, -58, 198);
            return;
        }
        foreach (int piece in model.order)
        {
            var at = model.positions[piece];
            resources.pic_items[piece].draw(canvas, 3 + SCALE * at.X, 150 + SCALE * at.Y);
        }
    }
}
