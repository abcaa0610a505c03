using com.nelo.brimble2.scenes.game.level8.elements;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>Santa's checklist up close: the twelve toys, with a tick on each that is in the sack.</summary>
sealed class MiniGamePaper(Level8 level, ElementBag bag) : SMiniGame(level.game, model: null, helpSettingsId: null)
{
    const int LEFT = -214, TOP = 100;

    /// <summary>Where the tick of toy 1, 2 and so on goes, over its picture on the paper.</summary>
    static readonly Vector2[] TICKS =
    [
        new(-82, 258), new(87, 449), new(12, 284), new(128, 270), new(-88, 357), new(75, 169),
        new(-168, 172), new(-181, 301), new(-17, 426), new(-168, 426), new(82, 357), new(-46, 156),
    ];

    readonly SimpleSprite background = level.resources.paper_bg;
    readonly SimpleSprite doneSprite = level.resources.paper_done;

    /// <summary>Only a look at the list: the chapter's music goes on.</summary>
    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, LEFT, TOP);
        for (int toy = 0; toy < TICKS.Length; toy++)
        {
            if (bag.isPlaced(toy))
                doneSprite.draw(canvas, TICKS[toy].X, TICKS[toy].Y);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, LEFT, TOP, background.width, background.height);
}
