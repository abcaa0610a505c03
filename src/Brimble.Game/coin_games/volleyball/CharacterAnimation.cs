namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>One of the two on the court, who runs, jumps, and is in the ball's way with head and body.</summary>
sealed class CharacterAnimation : SmallHero
{
    public const int OPPONENT = 0;
    public const int PLAYER = 1;
    public const int HEAD_SIZE = 70;
    public const int HOME_X = 250;

    const int OPPONENT_SPEED = 5;
    const int PLAYER_SPEED = 10;
    const int NEAREST_X = 50;
    const int FARTHEST_X = 370;
    const int STANDING_Y = -10;
    const int JUMP_SPEED = -15;
    const int MOST_JUMPS = 2;

    /// <summary>Nearer than this to his target he eases up to it, or he would run past.</summary>
    const int NEAR_ENOUGH = 15;

    static readonly string[] JUMPS = ["jump1", "jump2", "jump3"];

    readonly PhysicsWall headWall = new(WallKind.KIND_ELLIPSE, 0, 0, HEAD_SIZE, HEAD_SIZE);
    readonly PhysicsWall bodyWall = new(WallKind.KIND_ELLIPSE, 0, 0, 60, 110);
    float y = STANDING_Y;
    float speedY;
    int jumpCount;

    public CharacterAnimation(int id, int boy, SimplePhysics simplePhysics)
    {
        (this.id, activeBoy) = (id, boy);
        x = dir * HOME_X;
        placeWalls();
        simplePhysics.addWall(headWall);
        simplePhysics.addWall(bodyWall);
    }

    /// <summary><see cref="OPPONENT"/> or <see cref="PLAYER"/>.</summary>
    public int id { get; }

    public float x { get; private set; }

    public Vector2 head => new(headWall.x, headWall.y);

    public override bool isJumping => jumpCount > 0;

    public bool isRising => speedY < 0;

    /// <summary>His side of the net.</summary>
    int dir => id == PLAYER ? 1 : -1;

    int runSpeed => id == PLAYER ? PLAYER_SPEED : OPPONENT_SPEED;

    public void jump()
    {
        if (jumpCount == MOST_JUMPS)
            return;

        jumpCount++;
        mouthTime = 15;
        speedY = JUMP_SPEED;
        playOneOf(JUMPS);
    }

    /// <summary>One frame of making for that place, as far as it is on his side of the court.</summary>
    public void update(float targetX)
    {
        float way = dir * Math.clamp(dir * targetX, NEAREST_X, FARTHEST_X) - x;
        float speedX = Math.abs(way) > NEAR_ENOUGH ? runSpeed * Common.numberDir(way) : way * 0.8f;
        setWalking(Math.abs(speedX) > 0.5f);
        update();
        x += speedX;
        if (isJumping)
            fly();
        placeWalls();
    }

    public void drawOnCourt(GameCanvas canvas) => draw(canvas, x, y, new(-dir, 1));

    void fly()
    {
        y += ++speedY;
        if (y <= STANDING_Y)
            return;

        (y, speedY, jumpCount) = (STANDING_Y, 0, 0);
        if (isWalking)
            runOrIdle();
    }

    void placeWalls()
    {
        (headWall.x, headWall.y) = (x + 10 * dir, y - 125);
        (bodyWall.x, bodyWall.y) = (x, y - 50);
    }
}
