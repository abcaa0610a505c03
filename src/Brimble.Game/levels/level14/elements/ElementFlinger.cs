using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The ball-flinging cabinet: sixteen coloured balls hang between two posts, and the player's own ball is pulled back
/// and let fly at them. A ball pops only when it is hit by one of its own colour, and the player's ball changes colour
/// at every touch. The last pop drops the key of padlock 6; the second diamond lies on a post beside the field.
/// </summary>
sealed class ElementFlinger : SElement
{
    const int HIT_BALL = 0;
    const int HIT_DIAMOND = 1;

    public const int COLORS = 3;
    /// <summary>A throw pulled further than this whooshes.</summary>
    const int LOUD_POWER = 100;

    const int POP_FRAMES = 4;

    /// <summary>The targets, each at x, y with its colour, which is also its frame.</summary>
    public static readonly (int x, int y, int color)[] BLOCK_POSITIONS =
    [
        (-80, 142, 0), (-40, 142, 1), (0, 142, 2), (40, 142, 0), (80, 142, 1),
        (-100, 179, 2), (-60, 179, 1), (-20, 179, 0), (20, 179, 1), (60, 179, 2), (100, 179, 0),
        (-80, 218, 0), (-40, 218, 2), (0, 218, 1), (40, 218, 0), (80, 218, 1),
    ];

    static readonly int[] NONE_POPPED = new int[BLOCK_POSITIONS.Length];

    readonly Level14Resources resources;
    readonly Prize itemKey;
    readonly FlingerBall ball = new();
    readonly AnimatedElement[] popAnimation = new AnimatedElement[BLOCK_POSITIONS.Length];
    readonly ItemInteractive[] itemBalls = new ItemInteractive[BLOCK_POSITIONS.Length];
    readonly int[] blockState;
    readonly Drag drag;
    int ballId;
    Vector2 targetPosition;

    public ElementFlinger(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        resources = level.resources;
        drag = new(this);
        hitAreasList.add(HIT_BALL, new Circle(1, 532, 27));
        hitAreasList.add(HIT_DIAMOND, new Circle(-160, 400, 29));
        itemKey = addPrize(DD_KEY_FLINGER, INVENTORY_KEY_FLINGER, STATE_KEY_FLINGER_TAKEN, from: new(1, 193),
            isWon: () => keySearched, bottomY: 576);
        itemKey.dropSound = sounds.itemDropDown;

        blockState = game.getArrState(ARR_STATE_FLINGER, NONE_POPPED, 0, 1);
        for (int i = 0; i < BLOCK_POSITIONS.Length; i++)
        {
            itemBalls[i] = new(resources.flinger_ball);
            popAnimation[i] = new(POP_FRAMES);
            if (blockState[i] == 1)
                popAnimation[i].setFrame(POP_FRAMES - 1);
        }
        ballId = game.getState(STATE_FLINGER_BALL_ID, max: COLORS - 1);
        ball.x = game.getState(STATE_FLINGER_BALL_X, -FlingerBall.FIELD_SIZE, FlingerBall.FIELD_SIZE);
    }

    bool keySearched => game.isSet(STATE_FLINGER_COMPLETED);

    /// <summary>Where the player's ball is, from the middle of the field's floor line.</summary>
    public Vector2 ballPosition => new(ball.x, ball.y);

    public bool isBallFlying => ball.active;

    /// <summary>The player's ball's colour, which pops the targets of that colour.</summary>
    public int ballColor => ballId;

    public bool isPopped(int target) => blockState[target] == 1;

    bool diamondTaken => game.isSet(STATE_DIAMOND_2_TAKEN);

    /// <summary>The targets that are not popped yet.</summary>
    public int getBlocksCount()
    {
        int count = 0;
        foreach (int popped in blockState)
            count += 1 - popped;
        return count;
    }

    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || tryPickUp(HIT_DIAMOND, tap, INVENTORY_DIAMOND_2, STATE_DIAMOND_2_TAKEN);

