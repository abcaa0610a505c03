using com.nelo.brimble2.scenes.game.level9.common;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// A zebra behind her fence with a nut at her feet. A tap on her opens her song at the piano; once it has been sung
/// to its end she drops the key of padlock 2, and only neighs after that.
/// </summary>
sealed class ElementZebra : SElement
{
    const int HIT_NUT = 0;
    const int HIT_ZEBRA = 1;
    const int TALK_TIME = 15;

    readonly Level9Resources resources;
    readonly ModelPiano model;
    readonly AnimationZebra zebra;
    readonly Prize itemKey;

    public ElementZebra(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        model = level.modelPiano;
        hitAreasList.add(HIT_NUT, new Circle(144, 573, 40));
        hitAreasList.add(HIT_ZEBRA, [new(-2, 469, 118), new(125, 335, 74)]);
        zebra = resources.zebraAnimationLoader.initArmatureComponent(new AnimationZebra());
        itemKey = addPrize(DD_KEY_ZEBRA, INVENTORY_KEY_ZEBRA, STATE_KEY_ZEBRA_TAKEN, from: new(190, 362),
            () => model.gameCompleted, speed: new(3, -5));
        itemKey.onReleased = () =>
        {
            sounds.hark.play();
            zebra.mouthTime = TALK_TIME;
        };
    }

    bool nutTaken => game.isSet(STATE_NUT_2_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap) || tryPickUp(HIT_NUT, tap, INVENTORY_NUT_2, STATE_NUT_2_TAKEN))
            return true;
        if (!isHit(HIT_ZEBRA, tap))
            return false;

        if (model.gameCompleted)
        {
            sounds.horse.play();
            zebra.mouthTime = TALK_TIME;
        }
        else
        {
            openGame(MINI_GAME_PIANO);
        }
        return true;
    }

    protected override void update() => zebra.update();

    protected override void draw(GameCanvas canvas)
    {
        zebra.draw(canvas, -3, 562);
        resources.zebra_fence.draw(canvas, -228, 503);
        if (!nutTaken)
            resources.zebra_nut.draw(canvas, 113, 552);
    }
}
