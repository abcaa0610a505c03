namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The chess row on the mantelpiece up close: a figure is dragged sideways along the shelf, and the others make room,
/// until they stand from the smallest to the tallest or the other way round.
/// </summary>
sealed class MiniGameChess : SMiniGame
{
    public const int ITEM_WIDTH = 80;

    const int LEFT = -250;
    const int TOP = 250;
    const int HEIGHT = 180;
    const int FIGURES_Y = 220;
    const float EASE = 0.2f;

    readonly ModelChess model;
    readonly Level7Resources resources;
    readonly float[] positions = new float[ModelChess.FIGURES];
    int draggedId = -1;
    float startDragX;

    public MiniGameChess(Level7 level) : base(level.game, level.modelChess, Level7Constants.HELP_CHESS)
    {
        model = level.modelChess;
        resources = level.resources;
        snapFigures();
    }

    /// <summary>Where each figure is drawn, from the shelf's left end; a multiple of the slot width at rest.</summary>
    public ReadOnlySpan<float> figuresX => positions;

    /// <summary>The middle of a slot on the shelf, where a figure stands.</summary>
    public static Vector2 getSlotCentre(int slot) => new(LEFT + ITEM_WIDTH * (slot + 0.5f), TOP + HEIGHT / 2);

    public override void redraw(GameCanvas canvas)
    {
        resources.chess_back.draw(canvas, -280, 190);
        for (int slot = 0; slot < model.state.Length; slot++)
        {
            int figure = model.state[slot];
            if (figure != draggedId)
                resources.chess_figures.draw(canvas, LEFT + positions[figure], FIGURES_Y, figure);
        }
        if (draggedId >= 0)
            resources.chess_figures.draw(canvas, LEFT + positions[draggedId], FIGURES_Y, draggedId);
        resources.chess_bottom.draw(canvas, -292, 419);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -300, 0, 600, GAME_HEIGHT);

    protected override void onPress(Vector2 point)
    {
        for (int slot = 0; slot < model.state.Length; slot++)
        {
            if (!isInBox(point, LEFT + ITEM_WIDTH * slot, TOP, ITEM_WIDTH, HEIGHT))
                continue;

            sounds.click.play();
            draggedId = model.state[slot];
            startDragX = positions[draggedId];
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        draggedId = -1;
        checkSolved();
    }

    protected override void update()
    {
        if (model.isSkipped)
            snapFigures();
        if (draggedId >= 0)
        {
            positions[draggedId] = Math.clamp(startDragX + moved.X, 0, ITEM_WIDTH * (ModelChess.FIGURES - 1));
            model.moveChess(draggedId, (int)MathF.Round(positions[draggedId] / ITEM_WIDTH));
        }
        for (int slot = 0; slot < model.state.Length; slot++)
        {
            int figure = model.state[slot];
            if (figure != draggedId)
                positions[figure] += (ITEM_WIDTH * slot - positions[figure]) * EASE;
        }
    }

    void snapFigures()
    {
        for (int slot = 0; slot < model.state.Length; slot++)
            positions[model.state[slot]] = ITEM_WIDTH * slot;
    }
}
