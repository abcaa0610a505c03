using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.minigames.ModelSwipeBall;

namespace com.nelo.brimble2.scenes.game.level10.minigames;

/// <summary>
/// The tomato board up close: a swipe, or a tap on a tile in the tomato's row or column, sets it rolling that way,
/// and it rolls on till a block or the edge stops it. Only the back button closes it.
/// </summary>
sealed class MiniGameSwipeBall : SMiniGame
{
    public const int BLOCK_WIDTH = 75, BLOCK_HEIGHT = 75;
    const int BALL_SPEED = 15;
    const int LAST_X = (FIELD_WIDTH - 1) * BLOCK_WIDTH, LAST_Y = (FIELD_HEIGHT - 1) * BLOCK_HEIGHT;

    /// <summary>A block this near stops the ball; a tile this near is painted.</summary>
    const float WALL_REACH = 73, PAINT_REACH = 40;

    /// <summary>A release this near its press is a tap on a tile.</summary>
    const float SWIPE_MIN = 10;

    /// <summary>After the last tile turns red it waits this long before it closes.</summary>
    const int CLOSE_PAUSE = 30;

    const float GROWTH = 0.1f;

    /// <summary>Long enough for a roll across the whole board.</summary>
    const int MAX_ROLL_FRAMES = (FIELD_WIDTH * BLOCK_WIDTH) / BALL_SPEED + 1;

    /// <summary>The middle of the top left tile.</summary>
    public static readonly Vector2 FIELD_POSITION = new(-198, 128);

    static readonly Vector2 BACKGROUND = new(-254, 60);

    readonly ModelSwipeBall model;
    readonly Level10Resources resources;
    readonly PhysicsObject itemBall = new();
    readonly PhysicsObject[] itemBlock = new PhysicsObject[FIELD_WIDTH * FIELD_HEIGHT];
    bool allowMove = true, swiping;
    Vector2 startSwipePosition;
    int closeTime, gameClosePause = -1;

