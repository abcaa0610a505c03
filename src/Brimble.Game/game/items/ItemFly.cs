/*
 * Keeps an insect sprite moving as an offset from whatever point is passed to draw. Each update
 * runs two countdowns, one choosing the flight pattern and one the pace, then eases the offset
 * towards a target. Draw only reads the offset, facing and frame that update left.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>An insect that circles, loops and darts about the point where it is drawn.</summary>
sealed class ItemFly : IPart
{
    enum FlyMode { ELLIPSE, EIGHT, DART }

    const int RANGE_X = 80;
    const int RANGE_Y = 40;

    public readonly AnimatedElement animation;
    public float speedK = 0.2f;

    /// <summary>The first of the frames that face left.</summary>
    public int dirFrame;

    readonly SimpleSprite sprite;
    Vector2 target;
    FlyMode flyMode;
    int modeTime;
    int time = Math.randomInt(20) + 10;
    float angle = Math.random() * 360;
    float angleSpeed = 2 * Math.random() + 1;
    int dir;
    int motionDir;

    public ItemFly(SimpleSprite sprite)
    {
        this.sprite = sprite;
        animation = new(sprite.totalFrames) { frameSpeed = 1 };
        setMode();
    }

    public Vector2 offset { get; private set; }

    public void update()
    {
        animation.updateFramesLoop();
        if (--modeTime == 0)
            setMode();
        if (--time == 0)
            changePace();

        angle += angleSpeed * dir;
        if (flyMode != FlyMode.DART)
        {
            float turn = angle * Common.ANGLE_TO_PI;
            // Halving the turn makes the height swing once while the sideways motion swings twice.
            float rise = Math.sin(flyMode == FlyMode.EIGHT ? turn / 2 : turn);
            target = new((int)(Math.cos(turn) * RANGE_X), (int)(rise * RANGE_Y));
        }

        // At a speedK of 0.2 a gap of 80 closes by 16, then 12.8, so a new pattern bends the path
        // without a jump.
        var next = offset + (target - offset) * speedK;
        // A frame without sideways movement keeps the last facing.
        if (next.X != offset.X)
            motionDir = Common.numberDir(next.X - offset.X);
        offset = next;
    }

    public void draw(GameCanvas canvas, int x, int y) =>
        sprite.draw(canvas, x + (int)offset.X - sprite.width / 2, y + (int)offset.Y - sprite.height / 2,
            animation.currentFrame + (motionDir < 0 ? dirFrame : 0));

    void setMode()
    {
        dir = 1 - Math.randomInt(2);
        flyMode = (FlyMode)Math.randomInt(3);
        modeTime = Math.randomInt(60) + 30;
    }

    void changePace()
    {
        time = Math.randomInt(20) + 10;
        angleSpeed = 2 * Math.random() + 1;
        // The other patterns recompute their target every frame; a dart holds the previous one
        // until this picks another.
        if (flyMode == FlyMode.DART)
            target = new((int)(RANGE_X - 2 * RANGE_X * Math.random()), (int)(RANGE_Y - 2 * RANGE_Y * Math.random()));
    }
}
