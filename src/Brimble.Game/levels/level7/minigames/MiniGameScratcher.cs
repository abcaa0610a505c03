namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>The third picture up close, black with soot: rubbing it with a finger uncovers the code underneath.</summary>
sealed class MiniGameScratcher : SMiniGame
{
    const int LEFT = -169;
    const int TOP = 155;

    /// <summary>The side of a cell; its frame of soot is larger, with a soft rim over its neighbours.</summary>
    const int CELL = 14;

    /// <summary>A cell comes off when the finger is nearer than this to its corner.</summary>
    const int REACH = 30;

    readonly ModelScratcher model;
    readonly Level7Resources resources;
    readonly Fountain fountain;
    bool dragged;

    public MiniGameScratcher(Level7 level) : base(level.game, level.modelScratcher, Level7Constants.HELP_SCRATCER)
    {
        model = level.modelScratcher;
        resources = level.resources;
        fountain = new(resources.scratcher_particle, 10);
    }

    /// <summary>The top left corner of a cell of soot.</summary>
    public Vector2 getCorner(int column, int row) =>
        new(LEFT + column * CELL, TOP + row * CELL);

    public override void redraw(GameCanvas canvas)
    {
        resources.scratcher_bg.draw(canvas, -251, 80);
        var soot = resources.scratcher_black;
        int rim = (soot.width - CELL) / 2;
        for (int row = 0; row < ModelScratcher.OVERLAY_HEIGHT; row++)
        {
            for (int column = 0; column < ModelScratcher.OVERLAY_WIDTH; column++)
            {
                if (model.getCell(column, row))
                    continue;
                var corner = getCorner(column, row);
                soot.draw(canvas, corner.X - rim, corner.Y - rim, column + ModelScratcher.OVERLAY_WIDTH * row);
            }
        }
        fountain.draw(canvas, 0, 0);
    }

    /// <summary>Whatever was rubbed away is kept, however the overlay is left.</summary>
    public override void close()
    {
        stopRubbing();
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -251, 80, resources.scratcher_bg.width, resources.scratcher_bg.height);

    protected override void onPress(Vector2 point) => dragged = true;

    protected override void onRelease(Vector2 point, bool tap) => stopRubbing();

    protected override void update()
    {
        if (dragged)
            rub(pointer);
        fountain.update();
    }

    void rub(Vector2 finger)
    {
        for (int row = 0; row < ModelScratcher.OVERLAY_HEIGHT && dragged; row++)
        {
            for (int column = 0; column < ModelScratcher.OVERLAY_WIDTH && dragged; column++)
            {
                if (model.getCell(column, row) || Vector2.Distance(getCorner(column, row), finger) >= REACH)
                    continue;

                fountain.addItems(1 + Math.randomInt(3), finger);
                sounds.swap.play();
                if (model.clearCell(column, row))
                {
                    checkSolved();
                    dragged = false;
                }
            }
        }
    }

    void stopRubbing()
    {
        if (!dragged)
            return;
        sounds.click.play();
        dragged = false;
        model.saveState();
    }
}
