/*
 * Runs the driving toy through three stages: without its wheel a tap only shakes it, with the
 * wheel in place a tap opens the mini-game, and a completed game yields the key. The stages rest
 * on STATE_STEER_PLACED and the level's model, which hitTest reads afresh at each tap.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The driving toy, which cannot be played until its steering wheel is found and put back.</summary>
sealed class ElementSteer : SElement
{
    const int HIT_GAME = 0;

    readonly Level1Resources resources;
    readonly PuzzleModel model;
    readonly ItemInteractive itemGame;
    readonly Prize itemKey;

    public ElementSteer(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelSteer;
        itemGame = add(new ItemInteractive(resources.steer_game));
        itemKey = addPrize(DD_KEY_STEER, INVENTORY_KEY_STEER, STATE_KEY_STEER_TAKEN, from: new(4, 368),
            isWon: () => model.gameCompleted);
        hitAreasList.add(HIT_GAME, [new(1, 272, 96), new(3, 369, 60)]);
    }

    bool steerPlaced => game.isSet(STATE_STEER_PLACED);

    public override bool hitTest(Vector2 tap)
    {
        // The key goes first because it starts at (4, 368), inside the toy's second circle, where
        // the steps below would take the tap for a shake.
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_GAME, tap))
            return false;
        // The tap that fits the wheel ends here, so the game opens only on a later one.
        if (game.inventory.tryUse(INVENTORY_STEER, STATE_STEER_PLACED, sounds.itemPick))
            return true;

        if (steerPlaced && !model.gameCompleted)
        {
            openGame(MINI_GAME_STEER);
            return true;
        }

        // The toy only shakes, and the tap goes on to whatever lies behind it.
        sounds.doorShake.play();
        itemGame.shake();
        return false;
    }

    protected override void draw(GameCanvas canvas)
    {
        itemGame.draw(canvas, 0, 264);
        resources.steer_car.draw(canvas, -38 + itemGame.xOffset, 263 + itemGame.yOffset);
        resources.steer_base.draw(canvas, -98, 279);
        if (steerPlaced)
            resources.steer_wheel.draw(canvas, 5, 380);
    }
}
