using static com.nelo.brimble2.scenes.game.level11.minigames.ModelGears;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The hamster board up close: the hamster runs in its wheel and turns the big gear, and gears 2 to 8 are dragged
/// from peg to peg until the turn reaches the small gear by the hand that holds the key.
/// </summary>
sealed class MiniGameGears : SMiniGame
{
    /// <summary>A gear dropped this near a peg goes onto it.</summary>
    public const float DROP_DISTANCE = 40;

    /// <summary>Two gears may stand no nearer than this share of their radii.</summary>
    public const float CROWD_SHARE = 70 / RADIUS;

    /// <summary>The frames that a dropped gear takes to ease onto its peg, while it drives nothing.</summary>
    public const int RELEASE_TIME = 10;

    const float FRAME_SCALE = 1.33f;

    static readonly Vector2 FRAME_CORNER = new(-314, 20);

    readonly ModelGears model;
    readonly SimpleSprite pointSprite, gearsSprite, frameSprite, blackSprite, wheelSprite, ropeSprite, hamsterSprite;
    readonly AnimatedElement ropeAnimation = new(2), hamsterAnimation = new(3);
    Vector2 startSelectionPosition, selectionPosition;
    int releaseTime, hamsterTime;

    public MiniGameGears(Level11 level, ModelGears model) : base(level.game, model, Level11Constants.HELP_GEARS)
    {
        this.model = model;
        var resources = level.resources;
        (pointSprite, gearsSprite, frameSprite, blackSprite) =
            (resources.gears_point, resources.gears, resources.gears_frame, resources.gears_black);
        (wheelSprite, ropeSprite, hamsterSprite) = (resources.gears_wheel, resources.gears_rope, resources.gears_hamster);
    }

    public override bool toggleMusic => true;

    /// <summary>The gear under the finger, or -1.</summary>
    public int selectedGear { get; private set; } = -1;

    public override void redraw(GameCanvas canvas)
    {
        blackSprite.draw(canvas, -262, 77, scale: new(2, 2));
        int rope = ropeAnimation.currentFrame;
        ropeSprite.draw(canvas, 50, 45, rope, new(1, -1), 48);
        ropeSprite.draw(canvas, -5, 122, rope, rotationAngle: 34);
        foreach (var peg in POSITIONS)
            pointSprite.draw(canvas, peg.X, peg.Y);
        for (int gear = 0; gear < GEARS; gear++)
        {
            if (!model.isOnBoard(gear))
                continue;
            var at = gear == model.holdGear ? selectionPosition : POSITIONS[model.state[gear]];
            gearsSprite.draw(canvas, at.X, at.Y, FRAMES[gear], new(SCALE[gear], SCALE[gear]), model.angle[gear]);
        }
        frameSprite.draw(canvas, FRAME_CORNER.X, FRAME_CORNER.Y, scale: new(FRAME_SCALE, FRAME_SCALE));
        wheelSprite.draw(canvas, 0, 31, rotationAngle: model.wheelRotation);
        if (model.hamsterPlaced)
        {
            float k = Math.cos(hamsterTime * 0.1f);
            hamsterSprite.draw(canvas, -20 * Math.sin(k), 159, hamsterAnimation.currentFrame,
                rotationAngle: k * 0.1f * Common.ANGLE_TO_180);
        }
    }

    /// <summary>A drag or an easing that the closing cut short leaves the gear on its peg, where it meshes again.</summary>
    public override void close()
    {
        model.holdGear = -1;
        selectedGear = -1;
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, FRAME_CORNER.X, FRAME_CORNER.Y,
        frameSprite.width * FRAME_SCALE, frameSprite.height * FRAME_SCALE);

    protected override void onPress(Vector2 point)
    {
        if (selectedGear >= 0)
            return;
        for (int gear = 2; gear < GEARS; gear++)
        {
            if (!model.isOnBoard(gear) || Vector2.Distance(point, POSITIONS[model.state[gear]]) >= radius(gear))
                continue;
            selectedGear = model.holdGear = gear;
            startSelectionPosition = selectionPosition = POSITIONS[model.state[gear]];
            sounds.click.play();
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (selectedGear < 0)
            return;
        int gear = selectedGear;
        int place = model.state[gear];
        for (int peg = 0; peg < PEGS; peg++)
        {
            if (Vector2.Distance(POSITIONS[peg], selectionPosition) >= DROP_DISTANCE)
                continue;
            if (hasRoom(gear, peg))
            {
                place = peg;
                break;
            }
            sounds.errorVoice.play();
        }
        model.state[gear] = place;
        model.saveState();
        startSelectionPosition = POSITIONS[place];
        sounds.swap1.play();
        releaseTime = RELEASE_TIME;
        selectedGear = -1;
    }

    /// <summary>Whether the gear would stand clear of every other gear on the board at that peg.</summary>
    bool hasRoom(int gear, int peg)
    {
        for (int other = 0; other < GEARS; other++)
        {
            if (other == gear || !model.isOnBoard(other))
                continue;
            if (Vector2.Distance(POSITIONS[model.state[other]], POSITIONS[peg]) < (SCALE[other] + SCALE[gear]) * 70)
                return false;
        }
        return true;
    }

    protected override void update()
    {
        model.update();
        if (model.isTurning && !model.gameCompleted)
        {
            sounds.complete.play();
            model.setGameComplete(resetState: false);
        }
        if (selectedGear >= 0)
            selectionPosition = startSelectionPosition + moved;
        else if (model.holdGear >= 0)
        {
            selectionPosition += (startSelectionPosition - selectionPosition) / 2;
            if (--releaseTime <= 0)
                model.holdGear = -1;
        }
        if (model.rotating)
        {
            hamsterTime++;
            ropeAnimation.updateFramesLoop();
            hamsterAnimation.updateFramesLoop();
        }
    }
}
