/*
 * Lets the player drag blocks about the model's grid. onPress picks a block and notes the grip,
 * update carries it with the finger and moves it in the model after each full cell, and onRelease
 * completes or drops the last step and checks for the solution. The model holds the cells, while
 * dragDist is only the drawn offset from the selected one. pull and canSlide are worked out afresh
 * from pointer, grip and selection at each use, so the order in which those change matters.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>The sliding blocks: a block follows the finger into any empty cell beside it.</summary>
sealed class MiniGamePuzzle(Level5 level) : SMiniGame(level.game, level.modelPuzzle, HELP_PUZZLE)
{
    const int BLOCK_WIDTH = 90;
    const int BLOCK_HEIGHT = 90;

    public static readonly Vector2 BLOCK_SIZE = new(BLOCK_WIDTH, BLOCK_HEIGHT);

    static readonly Vector2 FIELD = new(-226, 190);

    readonly ModelPuzzle model = level.modelPuzzle;
    readonly SimpleSprite background = level.resources.puzzle_bg;
    readonly SimpleSprite blocksSprite = level.resources.puzzle_image;
    int selectedX, selectedY;
    bool dragged;

    /// <summary>Where the finger was when the selected block last sat in its cell.</summary>
    Vector2 grip;

    Vector2 dragDist;

    /// <summary>The finger's way from the grip, along the one axis on which it is longer.</summary>
    Vector2 pull => MiniGameSwap.alongLongerAxis(Vector2.Truncate(pointer - grip));

    /// <summary>
    /// Without a pull this looks at the block's own cell, which is not empty, so the block stays
    /// put.
    /// </summary>
    bool canSlide => model.isCellEmpty(selectedX + Common.numberDir(pull.X), selectedY + Common.numberDir(pull.Y));

    public static Vector2 getCorner(int x, int y) => FIELD + new Vector2(x, y) * BLOCK_SIZE;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -250, 138);
        for (int y = 0; y < ModelPuzzle.FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < ModelPuzzle.FIELD_WIDTH; x++)
            {
                var at = getCorner(x, y) + (x == selectedX && y == selectedY ? dragDist : Vector2.Zero);
                if (model.hasBlock(x, y))
                    blocksSprite.draw(canvas, at.X, at.Y, model.getFrame(x, y));
            }
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -300, 78, background.width + 100, background.height + 100);

    protected override void onPress(Vector2 point)
    {
        var cell = (point - FIELD) / BLOCK_SIZE;
        (selectedX, selectedY) = ((int)cell.X, (int)cell.Y);
        var corner = getCorner(selectedX, selectedY);
        // The cast rounds towards zero, so a point just left of or above the field also gives cell
        // 0; the box test turns it away.
        dragged = model.hasBlock(selectedX, selectedY) && isInBox(point, corner.X, corner.Y, BLOCK_WIDTH, BLOCK_HEIGHT);
        grip = pointer;
        dragDist = Vector2.Zero;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!dragged)
            return;

        dragged = false;
        // The block now belongs to the next cell, so its offset is counted from there: 40 to the
        // right becomes 40 - 90 = -50, which update halves away.
        if (pull.Length() > MiniGameSwap.NUDGE && canSlide)
            dragDist -= slide() * BLOCK_SIZE;
        checkSolved();
    }

    protected override void update()
    {
        if (!dragged)
        {
            dragDist /= 2;
            return;
        }

        dragDist = canSlide ? pull : Vector2.Zero;
        if (Math.abs(dragDist.X) <= BLOCK_WIDTH && Math.abs(dragDist.Y) <= BLOCK_HEIGHT)
            return;

        // slide has to run first, as it reads pull from the old grip. Only the axis moved along is
        // reset, so the finger's way on the other axis still counts.
        grip = slide().X != 0 ? grip with { X = pointer.X } : grip with { Y = pointer.Y };
        dragDist = Vector2.Zero;
    }

    /// <summary>Moves the selected block one cell after the finger, and says which way.</summary>
    Vector2 slide()
    {
        var (dirX, dirY) = (Common.numberDir(pull.X), Common.numberDir(pull.Y));
        // moveBlock does not check its target, so callers test canSlide first.
        model.moveBlock(selectedX, selectedY, dirX, dirY);
        selectedX += dirX;
        selectedY += dirY;
        return new(dirX, dirY);
    }
}
