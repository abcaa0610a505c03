using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// The footbridge from the apple tree's islet to the beach, with a box on it that opens with the memory cards and gives
/// the boat key. A window in the box shows which pairs have been found.
/// </summary>
sealed class ElementBridge : SElement
{
    const int HIT_BOX = 0;

    readonly Level2Resources resources;
    readonly ModelMemory modelMemory;
    readonly Prop boxTop;

    public ElementBridge(Level2 level, int kind, int x) : base(level, kind, x, drawMargin: 260)
    {
        resources = level.resources;
        modelMemory = level.modelMemory;
        hitAreasList.add(HIT_BOX, new Circle(-23, 309, 66));
        boxTop = addHopping(HIT_BOX, resources.bridge2_box_top, at: new(-92, 238));
        var key = addPrize(DD_KEY_BRIDGE, INVENTORY_KEY_BRIDGE, STATE_KEY_BRIDGE_TAKEN, from: new(-25, 306),
            () => modelMemory.gameCompleted, speed: new(4, -3), bottomY: 396);
        key.onReleased = boxTop.stir;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        if (modelMemory.gameCompleted)
        {
            sounds.click.play();
            boxTop.tryTap(tap);
        }
        else
        {
            openGame(MINI_GAME_MEMORY);
        }
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bridge2.draw(canvas, -192, 320);
        resources.bridge2_box.draw(canvas, -88, 276);
        boxTop.draw(canvas);
        MemoryWindow.draw(canvas, resources.bridge2_box_card, modelMemory, new Vector2(-44, 272) + boxTop.offset);
    }
}
