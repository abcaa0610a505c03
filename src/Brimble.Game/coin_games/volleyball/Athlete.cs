namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>One of the two on the court, who runs, jumps, and is in the ball's way with head and body.</summary>
sealed class Athlete : SmallHero
{
    public const int HEAD_SIZE = 70;
    public const int HOME_X = 250;

    const int NEAREST_X = 50;
    const int FARTHEST_X = 370;
    const int STANDING_Y = -10;
    const int JUMP_SPEED = -15;
    const int MOST_JUMPS = 2;

    /// <summary>Nearer than this to his target he eases up to it, or he would run past.</summary>
    const int NEAR_ENOUGH = 15;

    static readonly string[] JUMPS = ["jump1", "jump2", "jump3"];

    readonly int dir;
    readonly int runSpeed;
    readonly PhysicsWall headWall = new(WallKind.KIND_ELLIPSE, 0, 0, HEAD_SIZE, HEAD_SIZE);
    readonly PhysicsWall bodyWall = new(WallKind.KIND_ELLIPSE, 0, 0, 60, 110);
    float y = STANDING_Y;
    float speedY;
    bool isWalking;
    int jumpCount;

    /// <param name="dir">His side of the net: -1 left, 1 right.</param>
    public Athlete(int boy, int dir, int runSpeed, SimplePhysics simplePhysics)
    {
        (activeBoy, this.dir, this.runSpeed, x) = (boy, dir, runSpeed, dir * HOME_X);
        placeWalls();
        simplePhysics.addWall(headWall);
        simplePhysics.addWall(bodyWall);
    }

    public float x { get; private set; }

    public Vector2 head => new(headWall.x, headWall.y);

    public bool isJumping => jumpCount > 0;

    public bool isRising => speedY < 0;

    public void jump()
    {
        if (jumpCount == MOST_JUMPS)
            return;

        jumpCount++;
        mouthTime = 15;
        speedY = JUMP_SPEED;
        animation.play(JUMPS[Math.randomInt(JUMPS.Length)], 1);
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

    protected override void onComplete(string animationName) =>
        animation.play(isWalking && !isJumping ? "run" : "idle");

    void setWalking(bool isWalking)
    {
        if (isWalking != this.isWalking && !isJumping)
            animation.play(isWalking ? "run" : "idle");
        this.isWalking = isWalking;
    }

    void fly()
    {
        y += ++speedY;
        if (y <= STANDING_Y)
            return;

        (y, speedY, jumpCount) = (STANDING_Y, 0, 0);
        if (isWalking)
            animation.play("run");
    }

    void placeWalls()
    {
        (headWall.x, headWall.y) = (x + 10 * dir, y - 125);
        (bodyWall.x, bodyWall.y) = (x, y - 50);
    }
}
