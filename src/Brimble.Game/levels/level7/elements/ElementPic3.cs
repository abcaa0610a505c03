using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A picture over the fireplace, black with soot: rubbed clean, it shows the code of padlock 12.</summary>
sealed class ElementPic3 : SElement
{
    const int HIT_PIC = 0;

    /// <summary>The side of a cell of soot on the wall; its frame is larger, with a soft rim, as up close.</summary>
    const int CELL = 4;

    readonly Level7Resources resources;
    readonly ModelScratcher model;

    public ElementPic3(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        model = level.modelScratcher;
        hitAreasList.add(HIT_PIC, new Circle(3, 135, 82));
    }

    public override bool hitTest(Vector2 tap) =>
        !model.gameCompleted && tryOpenGame(HIT_PIC, tap, MINI_GAME_SCRATCHER);

    protected override void draw(GameCanvas canvas)
    {
        resources.pic3.draw(canvas, -97, 42);
        if (model.gameCompleted)
            return;

        var soot = resources.pic3_black;
        int rim = (soot.width - CELL) / 2;
        for (int row = 0; row < ModelScratcher.OVERLAY_HEIGHT; row++)
        {
            for (int column = 0; column < ModelScratcher.OVERLAY_WIDTH; column++)
            {
                if (!model.getCell(column, row))
                {
                    soot.draw(canvas, -49 - rim + column * CELL, 86 - rim + row * CELL,
                        column + ModelScratcher.OVERLAY_WIDTH * row);
                }
            }
        }
    }
}
