using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelBallsSorter;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The ship's ball box: the bars slide up and down by their orange grips, and a tapped ball rolls across to the other
/// bar when the socket beside it is free.
/// </summary>
sealed class MiniGameBallsSorter : SMiniGame
{
    const int GRIP_WIDTH = 50;
    const int BALL_RADIUS = 22;

    const int BARS_TOP = 65;
    const int BALLS_TOP = 133;
    const int SETTLE_TIME = 10;
    const int SLIDE_SLOWNESS = 3;
    const int CLOSE_DELAY = 40;

    static readonly int[] BARS_HEIGHT = [410, 262];

    /// <summary>Where the grip of each bar begins.</summary>
    static readonly int[] GRIP_X = [-95, 60];

    static readonly int[] BARS_X = [-100, 0];
    static readonly int[] BALLS_X = [-25, 38];

    readonly ModelBallsSorter model;
    readonly SimpleSprite background;
    readonly SimpleSprite[] bars;
    readonly SimpleSprite ballsSprite;

    /// <summary>Each ball's place: x from the middle of the screen, y from the top of its bar.</summary>
    readonly Vector2[] balls = new Vector2[BALLS_COUNT];

    /// <summary>Lends its shake to the ball that was touched last.</summary>
    readonly ItemInteractive itemBall = new();

    int startDragY;
    int? swapBallId;
    Vector2 swapTarget;
    int fixTime;
    bool showsSolved;

    public MiniGameBallsSorter(Level2 level)
        : base(level.game, level.modelBallsSorter, HELP_BALLS_SORTER, CLOSE_DELAY)
    {
        model = level.modelBallsSorter;
        background = level.resources.sort_bg;
        bars = [level.resources.sort_left, level.resources.sort_right];
        ballsSprite = level.resources.sort_balls;
        initBalls();
    }

    /// <summary>The bar that is held or settling.</summary>
    public int? draggedId { get; private set; }

    public bool isSettling => fixTime > 0;

    bool isHeld => draggedId is not null && fixTime == 0;

    /// <summary>Where a ball is drawn and touched.</summary>
    public Vector2 getBallCentre(int ball) =>
        new(balls[ball].X, BALLS_TOP + balls[ball].Y + model.positions[getBallBar(ball)]);

    /// <summary>The middle of a bar's grip.</summary>
    public Vector2 getGripCentre(int bar) =>
        new(GRIP_X[bar] + GRIP_WIDTH / 2, BARS_TOP + model.positions[bar] + BARS_HEIGHT[bar] / 2);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -background.width / 2, GAME_HEIGHT / 2 - background.height / 2);
        for (int bar = 0; bar < bars.Length; bar++)
            bars[bar].draw(canvas, BARS_X[bar], BARS_TOP + model.positions[bar]);
        for (int ball = 0; ball < balls.Length; ball++)
        {
            var centre = getBallCentre(ball) + (ball == swapBallId ? itemBall.offset : Vector2.Zero);
            ballsSprite.draw(canvas, centre.X, centre.Y, ball);
        }
    }

    /// <summary>A bar that was let go just now still comes to rest, and is saved there.</summary>
    public override void close()
    {
        settle();
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -150, 0, 300, GAME_HEIGHT);

    protected override void onPress(Vector2 point)
    {
        // The ball that is still rolling is put where the box already holds it, so that the picture and the box agree
        // on every ball before this touch is judged.
        finishSlide();
        for (int bar = 0; bar < bars.Length; bar++)
        {
            float top = BARS_TOP + model.positions[bar];
            if (point.X < GRIP_X[bar] || point.X > GRIP_X[bar] + GRIP_WIDTH)
                continue;
            if (point.Y < top || point.Y > top + BARS_HEIGHT[bar])
                continue;

            settle();
            draggedId = bar;
            startDragY = model.positions[bar];
        }
        if (isSettling)
            return;

        for (int ball = 0; ball < balls.Length; ball++)
        {
            if (Vector2.Distance(getBallCentre(ball), point) < BALL_RADIUS)
            {
                pressBall(ball);
                return;
            }
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!isHeld)
            return;

        sounds.click.play();
        fixTime = SETTLE_TIME;
    }

    protected override void update()
    {
        if (isFinished && !showsSolved)
        {
            // After a hint, the balls jump to where the box now holds them.
            showsSolved = true;
            initBalls();
        }

        if (swapBallId is { } ball && swapTarget.X != 0)
        {
            balls[ball].X += (swapTarget.X - balls[ball].X) / SLIDE_SLOWNESS;
            if (balls[ball].X * swapTarget.X > 0)
                balls[ball].Y = swapTarget.Y;
        }

        if (isSettling)
            settleStep();
        else if (draggedId is { } held)
            model.positions[held] = Math.clamp(startDragY + (int)moved.Y, 0, MAX_POSITION[held]);

        itemBall.update();
    }

    int getBallBar(int ball) => balls[ball].X < 0 ? LEFT_BAR : RIGHT_BAR;

    void initBalls()
    {
        for (int cell = 0; cell < model.state.Length; cell++)
        {
            if (model.state[cell] is var ball and not EMPTY)
                balls[ball] = new(BALLS_X[getBar(cell)], getRow(cell) * ROW_HEIGHT);
        }
        swapBallId = null;
    }

    void pressBall(int ball)
    {
        swapBallId = ball;
        swapTarget = Vector2.Zero;
        int fromBar = getBallBar(ball);
        int toBar = 1 - fromBar;
        int fromRow = (int)(balls[ball].Y / ROW_HEIGHT);
        int toRow = (int)Math.round((balls[ball].Y + model.positions[fromBar] - model.positions[toBar]) / ROW_HEIGHT);
        if (toRow < 0 || toRow >= CELLS_COUNT[toBar] || model.state[getCell(toBar, toRow)] != EMPTY)
        {
            sounds.doorShake.play();
            itemBall.shake();
            return;
        }

        sounds.swap1.play();
        swapTarget = new(BALLS_X[toBar], toRow * ROW_HEIGHT);
        model.moveBall(getCell(fromBar, fromRow), getCell(toBar, toRow));
        checkSolved();

        // The last ball rolls home rather than jumping there.
        showsSolved = isFinished;
    }

    void finishSlide()
    {
        if (swapBallId is { } ball && swapTarget.X != 0)
            balls[ball] = swapTarget;
        swapTarget = Vector2.Zero;
    }

    /// <summary>Brings the bar that is held or settling to rest at once.</summary>
    void settle()
    {
        if (isHeld)
            fixTime = SETTLE_TIME;
        while (isSettling)
            settleStep();
    }

    /// <summary>Halves the way to the nearest row, so that ten steps leave it there or one unit short.</summary>
    void settleStep()
    {
        int bar = draggedId!.Value;
        int offset = model.positions[bar];
        int rest = (int)Math.round(offset / (float)ROW_HEIGHT) * ROW_HEIGHT;
        model.positions[bar] = offset + (rest - offset) / 2;
        if (--fixTime > 0)
            return;

        model.savePosition(bar);
        draggedId = null;
    }
}
