using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelApple;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The last apple, close up: worms look out of its holes one after another, and tapping the holes in the same order
/// coaxes them out for good.
/// </summary>
sealed class MiniGameApple : SMiniGame
{
    const int HOLE_RADIUS = 30;
    const int START_TIME = 110;
    const int RETRY_TIME = 130;

    /// <summary>The countdown's marks: the first worm looks out, the next ones follow, and then they all go in.</summary>
    const int SHOW_FIRST = 100, SHOW_STEP = 10, HIDE_ALL = 30;

    /// <summary>Taps count once the countdown is below this.</summary>
    const int TAPS_FROM = 20;

    const int OUT = 35, OUT_SOLVED = 80, IN = -10;
    const float GRAVITY = 0.7f;
    const int SPIN = 4;

    /// <summary>The worm is clipped by a circle this far out of its hole, so that what is inside the apple is hidden.</summary>
    const int MASK_DISTANCE = 95, MASK_RADIUS = 100;

    readonly ModelApple model;
    readonly Level2Resources resources;
    readonly EyeAnimation[] wormAnimation = new EyeAnimation[HOLES_COUNT];
    readonly PhysicsObject[] worms = new PhysicsObject[HOLES_COUNT];
    readonly Vector2[] wormPositions = new Vector2[HOLES_COUNT];
    int initWormId;
    int initTime = START_TIME;

    public MiniGameApple(Level2 level, ModelApple model) : base(level.game, model, HELP_APPLE)
    {
        this.model = model;
        resources = level.resources;
        for (int hole = 0; hole < HOLES_COUNT; hole++)
        {
            var at = HOLE_POSITIONS[hole].at;
            var centre = at + outward(hole, 10);
            hitAreasList.add(hole, new Circle(centre.X, centre.Y, HOLE_RADIUS), $"HIT_HOLE_{hole}");
            wormPositions[hole] = at + outward(hole, -5);
            wormAnimation[hole] = new();
            worms[hole] = new();
        }
        model.resetAll();
    }

    /// <summary>Whether a tap on a hole counts now.</summary>
    public bool acceptsTap => initTime < TAPS_FROM && !model.gameCompleted;

    public override void redraw(GameCanvas canvas)
    {
        resources.apple_bg.draw(canvas, -145, 102);
        for (int hole = 0; hole < HOLES_COUNT; hole++)
        {
            var (at, angle) = HOLE_POSITIONS[hole];
            resources.apple_hole.draw(canvas, at.X, at.Y, rotationAngle: angle + 90, pivotPoint: Pivot.CENTER);
        }
        for (int hole = 0; hole < HOLES_COUNT; hole++)
        {
            var worm = worms[hole];
            float angle = HOLE_POSITIONS[hole].angle + 90;
            int frame = wormAnimation[hole].getFrame();
            var position = wormPositions[hole];
            if (worm.active)
            {
                resources.apple_worm.draw(canvas, position.X + worm.x, position.Y + worm.y, frame,
                    rotationAngle: angle + worm.angle, pivotPoint: Pivot.TOP);
                continue;
            }
            var mask = HOLE_POSITIONS[hole].at + outward(hole, MASK_DISTANCE);
            canvas.setCircleMask(mask.X, mask.Y, MASK_RADIUS);
            resources.apple_worm.draw(canvas, position.X, position.Y, frame, rotationAngle: angle,
                pivotPoint: Pivot.TOP);
            canvas.clearMask();
        }
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -200, 100, 400, 400);

    protected override void onPress(Vector2 point) => press(point);

    protected override void onRelease(Vector2 point, bool tap)
    {
        // A press counts when it comes down; only a release far from it, a swipe, is taken as another press.
        if (!tap && !isFinished)
            press(point);
    }

    protected override void update()
    {
        if (initTime > 0)
            updateDemonstration();
        for (int hole = 0; hole < HOLES_COUNT; hole++)
        {
            updateWorm(hole);
            wormAnimation[hole].update();
        }
    }

    static Vector2 outward(int hole, float distance) =>
        Common.rotatePoint(distance, 0, HOLE_POSITIONS[hole].angle * Common.ANGLE_TO_PI);

    void press(Vector2 point)
    {
        if (hitAreasList.findHit(point) is not { } hole || !acceptsTap)
            return;

        sounds.click.play();
        bool cameOut = model.pressWorm(hole);
        if (model.wrongCombination)
        {
            sounds.errorVoice.play();
            model.resetAll();
            initTime = RETRY_TIME;
        }
        else if (cameOut)
        {
            sounds.wormShort.play();
        }
        checkSolved();
    }

    void updateDemonstration()
    {
        initTime--;
        if (initTime <= SHOW_FIRST && initTime > HIDE_ALL && (SHOW_FIRST - initTime) % SHOW_STEP == 0
            && initWormId < HOLES_COUNT)
        {
            sounds.jump.play();
            model.showWorm(TARGET_STATES[model.currentState][initWormId]);
            initWormId++;
        }
        else if (initTime == HIDE_ALL)
        {
            model.hideWorms();
            initWormId = 0;
        }
    }

    void updateWorm(int hole)
    {
        var worm = worms[hole];
        if (worm.active)
        {
            worm.x += worm.speedX;
            worm.y += worm.speedY;
            worm.angle += worm.speedX > 0 ? SPIN : -SPIN;
            worm.speedY += GRAVITY;
            return;
        }

        // A solved apple lets every worm out, also one opened again after the puzzle was done.
        bool solved = model.gameCompleted;
        float distance = solved ? OUT_SOLVED : model.wormsOut[hole] ? OUT : IN;
        var target = HOLE_POSITIONS[hole].at + outward(hole, distance);
        wormPositions[hole] += (target - wormPositions[hole]) / 3;
        if (solved && Vector2.Distance(target, wormPositions[hole]) < 1)
        {
            worm.active = true;
            var speed = (target - wormPositions[hole]) * 20;
            (worm.speedX, worm.speedY) = (speed.X, speed.Y);
        }
    }
}
