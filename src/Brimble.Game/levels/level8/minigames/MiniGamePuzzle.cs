using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPuzzle;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The jigsaw up close: the player drags the twelve pieces of the winter picture onto the black board, where each
/// snaps in once it is dropped near its outline.
/// </summary>
sealed class MiniGamePuzzle : SMiniGame
{
    /// <summary>A piece is picked up by a press this near its middle.</summary>
    const int GRAB = 60;

    const int FRAME_X = -208, FRAME_Y = 60;
    const int BOARD_X = -155, BOARD_Y = 112;

    readonly ModelPuzzle model;
    readonly Level8Resources resources;
    Vector2 startDragPosition;
    int draggedItem = -1;

    public MiniGamePuzzle(Level8 level) : base(level.game, level.modelPuzzle, HELP_PUZZLE)
    {
        model = level.modelPuzzle;
        resources = level.resources;
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, FRAME_X, FRAME_Y,
        resources.puzzle_pic_frame.width, resources.puzzle_pic_frame.height);

    protected override void onPress(Vector2 point)
    {
        for (int i = ITEMS_COUNT - 1; i >= 0; i--)
        {
            int piece = model.order[i];
            if (Vector2.Distance(model.positions[piece], point) >= GRAB)
                continue;

            sounds.swap1.play();
            draggedItem = piece;
            startDragPosition = model.positions[piece];
            model.setItemOrder(piece, 1);
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => drop();

    /// <summary>The pieces are kept as they lie, also when the overlay is left mid-drag.</summary>
    public override void close()
    {
        draggedItem = -1;
        model.save();
        base.close();
    }

    protected override void update()
    {
        // A hint that solves the puzzle lets go of the piece in hand.
        if (model.gameCompleted)
            drop();
        for (int piece = 0; piece < ITEMS_COUNT; piece++)
        {
            if (piece != draggedItem)
                model.checkFixPosition(piece);
        }
        if (draggedItem < 0)
            return;

        var at = startDragPosition + moved;
        model.positions[draggedItem] = new(Math.clamp(at.X, -180, 180), Math.clamp(at.Y, 90, 560));
    }

    void drop()
    {
        if (draggedItem < 0)
            return;

        sounds.swap2.play();
        draggedItem = -1;
        model.save();
        checkSolved();
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.puzzle_pic_black.draw(canvas, BOARD_X, BOARD_Y);
        resources.puzzle_pic_frame.draw(canvas, FRAME_X, FRAME_Y);
        foreach (int piece in model.order)
            resources.puzzle_pic_items[piece].draw(canvas, model.positions[piece].X, model.positions[piece].Y);
    }
}
