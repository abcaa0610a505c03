using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.minigames.ModelTenPairs;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>
/// The board of numbers in the first puzzle box: a line drawn from a number to its neighbour links the two when they
/// make ten together, and blinks red when they do not.
/// </summary>
sealed class MiniGameTenPairs : SMiniGame
{
    public const int CELL_SIZE = 80;

    /// <summary>How near a cell's middle the finger has to come to take it.</summary>
    const int CELL_REACH = 25;

    /// <summary>How long a refused link blinks, and how long each blink lasts.</summary>
    const int ERROR_TIME = 25, BLINK_TIME = 3;

    const int SELECTION_EXAMPLE = 0, SELECTION_LINKED = 1, SELECTION_REFUSED = 2;

    const float DIGITS_SCALE = 0.7f;

    /// <summary>The top left cell's middle.</summary>
    public static readonly Vector2 FIELD_POSITION = new(-160, 170);

    static readonly Vector2 BACKGROUND = new(-248, 90);

    readonly ModelTenPairs model;
    readonly Level13Resources resources;

    /// <summary>1 for a cell that cannot begin a link now.</summary>
    readonly int[] statePoints = new int[FIELD_WIDTH * FIELD_HEIGHT];

    int errorTime;
    int startCell, lastCell = -1;

    public MiniGameTenPairs(Level13 level) : base(level.game, level.modelTenPairs, HELP_TEN_PAIRS)
    {
        model = level.modelTenPairs;
        resources = level.resources;
        updateStatePoints();
    }

    /// <summary>Whether a line is being drawn from a cell.</summary>
    public bool dragged { get; private set; }

    public bool isBlinking => errorTime > 0;

    /// <summary>A cell's middle, from the middle of the screen.</summary>
    public static Vector2 cellPoint(int cell) =>
        FIELD_POSITION + new Vector2(column(cell), row(cell)) * CELL_SIZE;

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BACKGROUND.X, BACKGROUND.Y, resources.ten_bg.width, resources.ten_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (errorTime > 0)
            return;

        for (int column = 0; column < FIELD_WIDTH; column++)
        {
            for (int row = 0; row < FIELD_HEIGHT; row++)
            {
                int cell = column + FIELD_WIDTH * row;
                if (statePoints[cell] != 0 || Vector2.Distance(cellPoint(cell), point) >= CELL_REACH)
                    continue;

                sounds.click.play();
                dragged = true;
                statePoints[cell] = 1;
                (startCell, lastCell) = (cell, -1);
                return;
            }
        }
    }

    /// <summary>A line that reached no neighbour frees the cell that it began at.</summary>
    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!dragged || model.gameCompleted || errorTime > 0)
            return;

        updateStatePoints();
        dragged = false;
    }

    protected override void update()
    {
        if (errorTime > 0 && --errorTime == 0)
            updateStatePoints();
        if (dragged)
            reachNeighbour();
    }

    /// <summary>The link is tried as soon as the finger comes to a free neighbour, before it lifts.</summary>
    void reachNeighbour()
    {
        var finger = pointer;
        for (int cell = 0; cell < statePoints.Length; cell++)
        {
            if (statePoints[cell] != 0 || !areNeighbours(startCell, cell)
                || Vector2.Distance(cellPoint(cell), finger) >= CELL_REACH)
                continue;

            lastCell = cell;
            dragged = false;
            if (model.setPair(startCell, cell))
            {
                sounds.swap3.play();
                if (model.gameCompleted)
                    sounds.complete.play();
            }
            else
            {
                sounds.errorVoice.play();
                errorTime = ERROR_TIME;
            }
            return;
        }
    }

    static bool areNeighbours(int a, int b) =>
        row(a) == row(b) && Math.abs(column(a) - column(b)) == 1
        || column(a) == column(b) && Math.abs(row(a) - row(b)) == 1;

    void updateStatePoints()
    {
        Array.Clear(statePoints);
        for (int pair = 0; pair < PAIRS_COUNT; pair++)
        {
            if (!model.isLinked(pair))
                continue;
            statePoints[model.pairs[2 * pair]] = 1;
            statePoints[model.pairs[2 * pair + 1]] = 1;
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        var font = game.resourcesManager.defaultFont;
        resources.ten_bg.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        resources.ten_info.draw(canvas, -85, 40);
        font.textOut(canvas, -20, 60, 10, 0, 0, DrawFont.ALIGN_CENTER, DIGITS_SCALE);
        for (int cell = 0; cell < FIELD_NUMBERS.Length; cell++)
        {
            var at = cellPoint(cell);
            font.textOut(canvas, at.X, at.Y - 24, FIELD_NUMBERS[cell], 0, 0, DrawFont.ALIGN_CENTER, DIGITS_SCALE);
        }
        for (int pair = 0; pair < PAIRS_COUNT; pair++)
        {
            if (model.isLinked(pair))
            {
                int frame = pair == 0 ? SELECTION_EXAMPLE : SELECTION_LINKED;
                drawSelection(canvas, model.pairs[2 * pair], model.pairs[2 * pair + 1], frame);
            }
        }
        if (errorTime > 0 && errorTime / BLINK_TIME % 2 == 1 && lastCell >= 0)
            drawSelection(canvas, startCell, lastCell, SELECTION_REFUSED);
        if (dragged)
            resources.ten_line.drawSegment(canvas, cellPoint(startCell), pointer, overlap: 0);
    }

    /// <summary>The ring round two cells, laid from the first towards the second.</summary>
    void drawSelection(GameCanvas canvas, int from, int to, int frame)
    {
        Vector2 a = cellPoint(from), b = cellPoint(to);
        float angle = Common.getAngle(a, b) * Common.ANGLE_TO_180 - 90;
        resources.ten_selection.draw(canvas, a.X, a.Y, frame, rotationAngle: angle);
    }
}
