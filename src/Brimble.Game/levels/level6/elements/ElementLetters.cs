/*
 * Shows the character by the eye chart and the letter he is thinking of. The game's progress lives
 * in the shared ModelLetters, which the letters in ElementLamp and ElementTable1 also serve. A tap
 * is first tried on the three letters of the chart; on the body it makes him laugh and, while
 * letters are still to be found, opens the balloon for the current one.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>Zubo at the eye chart: he thinks of a letter, and the player finds it, on the chart or about the room.</summary>
sealed class ElementLetters : SElement
{
    const int HIT_BODY = 0;
    const int HIT_LETTER_1 = 1;
    const int HIT_LETTER_2 = 2;
    const int HIT_LETTER_3 = 3;

    const int DRAW_MARGIN = 240;
    const int BALLOON_TIME = 60;

    static readonly Vector2 BALLOON = new(123, 135);

    readonly ModelLetters model;
    readonly Level6Resources resources;
    readonly CharacterAnimation zubo;
    readonly ThoughtBalloon balloon;
    /// <summary>
    /// The chart's own letters, with indices 0 to 2; the index must fit the hit area it is paired
    /// with.
    /// </summary>
    readonly LetterSpot[] letters;

    public ElementLetters(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        model = level.modelLetters;
        resources = level.resources;
        hitAreasList.add(HIT_BODY, [new(99, 342, 53), new(99, 546, 53), new(99, 455, 71)]);
        hitAreasList.add(HIT_LETTER_1, [new(-173, 228, 31)]);
        hitAreasList.add(HIT_LETTER_2, [new(-139, 281, 24)]);
        hitAreasList.add(HIT_LETTER_3, [new(-164, 324, 20)]);
        zubo = resources.zuboAnimationLoader.initArmatureComponent(new CharacterAnimation());
        balloon = add(new ThoughtBalloon(resources));
        letters =
        [
            add(new LetterSpot(this, level, HIT_LETTER_1, 0)),
            add(new LetterSpot(this, level, HIT_LETTER_2, 1)),
            add(new LetterSpot(this, level, HIT_LETTER_3, 2)),
        ];
    }

    public override bool hitTest(Vector2 tap)
    {
        foreach (var letter in letters)
        {
            if (letter.tryFind(tap))
                return true;
        }
        if (!isHit(HIT_BODY, tap))
            return false;

        zubo.mouth.laugh(sounds.zhuboHaha);
        // While the balloon is up, or once all the letters are found, a tap just makes him laugh,
        // so a thought in view is not replaced.
        if (!balloon.isShown && !model.allFound)
        {
            // The letter pictures follow one another from BALLOON_A, so letterId 2 shows BALLOON_A
            // + 2. The id is read before newLetter is called, so the balloon shows the letter as
            // it stood at the tap.
            balloon.show(BALLOON_TIME, BALLOON_A + model.letterId);
            model.newLetter();
        }
        return true;
    }

    /// <summary>
    /// The hint for the body is raised 150 above the middle of its circles, as y grows downwards.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BODY) ? hitAreasList.getMiddle(HIT_BODY) + new Vector2(0, -150) : base.findPosition(id);

    protected override void update()
    {
        // The animation is not registered with add, so it has to be stepped here.
        zubo.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.letters.draw(canvas, -234, 166);
        zubo.draw(canvas, 99, 582);
        balloon.draw(canvas, BALLOON);
        foreach (var letter in letters)
            letter.draw(canvas);
    }
}
