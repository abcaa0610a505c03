using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelCandy;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The sweets game up close: a ball dragged onto its neighbour swaps with it; runs pop in bursts of colour and stars,
/// and the balls above tumble down into the gaps, new ones dropping in from the top.
/// </summary>
sealed class MiniGameCandy : SMiniGame
{
    public const int BRICK_SIZE = 68;

    /// <summary>The top left corner of cell (0, 0).</summary>
    public static readonly Vector2 FIELD_POSITION = new(-202, 105);

    static readonly Vector2 FRAME_POSITION = new(-273, 40);
    static readonly Vector2 BACKGROUND_POSITION = new(-218, 100);

    const int HALF = BRICK_SIZE / 2;

    /// <summary>A drag shorter than this on both axes swaps nothing.</summary>
    const int DRAG_MIN = 10;

    /// <summary>Frames between a swap and the look for runs, while the balls glide into their cells.</summary>
    const int SWAP_TIME = 5;

    /// <summary>Cells of one column start to fall this many frames after the one below.</summary>
    const int FALL_DELAY = 3;

    const float GRAVITY = 0.7f;
    const float GLIDE = 0.6f;
    const float BRICK_SHRINK = 0.1f;

    /// <summary>
    /// After this many cascades in a row, the balls that fall are given colours that make no run, so that a board
    /// which would repeat itself for ever comes to rest.
    /// </summary>
    public const int CASCADE_LIMIT = 20;

    readonly ModelCandy model;
    readonly Level14Resources resources;
    readonly Fountain[] starParticles;
    readonly Fountain brickParticles;
    readonly PhysicsObject[] itemFigure = [.. Enumerable.Range(0, CELLS).Select(_ => new PhysicsObject())];
    readonly float[] brickScale = new float[CELLS];

    int selectedX, selectedY, swapCellX, swapCellY;
    Vector2 dragDist, swapDist;
    bool dragged;
    int swapTime;
    int nextFigureId;
    bool droppingFigures;
    int cascades;

    public MiniGameCandy(Level14 level) : base(level.game, level.modelCandy, HELP_CANDY)
    {
        model = level.modelCandy;
        resources = level.resources;
        starParticles = [.. Enumerable.Range(0, FIGURES_COUNT).Select(color =>
            new Fountain(resources.candy_particles, 100) { fixedFrame = color })];
        brickParticles = new Fountain(resources.candy_star, CELLS * 3);
        for (int i = 0; i < CELLS; i++)
            brickScale[i] = model.state[i] != 0 ? 0 : 1;
    }

    /// <summary>Whether a drag may start: no swap waits and no ball falls.</summary>
    public bool isSettled => swapTime == 0 && !droppingFigures;

    public int cascadesInARow => cascades;

