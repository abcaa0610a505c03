/*
 * Opens the lock's mini-game on a tap until model.gameCompleted is set, and from then on lets the
 * key out and the lid hop. The key is offered each tap first, so one lying over the box is picked
 * up before the lid can answer. The three pins are painted from the model and ride on the lid's
 * offset.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The toolbox on the floor, which keeps a key behind three sprung pins.</summary>
sealed class ElementBoxLock : SElement
{
    const int HIT_GAME = 0;

    static readonly Vector2[] PINS = [new(-21, 470), new(-8, 470), new(5, 469)];

    readonly Level1Resources resources;
    readonly ModelBoxLock model;
    readonly Prop itemTop;
    readonly Prize itemKey;

    public ElementBoxLock(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelBoxLock;
        itemTop = addHopping(HIT_GAME, resources.box_top, at: new(-87, 426));
        itemKey = addPrize(DD_KEY_BOXLOCK, INVENTORY_KEY_BOXLOCK, STATE_KEY_BOXLOCK_TAKEN, from: new(-5, 492),
            isWon: () => model.gameCompleted, speed: new(-1, -8));
        itemKey.onReleased = itemTop.stir;
        hitAreasList.add(HIT_GAME, new Circle(-5, 507, 80));
    }

    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap)
        || (model.gameCompleted ? itemTop.tryTap(tap) : tryOpenGame(HIT_GAME, tap, MINI_GAME_BOX_LOCK));

    protected override void draw(GameCanvas canvas)
    {
        resources.box_base.draw(canvas, -94, 463);
        itemTop.draw(canvas);
        for (int pin = 0; pin < PINS.Length; pin++)
        {
            // A pin the model counts as caught sits 3 higher, so progress in the mini-game shows
            // on the box itself.
            int lift = model.isCaught(pin) ? 3 : 0;
            resources.box_block.draw(canvas, PINS[pin].X, PINS[pin].Y + itemTop.offset.Y - lift);
        }
    }
}
