/*
 * Moves a growing chain of points over a grid in timed steps. lastPositions and nextPositions hold
 * each point's cell at the start and end of the running step, and screenOf blends them by
 * stepTime. update moves stepTime on, reads the swipe, closes a full step, eats a reached prize
 * and then calls plan, which sets the next cells and tests for a crash; the order matters, as each
 * part works on the step that the one before it left. Only a win is reported to ModelSnake.
 */
namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The sausage dog walks cell by cell over a board of nine by nine, steered by a held swipe. Each star makes it two
/// segments longer and a little quicker; the tenth prize is the key. The border, a block or its own body stops it.
/// </summary>
sealed class MiniGameSnake : SMiniGame
{
    public const int FIELD_WIDTH = 9, FIELD_HEIGHT = 9;
    /// <summary>
    /// Nine stars add two points each to the first three, which makes 21 at most, so the arrays of
    /// MAX_POINTS have room. Check this again before raising MAX_SCORE.
    /// </summary>
    public const int MAX_POINTS = 40, MAX_SCORE = 10;
    public const int RIGHT = 0, LEFT = 1, DOWN = 2, UP = 3;

    public static readonly Vector2[] BLOCK_POSITIONS = [new(2, 2), new(6, 7), new(3, 6), new(7, 1)];

    /// <summary>The size of a cell, and the centre of the first one.</summary>
    public const int CELL = 470 / 9;

    public static readonly Vector2 ORIGIN = new(-215, 115);

    /// <summary>
    /// Indexed by RIGHT, LEFT, DOWN and UP, so the order must match those constants; y grows
    /// downwards.
    /// </summary>
    static readonly Vector2[] STEPS = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly ModelSnake model;
    readonly SimpleSprite background, headSprite, bodySprite, legSprite, tailSprite, eyeSprite;
    readonly SimpleSprite bonusSprite, keySprite, blockSprite;
    readonly ItemInteractive itemHead = new();
    readonly Vector2[] lastPositions = new Vector2[MAX_POINTS];
    readonly Vector2[] nextPositions = new Vector2[MAX_POINTS];
    readonly int[] freeCells = new int[FIELD_WIDTH * FIELD_HEIGHT];
    int pointsCount = 3;
    int dir, currentDir;
    bool dirFixed, dragged, won;
    /// <summary>
    /// stepTime starts at 1, so the first update closes an empty step and begins a real one.
    /// </summary>
    float headAngle, stepSpeed = 0.07f, stepTime = 1, animationTime;
    int endTime;

    /// <summary>
    /// The base gets no model, so this class works out isFinished and reports the win itself.
    /// </summary>
    public MiniGameSnake(Level11 level, ModelSnake model) : base(level.game, null, Level11Constants.HELP_SNAKE)
    {
        this.model = model;
        var r = level.resources;
        (background, headSprite, bodySprite, legSprite, tailSprite, eyeSprite) =
            (r.sausage_bg, r.sausage_head_big, r.sausage_body_big, r.sausage_leg, r.sausage_tail_big, r.sausage_eye_big);
        (bonusSprite, keySprite, blockSprite) = (r.sausage_star, r.sausage_key, r.sausage_block);
        // The dog starts on (5, 4), (4, 4) and (3, 4), head first, and walks right because dir is
        // 0.
        for (int point = 0; point < pointsCount; point++)
            lastPositions[point] = nextPositions[point] = new(5 - point, 4);
        resetBonus();
    }

    /// <summary>A crash or the key ends the game; the overlay closes 50 frames later either way.</summary>
    public override bool isFinished => gameOver || won;

    public bool gameOver { get; private set; }

    public int score { get; private set; }

    public Vector2 bonusPosition { get; private set; }

    public int points => pointsCount;

    /// <summary>The direction that the running step was fixed to.</summary>
    public int runningDirection => currentDir;

    /// <summary>How far the dog is through its step: a new direction bends the step only before 0.3.</summary>
    public float stepProgress => stepTime;

    public Vector2 getCell(int point) => lastPositions[point];

    public Vector2 getNextCell(int point) => nextPositions[point];

