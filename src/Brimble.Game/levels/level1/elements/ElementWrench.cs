/*
 * Lets the player hang wrenches on a row of hooks and take them down again, until the level's
 * model reports the game completed. takeDown and hangUp move a wrench between the inventory and
 * model.state, so that it is in one or the other. After completion the hooks stop answering and
 * only the key can be taken.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The tool board, which gives up a key when four wrenches hang on it in the order of their length.</summary>
sealed class ElementWrench : SElement
{
    const int HOOK_STEP = 37;
    const int ROW_LEFT = -71;

    readonly Level1Resources resources;
    readonly ModelWrench model;
    readonly Prize itemKey;

    public ElementWrench(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelWrench;
        itemKey = addPrize(DD_KEY_WRENCH, INVENTORY_KEY_WRENCH, STATE_KEY_WRENCH_TAKEN,
            from: new(5, 265), isWon: () => model.gameCompleted);
        // Hooks count from 0 in the model but from 1 in their names, so hook 0 is HIT_HOOK1.
        for (int hook = 0; hook < ModelWrench.SIZES; hook++)
            hitAreasList.add(hook, new Circle(getHookX(hook), 244, 18), $"HIT_HOOK{hook + 1}");
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // findHook gives null off the row; on it, X = -10 lies 61 from ROW_LEFT, and 61 / 37 makes
        // hook 1.
        if (model.gameCompleted || findHook(tap) is not { } hook)
            return false;

        // A full hook gives up its wrench whatever item is active; an empty one needs an active
        // wrench, but the tap is used up either way.
        if (model.state[hook] != ModelWrench.EMPTY)
            takeDown(hook);
        else if (game.inventory.activeItem is >= INVENTORY_WRENCH_1 and <= INVENTORY_WRENCH_4)
            hangUp(hook, game.inventory.activeItem);
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.wrench_base.draw(canvas, -84, 223);
        for (int hook = 0; hook < ModelWrench.SIZES; hook++)
        {
            if (model.state[hook] != ModelWrench.EMPTY)
                resources.wrench.draw(canvas, getHookX(hook), 224, model.state[hook] - 1);
        }
    }

    protected override Vector2? findPosition(string id) => base.findPosition(id == "HIT_HOOKS" ? "HIT_HOOK2" : id);

    static int getHookX(int hook) => -53 + HOOK_STEP * hook;

    /// <summary>A hook is tapped anywhere along the wrench that may hang from it.</summary>
    static int? findHook(Vector2 tap) =>
        tap is { X: >= ROW_LEFT and < ROW_LEFT + HOOK_STEP * ModelWrench.SIZES, Y: >= 226 and <= 320 }
            ? (int)(tap.X - ROW_LEFT) / HOOK_STEP
            : null;

    void takeDown(int hook)
    {
        sounds.itemPick.play();
        // The state must be read before the next line empties the hook, or the wrench would be
        // lost.
        game.inventory.addItem(ModelWrench.toItem(model.state[hook]));
        model.setWrench(hook, ModelWrench.EMPTY);
    }

    void hangUp(int hook, int item)
    {
        sounds.click.play();
        game.inventory.removeItem(item);
        model.setWrench(hook, ModelWrench.toSize(item));
    }
}
