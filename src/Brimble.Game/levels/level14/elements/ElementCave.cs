using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The ogre's cave: the friendly ogre at its mouth opens his store room of boxes and, once they are on their plates,
/// gives the key of padlock 10. The gamepad and a diamond lie on ledges up in the rock, which also carries the
/// keypad's code, and two loose stones hop when tapped.
/// </summary>
sealed class ElementCave : SElement
{
    const int HIT_CODE = 0;
    const int HIT_DIAMOND = 1;
    const int HIT_OGR = 2;
    const int HIT_GAMEPAD = 3;
    const int HIT_STONE_1 = 4;
    const int HIT_STONE_2 = 5;

    const int TALK_TIME = 25;

    /// <summary>Hints point at the ogre's chest rather than his feet.</summary>
    static readonly Vector2 OGR_RAISE = new(0, -50);

    readonly Level14Resources resources;
    readonly ModelPusher model;
    readonly AnimationOgr characterAnimation;
    readonly Prop itemStone1, itemStone2;
    readonly Prize itemKey;

    public ElementCave(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        model = level.modelPusher;
        hitAreasList.add(HIT_CODE, new Circle(-4, 208, 36));
        hitAreasList.add(HIT_DIAMOND, new Circle(199, 245, 27));
        hitAreasList.add(HIT_OGR, new Circle(-2, 470, 97));
        hitAreasList.add(HIT_GAMEPAD, new Circle(60, 109, 36));
        hitAreasList.add(HIT_STONE_1, new Circle(-234, 522, 41));
        hitAreasList.add(HIT_STONE_2, new Circle(206, 522, 41));
        characterAnimation = resources.ogrAnimationLoader.initArmatureComponent(new AnimationOgr(inMinigame: false));
        itemStone1 = addHopping(HIT_STONE_1, resources.cave_stone1, new(-288, 482));
        itemStone2 = addHopping(HIT_STONE_2, resources.cave_stone2, new(143, 481));
        itemKey = addPrize(DD_KEY_OGR, INVENTORY_KEY_OGR, STATE_KEY_OGR_TAKEN, from: new(-2, 494),
            () => model.gameCompleted, bottomY: 576);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (tryPickUp(HIT_GAMEPAD, tap, INVENTORY_GAMEPAD, STATE_GAMEPAD_TAKEN))
            return true;
        if (tryPickUp(HIT_DIAMOND, tap, INVENTORY_DIAMOND_3, STATE_DIAMOND_3_TAKEN))
            return true;
        if (isHit(HIT_OGR, tap))
        {
            if (model.gameCompleted)
            {
                sounds.ogr.play();
                characterAnimation.mouthTime = TALK_TIME;
            }
            else
            {
                openGame(MINI_GAME_PUSHER);
            }
            return true;
        }
        return itemStone1.tryTap(tap) || itemStone2.tryTap(tap);
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_OGR" ? hitAreasList.getMiddle(HIT_OGR) + OGR_RAISE : base.findPosition(id);

    protected override void update() => characterAnimation.update();

    protected override void draw(GameCanvas canvas)
    {
        if (!game.isSet(STATE_DIAMOND_3_TAKEN))
            resources.cave_diamond.draw(canvas, 173, 230);
        resources.cave.draw(canvas, -267, 65);
        characterAnimation.draw(canvas, -3, 520);
        resources.cave_boxes.draw(canvas, -108, 467);
        if (!game.isSet(STATE_GAMEPAD_TAKEN))
            resources.cave_cartridge.draw(canvas, 14, 83);
        itemStone1.draw(canvas);
        itemStone2.draw(canvas);
    }
}