    public static bool isBlock(Vector2 cell) => Array.IndexOf(BLOCK_POSITIONS, cell) >= 0;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -300, 15);
        game.resourcesManager.defaultFont.textOut(
            canvas, 0, 30, MAX_SCORE - score, 0, 0, DrawFont.ALIGN_CENTER, 0.6f);
        foreach (var block in BLOCK_POSITIONS)
            blockSprite.draw(canvas, ORIGIN.X + CELL * block.X - 40, ORIGIN.Y + CELL * block.Y - 40);
        if (score < MAX_SCORE)
        {
            var prize = ORIGIN + CELL * bonusPosition - new Vector2(25, 30);
            (score == MAX_SCORE - 1 ? keySprite : bonusSprite).draw(canvas, prize.X, prize.Y);
        }

        float swingA = 25 * Math.cos(animationTime + 1.57f), swingB = 25 * Math.cos(animationTime);
        for (int point = pointsCount - 1; point >= 1; point--)
        {
            var at = screenOf(point);
            var delta = screenOf(point - 1) - at;
            float a = Math.atan2(delta.Y, delta.X);
            float degrees = a * Common.ANGLE_TO_180;
            if (point == pointsCount - 1 || point == 1)
            {
                bool front = point == 1;
                var right = at + Common.rotatePoint(8, 10, a);
                var left = at - Common.rotatePoint(-8, 10, a);
                legSprite.draw(canvas, right.X, right.Y, rotationAngle: degrees + 90 + (front ? swingB : swingA));
                legSprite.draw(canvas, left.X, left.Y, scale: new(-1, 1),
                    rotationAngle: degrees + 90 + (front ? swingA : swingB));
                if (!front)
                    tailSprite.draw(canvas, at.X, at.Y, rotationAngle: degrees + swingB);
            }
            bodySprite.draw(canvas, at.X, at.Y, scale: new(delta.Length() / (bodySprite.width - 8), 1),
                rotationAngle: degrees);
        }

        var headStep = nextPositions[0] - lastPositions[0];
        if (headStep != Vector2.Zero)
        {
            float wanted = Math.atan2(headStep.Y, headStep.X);
            // The head is turned here and not in update, so its turning depends on how often the
            // board is drawn.
            float turn = 2 * stepSpeed;
            headAngle = Common.getAnglesStep(headAngle, wanted) > turn
                ? normalise(headAngle + Common.getAnglesDir(wanted, headAngle) * turn)
                : wanted;
        }
        var head = screenOf(0) + itemHead.offset;
        headSprite.draw(canvas, head.X, head.Y, gameOver && !won ? 1 : 0, rotationAngle: headAngle * Common.ANGLE_TO_180);
        if (gameOver)
        {
            float spin = endTime * 10;
            var eye1 = head + Common.rotatePoint(0, 8, headAngle);
            var eye2 = head - Common.rotatePoint(0, 10, headAngle);
            eyeSprite.draw(canvas, eye1.X, eye1.Y, rotationAngle: spin);
            eyeSprite.draw(canvas, eye2.X, eye2.Y, rotationAngle: spin);
        }
    }

    /// <summary>No tap closes the board: the dog has to be steered.</summary>
    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point) => dragged = true;

    protected override void onRelease(Vector2 point, bool tap) => dragged = false;

    protected override void update()
    {
        // A crash freezes the step where it is, while a win lets the dog run on as stepSpeed dies
        // away.
        if (!gameOver)
        {
            animationTime += 0.4f;
            stepTime += stepSpeed;
        }
        if (dragged && !isFinished)
            steer();
        if (stepTime >= 1)
        {
            // Subtracting 1 keeps the overshoot: 1.04 starts the next step at 0.04, and the pace
            // stays even.
            stepTime -= 1;
            Array.Copy(nextPositions, lastPositions, pointsCount);
        }
        // The prize is eaten when the head is over halfway into its cell. A frame adds at most
        // about 0.106, so plan has already run between 0.3 and 0.5, and the cell is final and has
        // passed the crash test.
        if (stepTime > 0.5f && !won && !gameOver && bonusPosition == nextPositions[0])
            eat();
        plan();
        itemHead.update();
        if (isFinished)
        {
            if (stepSpeed > 0)
                stepSpeed -= 0.01f;
            endTime++;
        }
    }

    void steer()
    {
        // The longer axis of the whole drag decides. A turn straight back would run the head into
        // the neck, so it is ignored and dir stays as it was.
        var moved = game.gameAction.currentPosition - game.gameAction.startPosition;
        if (Math.abs(moved.X) > Math.abs(moved.Y))
        {
            if (moved.X > 0 && currentDir != LEFT)
                dir = RIGHT;
            else if (moved.X < 0 && currentDir != RIGHT)
                dir = LEFT;
        }
        else if (moved.Y > 0 && currentDir != UP)
            dir = DOWN;
        else if (moved.Y < 0 && currentDir != DOWN)
            dir = UP;
    }

    void eat()
    {
        itemHead.shake();
        sounds.eatingShort.play();
        score++;
        if (score < MAX_SCORE)
        {
            // Nine stars raise the speed from 0.07 to 0.106, or from about 14 frames a step to
            // about 9.
            stepSpeed += 0.004f;
            // The new points share the tail's cells for this step and then wait there until the
            // point ahead has moved on, so the dog unrolls one cell a step.
            for (int grow = 0; grow < 2; grow++)
            {
                lastPositions[pointsCount] = lastPositions[pointsCount - 1];
                nextPositions[pointsCount] = nextPositions[pointsCount - 1];
                pointsCount++;
            }
            resetBonus();
            return;
        }

        sounds.complete.play();
        model.setGameComplete();
        won = true;
    }

    void plan()
    {
        // The step is planned afresh every frame until 0.3, so a late swipe still bends it; at the
        // starting speed that covers 0.07, 0.14, 0.21 and 0.28.
        if (stepTime < 0.3f)
        {
            nextPositions[0] = lastPositions[0] + STEPS[dir];
            for (int point = 1; point < pointsCount; point++)
                nextPositions[point] = lastPositions[point - 1];
            dirFixed = false;
            return;
        }
        if (!dirFixed)
        {
            currentDir = dir;
            dirFixed = true;
        }
        // The test waits until the direction is fixed, so a wall ahead can still be dodged early
        // in the step.
        if (gameOver || won || !crashes(nextPositions[0]))
            return;

        gameOver = true;
        itemHead.shake();
        sounds.dog[2].play();
    }

    bool crashes(Vector2 cell)
    {
        if (cell.X is < 0 or >= FIELD_WIDTH || cell.Y is < 0 or >= FIELD_HEIGHT || isBlock(cell))
            return true;
        // Point 1 moves into the cell that the head is leaving and cannot be hit. Comparing next
        // cells also leaves the cell that the tail is quitting free to enter.
        for (int point = 2; point < pointsCount; point++)
        {
            if (nextPositions[point] == cell)
                return true;
        }
        return false;
    }

    void resetBonus()
    {
        int count = 0;
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                var cell = new Vector2(x, y);
                if (!isBlock(cell) && !isOnDog(cell))
                    freeCells[count++] = x + FIELD_WIDTH * y;
            }
        }
        // A cell is packed as x + 9 * y, so 40 unpacks to x 4 and y 4. Four blocks and a dog of at
        // most 21 points leave many of the 81 cells free, so count stays above zero.
        int pick = freeCells[(int)(Math.random() * count)];
        bonusPosition = new(pick % FIELD_WIDTH, pick / FIELD_WIDTH);
    }

    bool isOnDog(Vector2 cell)
    {
        for (int point = 0; point < pointsCount; point++)
        {
            // Both ends of the step count, so a prize is not put in the cell that the head is just
            // entering.
            if (lastPositions[point] == cell || nextPositions[point] == cell)
                return true;
        }
        return false;
    }

    Vector2 screenOf(int point) =>
        ORIGIN + CELL * (lastPositions[point] + stepTime * (nextPositions[point] - lastPositions[point]));

    /// <summary>
    /// One full turn is enough, as the angle changes by a small amount at a time: 3.2 becomes about
    /// -3.08.
    /// </summary>
    static float normalise(float angle) =>
        angle > Math.PI ? angle - 2 * Math.PI : angle < -Math.PI ? angle + 2 * Math.PI : angle;
}