    public MiniGameSwipeBall(Level10 level) : base(level.game, model: null, HELP_SWIPEBALL)
    {
        model = level.modelSwipeBall;
        resources = level.resources;
        (itemBall.x, itemBall.y) = (model.ballPosition.column * BLOCK_WIDTH, model.ballPosition.row * BLOCK_HEIGHT);
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                int cell = model.getCell(column, row);
                itemBlock[row * FIELD_WIDTH + column] = new(column * BLOCK_WIDTH, row * BLOCK_HEIGHT)
                {
                    locked = cell == WALL,
                    liveTime = cell == BARE ? 0 : 1,
                    scale = cell == PAINTED ? 1 : 0,
                };
            }
        }
    }

    /// <summary>Where a tile's middle is drawn.</summary>
    public static Vector2 cellCentre(int column, int row) =>
        FIELD_POSITION + new Vector2(column * BLOCK_WIDTH, row * BLOCK_HEIGHT);

    public bool isRolling => !allowMove;

    /// <summary>No tap closes it: the back button does.</summary>
    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        if (!allowMove || model.gameCompleted || swiping)
            return;

        swiping = true;
        startSwipePosition = point;
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!swiping)
            return;

        swiping = false;
        if (!allowMove || model.gameCompleted)
            return;

        var way = point - startSwipePosition;
        float dx = Math.abs(way.X), dy = Math.abs(way.Y);
        if (dx > SWIPE_MIN && dx > dy)
            roll(Common.numberDir(way.X), 0);
        else if (dy > SWIPE_MIN && dy > dx)
            roll(0, Common.numberDir(way.Y));
        else if (dx <= SWIPE_MIN && dy <= SWIPE_MIN)
            rollTowards(startSwipePosition);
    }

    /// <summary>A tile in the ball's row or column sends it that way, on past the tile.</summary>
    void rollTowards(Vector2 press)
    {
        var (ballColumn, ballRow) = model.ballPosition;
        for (int row = 0; row < FIELD_HEIGHT; row++)
        {
            for (int column = 0; column < FIELD_WIDTH; column++)
            {
                var corner = cellCentre(column, row) - new Vector2(BLOCK_WIDTH / 2, BLOCK_HEIGHT / 2);
                if (press.X <= corner.X || press.X >= corner.X + BLOCK_WIDTH
                    || press.Y <= corner.Y || press.Y >= corner.Y + BLOCK_HEIGHT)
                    continue;

                if (row == ballRow && column != ballColumn)
                    roll(Common.numberDir(column - ballColumn), 0);
                else if (column == ballColumn && row != ballRow)
                    roll(0, Common.numberDir(row - ballRow));
                return;
            }
        }
    }

    void roll(int dirX, int dirY)
    {
        itemBall.speedX = dirX * BALL_SPEED;
        itemBall.speedY = dirY * BALL_SPEED;
        allowMove = false;
    }

    /// <summary>Closed while the tomato rolls, it rolls on to where it would stop, and that is kept.</summary>
    public override void close()
    {
        for (int frame = 0; isRolling && frame < MAX_ROLL_FRAMES; frame++)
            rollBall();
    }

    protected override void update()
    {
        if (model.gameCompleted)
            finish();
        rollBall();
    }

    /// <summary>Whatever the sauce has not reached yet turns red a tile a frame, and then the board closes.</summary>
    void finish()
    {
        if (gameClosePause < 0)
            gameClosePause = getBlocksCount() + CLOSE_PAUSE;
        closeTime++;
        popRandomBlock();
        if (closeTime > gameClosePause)
            game.closeMiniGame();
    }

    void rollBall()
    {
        if (itemBall.speedX != 0)
        {
            itemBall.x += itemBall.speedX;
            clampBall(ref itemBall.x, LAST_X);
        }
        if (itemBall.speedY != 0)
        {
            itemBall.y += itemBall.speedY;
            clampBall(ref itemBall.y, LAST_Y);
        }
        foreach (var block in itemBlock)
        {
            float distance = Common.distance(block.x, block.y, itemBall.x, itemBall.y);
            if (block.locked)
            {
                if (distance < WALL_REACH)
                    pushBack(block);
            }
            else if (block.liveTime == 0)
            {
                if (distance < PAINT_REACH)
                    paint(block);
            }
            else if (block.scale < 1)
            {
                block.scale = Math.min(1, block.scale + GROWTH);
            }
        }
    }

    void clampBall(ref float coordinate, float last)
    {
        if (coordinate <= 0)
        {
            coordinate = 0;
            stopBall();
        }
        else if (coordinate >= last)
        {
            coordinate = last;
            stopBall();
        }
        model.setBallPosition((int)(itemBall.x / BLOCK_WIDTH), (int)(itemBall.y / BLOCK_HEIGHT));
    }

    /// <summary>A block puts the ball back on the tile before it.</summary>
    void pushBack(PhysicsObject wall)
    {
        if (wall.x != itemBall.x)
            itemBall.x = wall.x + (itemBall.x < wall.x ? -BLOCK_WIDTH : BLOCK_WIDTH);
        if (wall.y != itemBall.y)
            itemBall.y = wall.y + (itemBall.y < wall.y ? -BLOCK_HEIGHT : BLOCK_HEIGHT);
        stopBall();
    }

    void paint(PhysicsObject tile)
    {
        sounds.pop.play();
        tile.liveTime = 1;
        model.removeBlock((int)(tile.x / BLOCK_WIDTH), (int)(tile.y / BLOCK_HEIGHT));
    }

    void stopBall()
    {
        if (itemBall.speedX == 0 && itemBall.speedY == 0)
            return;

        itemBall.speedX = itemBall.speedY = 0;
        allowMove = true;
        model.setBallPosition((int)(itemBall.x / BLOCK_WIDTH), (int)(itemBall.y / BLOCK_HEIGHT));
        if (model.checkGameComplete())
            sounds.complete.play();
    }

    /// <summary>The tiles still shown bare.</summary>
    int getBlocksCount()
    {
        int count = 0;
        foreach (var block in itemBlock)
        {
            if (!block.locked && block.liveTime == 0)
                count++;
        }
        return count;
    }

    void popRandomBlock()
    {
        int count = getBlocksCount();
        if (count == 0)
            return;

        if (count == 1)
            sounds.complete.play();
        sounds.pop.play();
        int pick = (int)(Math.random() * count);
        foreach (var block in itemBlock)
        {
            if (block.locked || block.liveTime != 0)
                continue;
            if (pick-- == 0)
            {
                block.liveTime = 1;
                return;
            }
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.field_bg.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        foreach (var block in itemBlock)
        {
            float x = FIELD_POSITION.X + block.x, y = FIELD_POSITION.Y + block.y;
            if (block.locked)
                resources.field_wall.draw(canvas, x, y);
            else if (block.scale > 0)
                resources.field_color.draw(canvas, x, y, scale: new(block.scale));
        }
        resources.field_ball.draw(canvas, FIELD_POSITION.X + itemBall.x, FIELD_POSITION.Y + itemBall.y);
    }
}
