using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>
/// The girl's telephone: a finger in a hole turns the dial to the stop, and letting go dials one digit. Her number
/// puts the phone to rights.
/// </summary>
sealed class MiniGamePhoneNumber : SMiniGame
{
    public const int HOLES = 10;
    public const float HOLE_RADIUS = 140;

    /// <summary>Where the first hole lies, and how far round each next one is, in radians.</summary>
    public const float FIRST_HOLE = 1.1f, HOLE_STEP = 0.46f;

    public static readonly Vector2 CENTRE = new(0, 320);

    /// <summary>How far the dial turns for each digit, and the slack before the first one counts.</summary>
    const int DIGIT_ANGLE = 26;
    const int SLACK = 45;
    const int FULL_TURN = 310;
    const int RUN_BACK = 10;
    const float HOLE_GRIP = 30;

    static readonly string[] LABELS = [.. Enumerable.Range(0, HOLES).Select(hole => getDigit(hole).ToString())];

    readonly Level6Resources resources;
    readonly PuzzleModel model;
    readonly Dial dial = new(CENTRE, DialGrip.HANDLE, min: 0, max: 0);
    readonly char[] entered = new char[PHONE_CODE.Length];
    int enteredLength;

    public MiniGamePhoneNumber(Level6 level) : base(level.game, level.modelPhoneNumber, HELP_PHONE_NUMBER)
    {
        resources = level.resources;
        model = level.modelPhoneNumber;
    }

    /// <summary>The digit that a hole dials: 0 for the first, then 9 down to 1.</summary>
    public static int getDigit(int hole) => hole == 0 ? 0 : HOLES - hole;

    /// <summary>The middle of a finger hole, with the dial at rest.</summary>
    public static Vector2 getHole(int hole)
    {
        float angle = FIRST_HOLE + HOLE_STEP * hole;
        return CENTRE + HOLE_RADIUS * new Vector2(Math.cos(angle), Math.sin(angle));
    }

    /// <summary>How far a hole turns before it meets the stop, in degrees.</summary>
    public static int getMaxRotation(int hole) => FULL_TURN - DIGIT_ANGLE * hole;

    /// <summary>The digits dialled since it opened, the last five at most.</summary>
    public ReadOnlySpan<char> enteredCode => entered.AsSpan(0, enteredLength);

    public override void redraw(GameCanvas canvas)
    {
        resources.phone_bg.draw(canvas, -210, 112);
        for (int hole = 0; hole < HOLES; hole++)
        {
            var at = getHole(hole);
            game.resourcesManager.defaultFont.textOut(
                canvas, at.X, at.Y - 20, LABELS[hole], 0, 0, DrawFont.ALIGN_CENTER, scale: 0.6f);
        }
        resources.phone_disk.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: dial.rotation);
        resources.phone_block.draw(canvas, 90, 377);
    }

    protected override bool isOnPanel(Vector2 point) =>
        point.X > -220 && point.X < 220 && point.Y > 100 && point.Y < 540;

    protected override void onPress(Vector2 point)
    {
        if (dial.rotation != 0)
            return;

        int held = -1;
        for (int hole = 0; hole < HOLES; hole++)
        {
            if (Vector2.Distance(getHole(hole), point) < HOLE_GRIP)
                held = hole;
        }
        if (held < 0)
            return;

        dial.max = getMaxRotation(held);
        dial.grab(point);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!dial.isHeld)
            return;

        dial.letGo();
        int turned = (int)dial.rotation - SLACK;
        if (turned < DIGIT_ANGLE)
            return;

        sounds.phoneDisc.play();
        int digit = turned < HOLES * DIGIT_ANGLE ? turned / DIGIT_ANGLE : HOLES - turned / DIGIT_ANGLE;
        if (enteredLength == entered.Length)
            Array.Copy(entered, 1, entered, 0, --enteredLength);
        entered[enteredLength++] = (char)('0' + digit);
    }

    protected override void update()
    {
        if (dial.isHeld)
        {
            dial.turn(pointer);
            return;
        }
        if (dial.rotation <= 0)
            return;

        dial.rotation = Math.max(0, dial.rotation - RUN_BACK);
        if (dial.rotation == 0 && enteredCode.SequenceEqual(PHONE_CODE))
        {
            sounds.complete.play();
            model.setGameComplete();
        }
    }
}
