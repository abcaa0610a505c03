using com.nelo.brimble2.scenes.game.level10.elements;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>The recipe pinned to the pizza table, up close: the twelve things a pizza needs, ticked once they are on it.</summary>
sealed class MiniGamePaper(Level10 level, ElementPizza pizza) : SMiniGame(level.game, model: null, helpSettingsId: null)
{
    const int LEFT = -214, TOP = 100;

    /// <summary>Where the tick of the base, the ketchup and so on goes, over its picture on the sheet.</summary>
    static readonly Vector2[] TICKS =
    [
        new(-160, 167), new(-177, 317), new(-107, 250), new(4, 246), new(92, 431), new(-88, 348),
        new(75, 144), new(58, 343), new(-160, 434), new(-37, 443), new(-46, 155), new(109, 248),
    ];

    readonly SimpleSprite background = level.resources.paper_bg;
    readonly SimpleSprite doneSprite = level.resources.paper_done;

    /// <summary>Only a look at the recipe: the kitchen's music goes on.</summary>
    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, LEFT, TOP);
        for (int item = 0; item < TICKS.Length; item++)
        {
            if (pizza.isPlaced(item))
                doneSprite.draw(canvas, TICKS[item].X, TICKS[item].Y);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, LEFT, TOP, background.width, background.height);
}