    public static Vector2 cellCentre(int x, int y) =>
        FIELD_POSITION + new Vector2(BRICK_SIZE * x + HALF, BRICK_SIZE * y + HALF);

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, FRAME_POSITION.X, FRAME_POSITION.Y, resources.candy_frame.width, resources.candy_frame.height);

    protected override void onPress(Vector2 point)
    {
        if (!isSettled)
        {
            releaseDrag();
            return;
        }

        (selectedX, selectedY) = (-1, -1);
        if (findCell(point) is not var (x, y))
            return;

        (selectedX, selectedY, dragged) = (x, y, true);
        (swapCellX, swapCellY) = (-1, -1);
    }

    protected override void onRelease(Vector2 point, bool tap) => releaseDrag();

    static (int, int)? findCell(Vector2 point)
    {
        var inField = point - FIELD_POSITION;
        if (inField.X <= 0 || inField.Y <= 0)
            return null;
        int x = (int)inField.X / BRICK_SIZE, y = (int)inField.Y / BRICK_SIZE;
        bool onEdge = inField.X % BRICK_SIZE == 0 || inField.Y % BRICK_SIZE == 0;
        return x < FIELD_WIDTH && y < FIELD_HEIGHT && !onEdge ? (x, y) : null;
    }

    static bool isOnBoard(int x, int y) => x >= 0 && x < FIELD_WIDTH && y >= 0 && y < FIELD_HEIGHT;

    /// <summary>Ends a drag, swapping the ball with the neighbour it was pulled towards.</summary>
    void releaseDrag()
    {
        if (!dragged)
            return;

        dragged = false;
        int dx = (int)moved.X, dy = (int)moved.Y;
        if (Math.abs(dx) <= DRAG_MIN && Math.abs(dy) <= DRAG_MIN)
            return;

        var (dirX, dirY) = Math.abs(dx) > Math.abs(dy) ? (dx > 0 ? 1 : -1, 0) : (0, dy > 0 ? 1 : -1);
        int newX = selectedX + dirX, newY = selectedY + dirY;
        if (!isOnBoard(newX, newY))
            return;

        sounds.swap1.play();
        model.swapCells(selectedX, selectedY, newX, newY);
        (swapTime, cascades) = (SWAP_TIME, 0);
        swapDist = new Vector2(-BRICK_SIZE * dirX, -BRICK_SIZE * dirY);
        (swapCellX, swapCellY, selectedX, selectedY) = (selectedX, selectedY, newX, newY);
        dragDist += swapDist;
    }

    protected override void update()
    {
        if (dragged)
            follow();
        else
            (dragDist, swapDist) = (dragDist * GLIDE, swapDist * GLIDE);

        if (swapTime > 0 && --swapTime == 0)
            checkPairs();
        if (droppingFigures)
            fall();
        for (int i = 0; i < CELLS; i++)
        {
            if (model.state[i] != 0 && brickScale[i] > 0)
                brickScale[i] -= BRICK_SHRINK;
        }
        foreach (var pool in starParticles)
            pool.update();
        brickParticles.update();
    }

    /// <summary>The held ball follows the finger along one axis, and swaps once it is more than half over.</summary>
    void follow()
    {
        int dx = (int)moved.X, dy = (int)moved.Y;
        if (Math.abs(dx) > Math.abs(dy))
        {
            int neighbour = selectedX + (dx <= 0 ? -1 : 1);
            dragDist = new(isOnBoard(neighbour, selectedY) ? Math.clamp(dx, -BRICK_SIZE, BRICK_SIZE) : 0, 0);
            if (Math.abs(dragDist.X) > HALF)
                releaseDrag();
        }
        else
        {
            int neighbour = selectedY + (dy <= 0 ? -1 : 1);
            dragDist = new(0, isOnBoard(selectedX, neighbour) ? Math.clamp(dy, -BRICK_SIZE, BRICK_SIZE) : 0);
            if (Math.abs(dragDist.Y) > HALF)
                releaseDrag();
        }
    }

    void fall()
    {
        bool busy = false;
        foreach (var figure in itemFigure)
        {
            if (figure.time > 0)
            {
                figure.time--;
                busy = true;
            }
            else if (figure.y < figure.targetY)
            {
                figure.y = Math.min(figure.y + figure.speedY, figure.targetY);
                figure.speedY += GRAVITY;
                busy = true;
            }
        }
        if (busy)
            return;

        droppingFigures = false;
        if (!model.gameCompleted)
            checkPairs();
    }

    /// <summary>Pops every run of two or more equal balls, across and down, and refills the board.</summary>
    public void checkPairs()
    {
        bool found = false;
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                int color = model.getColor(x, y);
                bool across = markRun(x, y, color, 1, 0);
                bool down = markRun(x, y, color, 0, 1);
                if (!across && !down)
                    continue;

                found = true;
                model.markDeleted(x, y);
                sounds.pop.play();
                burst(x, y, color);
            }
        }
        if (!found)
            return;

        cascades++;
        model.removeBlocks();
        addFigures();
        if (model.checkGameComplete())
            sounds.complete.play();
    }

    /// <summary>Marks the equal balls that follow a cell in one direction; true when there is at least one.</summary>
    bool markRun(int x, int y, int color, int dx, int dy)
    {
        bool any = false;
        for (int nx = x + dx, ny = y + dy; isOnBoard(nx, ny) && model.getColor(nx, ny) == color; nx += dx, ny += dy)
        {
            model.markDeleted(nx, ny);
            burst(nx, ny, color);
            any = true;
        }
        return any;
    }

    void burst(int x, int y, int color)
    {
        var centre = cellCentre(x, y);
        addParticles(centre, color);
        if (!model.isCleared(x, y))
            addStarParticles(centre);
    }

    void addParticles(Vector2 at, int color)
    {
        if (color == EMPTY)
            return;
        for (int i = 0; i < 5; i++)
            starParticles[color].addItems(1, spread(at));
    }

    void addStarParticles(Vector2 at)
    {
        for (int i = 0; i < 3; i++)
            brickParticles.addItems(1, spread(at));
    }

    static Vector2 spread(Vector2 at) => at + new Vector2(15 - 30 * Math.random(), 5 - 30 * Math.random());

    /// <summary>The balls above each gap fall into it, and new ones drop in from above the board.</summary>
    void addFigures()
    {
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            int newBalls = 0, gaps = 0;
            for (int y = FIELD_HEIGHT - 1; y >= 0; y--)
            {
                var figure = itemFigure[cell(x, y)];
                var centre = new Vector2(BRICK_SIZE * x + HALF, BRICK_SIZE * y + HALF);
                (figure.x, figure.y, figure.speedY, figure.time) = (centre.X, centre.Y, 0, 0);
                if (model.getColor(x, y) == EMPTY)
                {
                    figure.time = FALL_DELAY * gaps++;
                    int above = findAbove(x, y);
                    if (above >= 0)
                    {
                        model.field[cell(x, y)] = model.getColor(x, above);
                        model.field[cell(x, above)] = EMPTY;
                        figure.y = BRICK_SIZE * above + HALF;
                    }
                    else
                    {
                        model.field[cell(x, y)] = nextFigureId++ % FIGURES_COUNT;
                        figure.y = HALF - BRICK_SIZE * ++newBalls;
                    }
                }
                figure.targetY = centre.Y;
            }
        }
        if (cascades >= CASCADE_LIMIT)
            calmFallingBalls();
        for (int i = 0; i < CELLS; i++)
            itemFigure[i].frame = model.field[i];
        droppingFigures = true;
    }

    int findAbove(int x, int y)
    {
        for (int above = y - 1; above >= 0; above--)
        {
            if (model.getColor(x, above) != EMPTY)
                return above;
        }
        return -1;
    }

    /// <summary>
    /// Recolours each ball that falls where it would join a run. Balls that stay put made no run before, so every run
    /// holds a falling ball, and once those differ from all their neighbours the board is at rest.
    /// </summary>
    void calmFallingBalls()
    {
        for (int y = 0; y < FIELD_HEIGHT; y++)
        {
            for (int x = 0; x < FIELD_WIDTH; x++)
            {
                var figure = itemFigure[cell(x, y)];
                if (figure.y >= figure.targetY || !matchesNeighbour(x, y, model.getColor(x, y)))
                    continue;
                for (int color = 0; color < FIGURES_COUNT; color++)
                {
                    if (matchesNeighbour(x, y, color))
                        continue;
                    model.field[cell(x, y)] = color;
                    break;
                }
            }
        }
    }

    bool matchesNeighbour(int x, int y, int color) =>
        (x > 0 && model.getColor(x - 1, y) == color) || (x < FIELD_WIDTH - 1 && model.getColor(x + 1, y) == color)
        || (y > 0 && model.getColor(x, y - 1) == color) || (y < FIELD_HEIGHT - 1 && model.getColor(x, y + 1) == color);

    public override void redraw(GameCanvas canvas)
    {
        resources.black_bg.draw(canvas, BACKGROUND_POSITION.X, BACKGROUND_POSITION.Y);
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                var centre = cellCentre(x, y);
                int i = cell(x, y);
                if (model.state[i] == 0 || brickScale[i] > BRICK_SHRINK)
                    resources.candy_yellow.draw(canvas, centre.X, centre.Y, 0, new Vector2(brickScale[i]));
                bool held = (x == selectedX && y == selectedY) || (x == swapCellX && y == swapCellY);
                if (!droppingFigures && !held)
                    resources.candy_balls.draw(canvas, centre.X, centre.Y, model.field[i]);
            }
        }
        if (droppingFigures)
        {
            canvas.setRectMask(BACKGROUND_POSITION.X, BACKGROUND_POSITION.Y, resources.black_bg.width,
                resources.black_bg.height);
            foreach (var figure in itemFigure)
            {
                resources.candy_balls.draw(canvas, FIELD_POSITION.X + figure.x, FIELD_POSITION.Y + figure.y,
                    figure.frame);
            }
            canvas.clearMask();
        }
        else
        {
            if (isOnBoard(swapCellX, swapCellY))
            {
                var at = cellCentre(swapCellX, swapCellY) - swapDist;
                resources.candy_balls.draw(canvas, at.X, at.Y, model.getColor(swapCellX, swapCellY));
            }
            if (isOnBoard(selectedX, selectedY))
            {
                var at = cellCentre(selectedX, selectedY) + dragDist;
                resources.candy_balls.draw(canvas, at.X, at.Y, model.getColor(selectedX, selectedY));
            }
        }
        resources.candy_frame.draw(canvas, FRAME_POSITION.X, FRAME_POSITION.Y);
        foreach (var pool in starParticles)
            pool.draw(canvas, 0, 0);
        brickParticles.draw(canvas, 0, 0);
    }
}
