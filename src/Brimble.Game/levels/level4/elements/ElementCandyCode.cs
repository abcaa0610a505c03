using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>Four wrapped candies in the grass: a tapped one lifts its cap for a moment and shows a digit of padlock 6.</summary>
sealed class ElementCandyCode : SElement
{
    const int HIT_CANDY1 = 0;
    const int HIT_CANDY2 = 1;
    const int HIT_CANDY3 = 2;
    const int HIT_CANDY4 = 3;

    const int LIFT_TIME = 20;
    const int LIFT = 80;
    const float DIGIT_SCALE = 0.55f;

    /// <summary>Each cap's resting place and the way, in degrees, in which it lifts.</summary>
    static readonly (Vector2 at, float direction)[] TOPS =
        [(new(-287, 421), -105), (new(-161, 387), -95), (new(96, 380), -88), (new(218, 408), -80)];

    /// <summary>The middle of a cap from its corner: the digit's dark drop rises from under it.</summary>
    static readonly Vector2 CAP_MIDDLE = new(38, 27);

    static readonly Vector2[] DIGITS = [new(-250, 428), new(-122, 392), new(139, 385), new(259, 414)];
    static readonly Vector2[] CANDIES = [new(-294, 441), new(-173, 409), new(83, 403), new(205, 428)];

    readonly Level4Resources resources;
    readonly Vector2[] caps = [.. TOPS.Select(top => top.at)];
    readonly int[] capsTime = new int[TOPS.Length];

    public ElementCandyCode(Level4 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        hitAreasList.add(HIT_CANDY1, new Circle(-248, 460, 39));
        hitAreasList.add(HIT_CANDY2, new Circle(-122, 423, 39));
        hitAreasList.add(HIT_CANDY3, new Circle(139, 420, 39));
        hitAreasList.add(HIT_CANDY4, new Circle(258, 446, 39));
    }

    /// <summary>Whether every cap is up at once, so that the whole code can be read.</summary>
    public bool showsWholeCode => Array.TrueForAll(capsTime, time => time > 0);

    public override bool hitTest(Vector2 tap)
    {
        for (int candy = 0; candy < TOPS.Length; candy++)
        {
            if (capsTime[candy] != 0 || !isHit(HIT_CANDY1 + candy, tap))
                continue;
            sounds.swap1.play();
            capsTime[candy] = LIFT_TIME;
            return true;
        }
        return false;
    }

    protected override void update()
    {
        for (int candy = 0; candy < TOPS.Length; candy++)
        {
            if (capsTime[candy] > 0 && --capsTime[candy] == 0)
                sounds.swap2.play();
            var (at, direction) = TOPS[candy];
            var target = capsTime[candy] > 0 ? at + Common.rotatePoint(LIFT, 0, direction / Common.ANGLE_TO_180) : at;
            caps[candy] += (target - caps[candy]) / 5;
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        var fonts = game.resourcesManager;
        for (int candy = 0; candy < TOPS.Length; candy++)
        {
            var slot = TOPS[candy].at + CAP_MIDDLE + (caps[candy] - TOPS[candy].at) / 3;
            resources.candy_slot.draw(canvas, slot.X, slot.Y);
        }
        for (int candy = 0; candy < TOPS.Length; candy++)
        {
            var font = candy % 2 == 0 ? fonts.greenFont : fonts.blueFont;
            var at = DIGITS[candy] + (caps[candy] - TOPS[candy].at) / 3;
            font.textOut(canvas, at.X, at.Y, CANDY_CODE[candy], 0, 0, DrawFont.ALIGN_CENTER, DIGIT_SCALE);
        }
        for (int candy = 0; candy < TOPS.Length; candy++)
            resources.candy_top[candy].draw(canvas, caps[candy].X, caps[candy].Y);
        for (int candy = 0; candy < TOPS.Length; candy++)
            resources.candies[candy].draw(canvas, CANDIES[candy].X, CANDIES[candy].Y);
    }
}
