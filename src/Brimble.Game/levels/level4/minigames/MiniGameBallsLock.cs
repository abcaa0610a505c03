/*
 * Lets the player set a row of four balls by tapping them, with the colours held in the shared
 * ModelBallsLock. A release that counts as a tap is matched to a ball, passed to the model and
 * followed by a check for the solution, while redraw reads the model's state afresh.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>Padlock 11: four balls in a row, each of which takes the next colour when tapped.</summary>
sealed class MiniGameBallsLock : SMiniGame
{
    /// <summary>
    /// These ids are also the indexes into BALLS and the numbers given to model.onClick, so they
    /// must run from 0 without gaps.
    /// </summary>
    public const int HIT_BALL_1 = 0;
    public const int HIT_BALL_2 = 1;
    public const int HIT_BALL_3 = 2;
    public const int HIT_BALL_4 = 3;

    /// <summary>
    /// Centres for tapping, while BALL_X and BALL_Y place the sprites. The closest two are 112
    /// apart, just over two radii of 55, so a point hits one ball at most.
    /// </summary>
    public static readonly Vector2[] BALLS = [new(-172, 330), new(-60, 330), new(54, 330), new(167, 330)];

    static readonly Vector2 BACKGROUND = new(-266, 226);
    static readonly float[] BALL_X = [-211, -98, 15, 127];
    const int BALL_Y = 290;
    const int BALL_RADIUS = 55;

    readonly ModelBallsLock model;
    readonly SimpleSprite background;
    readonly SimpleSprite balls;

    public MiniGameBallsLock(Level4 level) : base(level.game, level.modelBallsLock, HELP_BALLS_LOCK_11)
    {
        model = level.modelBallsLock;
        background = level.resources.lock11_bg;
        balls = level.resources.lock11_balls;
        hitAreasList.add(HIT_BALL_1, new Circle(BALLS[HIT_BALL_1].X, BALLS[HIT_BALL_1].Y, BALL_RADIUS));
        hitAreasList.add(HIT_BALL_2, new Circle(BALLS[HIT_BALL_2].X, BALLS[HIT_BALL_2].Y, BALL_RADIUS));
        hitAreasList.add(HIT_BALL_3, new Circle(BALLS[HIT_BALL_3].X, BALLS[HIT_BALL_3].Y, BALL_RADIUS));
        hitAreasList.add(HIT_BALL_4, new Circle(BALLS[HIT_BALL_4].X, BALLS[HIT_BALL_4].Y, BALL_RADIUS));
    }

    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, BACKGROUND.X, BACKGROUND.Y);
        for (int ball = 0; ball < BALL_X.Length; ball++)
            balls.draw(canvas, BALL_X[ball], BALL_Y, model.state[ball]);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, BACKGROUND.X, BACKGROUND.Y, background.width, background.height);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || isFinished || hitAreasList.findHit(point) is not { } ball)
            return;

        sounds.swap1.play();
        model.onClick(ball);
        checkSolved();
    }
}