    protected override void update()
    {
        fling();
        if (ball.active)
            fly();
        hitAreasList.replace(HIT_BALL, new Circle(ball.x, ball.y, 27));
        for (int i = 0; i < popAnimation.Length; i++)
        {
            if (blockState[i] == 1 && popAnimation[i].currentFrame < POP_FRAMES - 1)
                popAnimation[i].updateFramesInc(true);
        }
    }

    /// <summary>The ball is pulled by the finger and thrown towards where it lets go, harder the further that is.</summary>
    void fling()
    {
        if (drag.tryRelease())
        {
            if (ball.throwTowards(targetPosition) > LOUD_POWER)
                sounds.throwSound.play();
        }
        else if (!keySearched && drag.tryGrab(HIT_BALL))
        {
            sounds.click.play();
        }
        if (drag.isHeld)
            targetPosition = pointer;
    }

    void fly()
    {
        ball.move();
        for (int i = 0; i < BLOCK_POSITIONS.Length; i++)
        {
            itemBalls[i].update();
            if (blockState[i] == 0 && ball.touches(BLOCK_POSITIONS[i].x, BLOCK_POSITIONS[i].y))
                onTouch(i);
        }
        if (ball.land())
            game.store(STATE_FLINGER_BALL_X, (int)ball.x);
    }

    /// <summary>A target of the ball's colour pops, any other rattles; either way the ball takes the next colour.</summary>
    void onTouch(int i)
    {
        var (bx, by, color) = BLOCK_POSITIONS[i];
        if (ballId == color)
        {
            sounds.pop.play();
            blockState[i] = 1;
            if (getBlocksCount() == 0)
            {
                itemKey.throwFrom(new(bx, by), bx < 0 ? -1 : 1);
                game.setState(STATE_FLINGER_COMPLETED, 1);
            }
            game.setArrState(ARR_STATE_FLINGER, blockState);
        }
        else
        {
            itemBalls[i].shake();
            sounds.doorShake.play();
        }
        ballId = (ballId + 1) % COLORS;
        game.store(STATE_FLINGER_BALL_ID, ballId);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BALL" => new(ball.x, ball.y),
        "HIT_BALLS" => nextTarget() is { } i ? new(BLOCK_POSITIONS[i].x, BLOCK_POSITIONS[i].y) : Vector2.Zero,
        _ => base.findPosition(id),
    };

    /// <summary>The last target that the ball can pop as it is, or else the last that is left.</summary>
    int? nextTarget()
    {
        int? any = null;
        for (int i = BLOCK_POSITIONS.Length - 1; i >= 0; i--)
        {
            if (blockState[i] == 1)
                continue;
            if (BLOCK_POSITIONS[i].color == ballId)
                return i;
            any ??= i;
        }
        return any;
    }

    protected override void draw(GameCanvas canvas)
    {
        for (int i = 0; i < BLOCK_POSITIONS.Length; i++)
        {
            if (blockState[i] == 0)
                itemBalls[i].draw(canvas, BLOCK_POSITIONS[i].x, BLOCK_POSITIONS[i].y, BLOCK_POSITIONS[i].color);
        }
        // The shadow grows as the ball comes down to the floor.
        float height = FlingerBall.FLOOR_Y - ball.y;
        if (height < 40)
            resources.flinger_shadow.draw(canvas, ball.x, 550, scale: new(1 - height / 40));
        resources.flinger_ball.draw(canvas, ball.x, ball.y, ballId);
        resources.flinger_line.draw(canvas, -160, 0);
        resources.flinger_line.draw(canvas, 160, 0);
        resources.flinger_column1.draw(canvas, -233, 401);
        resources.flinger_column2.draw(canvas, 115, 375);
        if (!diamondTaken)
            resources.flinger_diamond.draw(canvas, -183, 387);
        for (int i = 0; i < BLOCK_POSITIONS.Length; i++)
        {
            if (blockState[i] == 1 && popAnimation[i].currentFrame < POP_FRAMES - 1)
            {
                var (bx, by, color) = BLOCK_POSITIONS[i];
                resources.flinger_pop[color].draw(canvas, bx, by, popAnimation[i].currentFrame);
            }
        }
    }
}
