using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// A panda on the grass with a little board game in its lap: a tap on the board is a match against it, and once the
/// child has won, the panda drops the key of padlock 6 and is happy just to chat.
/// </summary>
sealed class ElementPanda : SElement
{
    const int HIT_GAME = 0;
    const int HIT_PANDA = 1;
    const int TALK_TIME = 25;

    readonly ModelReverse model;
    readonly CharacterAnimation panda;
    readonly Prize itemKey;

    public ElementPanda(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        model = level.modelReverse;
        hitAreasList.add(HIT_GAME, new Circle(1, 567, 69));
        hitAreasList.add(HIT_PANDA, [new(-4, 348, 82), new(1, 491, 114)]);
        panda = level.resources.pandaAnimationLoader.initArmatureComponent(new CharacterAnimation());
        itemKey = addPrize(DD_KEY_PANDA, INVENTORY_KEY_PANDA, STATE_KEY_PANDA_TAKEN, from: new(2, 562),
            () => model.gameCompleted, speed: new(2, -8));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        bool onGame = isHit(HIT_GAME, tap);
        if (onGame && !model.gameCompleted)
        {
            openGame(MINI_GAME_REVERSE);
            return true;
        }
        if (!onGame && !isHit(HIT_PANDA, tap))
            return false;

        sounds.voice12.play();
        panda.mouthTime = TALK_TIME;
        return true;
    }

    protected override void update() => panda.update();

    protected override void draw(GameCanvas canvas) => panda.draw(canvas, 0, 590);
}
