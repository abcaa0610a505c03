/*
 * Draws the road puzzle in small from the model that the level owns, and acts on whether that
 * model says the game is completed. Before then a tap on the board opens the mini-game; afterwards
 * only the key answers taps. The element keeps no puzzle state of its own, so a change in the
 * model shows here at the next draw.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The road board on the wall, which shows its puzzle in small, just as it was left.</summary>
sealed class ElementRoad : SElement
{
    const int HIT_GAME = 0;

    readonly Level1Resources resources;
    readonly ModelRoad model;
    readonly RoadView view;
    readonly Prize itemKey;

    public ElementRoad(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelRoad;
        view = new(model, resources.road_cells, resources.road_stone, cellSize: 29);
        itemKey = addPrize(DD_KEY_ROAD, INVENTORY_KEY_ROAD, STATE_KEY_ROAD_TAKEN, from: new(-1, 371),
            isWon: () => model.gameCompleted);
        hitAreasList.add(HIT_GAME, new Circle(3, 310, 107));
    }

    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || (!model.gameCompleted && tryOpenGame(HIT_GAME, tap, MINI_GAME_ROAD));

    protected override void draw(GameCanvas canvas)
    {
        resources.road_bg.draw(canvas, -94, 233);
        using (canvas.shift(-71, 252))
        {
            view.drawSquares(canvas);
            // A car at (100, 50) in the model is drawn at (42, 21) within the shifted canvas.
            var car = model.carPosition * 0.42f;
            resources.road_car.draw(canvas, car.X, car.Y, rotationAngle: model.carDegrees);
        }
        resources.road_frame.draw(canvas, -113, 208);
    }
}
