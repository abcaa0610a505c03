using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The toy box, locked by the memory cards; a little grid on its lid shows which pairs are found, and once all are,
/// the lid hops and a toy tumbles out.
/// </summary>
sealed class ElementBox : SElement
{
    const int HIT_BOX = 0;
    const int REACH = 100;

    readonly Level8Resources resources;
    readonly ModelMemory model;
    readonly Prop lid;

    public ElementBox(Level8 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelMemory;
        hitAreasList.add(HIT_BOX, [new Circle(-1, 469, 70), new Circle(-1, 529, 70)]);
        lid = addHopping(HIT_BOX, resources.box_top, at: new(-81, 394));
        var toy = addPrize(DD_TOY_3, INVENTORY_TOY_3, STATE_TOY_3_TAKEN, from: new(-4, 491),
            () => model.gameCompleted, speed: new(1, -8), bottomY: 630, name: "itemToy");
        (toy.dropSound, toy.pickSound) = (sounds.itemDropDown, sounds.itemPick);
        toy.onReleased = lid.stir;
    }

    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + REACH;

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        // Opening the cards clicks by itself.
        if (model.gameCompleted)
        {
            sounds.click.play();
            lid.tryTap(tap);
        }
        else
        {
            openGame(MINI_GAME_MEMORY);
        }
        return true;
    }

    /// <summary>The hint points a little above the middle of the box.</summary>
    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BOX) ? hitAreasList.getMiddle(HIT_BOX) + new Vector2(0, -50) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.box.draw(canvas, -83, 473);
        lid.draw(canvas);
        MemoryWindow.draw(canvas, resources.box_card, model, new Vector2(-22, 468) + lid.offset);
    }
}
