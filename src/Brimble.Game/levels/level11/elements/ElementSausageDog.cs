using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The sausage dog stretched out on the floor, wagging: a tap starts its snake game, and once it has eaten its way to
/// the key it is longer by a good mouthful, barks and lets the key of padlock 3 go.
/// </summary>
sealed class ElementSausageDog : SElement
{
    const int HIT_DOG = 0;
    const int BARK_TIME = 8;

    /// <summary>How much longer the dog is after its game.</summary>
    const float GROWN = 44;

    readonly ModelSnake model;
    readonly Level11Resources resources;
    readonly EyeAnimation eyeAnimation = new();
    readonly Prize itemKey;
    int voiceTime;
    float animationTime;

    public ElementSausageDog(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        model = level.modelSnake;
        resources = level.resources;
        hitAreasList.add(HIT_DOG, [new(27, 557, 48), new(-21, 557, 48), new(-80, 557, 48)]);
        itemKey = addPrize(DD_KEY_SAUSAGE, INVENTORY_KEY_SAUSAGE, STATE_KEY_SAUSAGE_TAKEN, from: new(-10, 557),
            isWon: () => model.gameCompleted);
        itemKey.dropSound = sounds.itemDropDown;
        itemKey.pickSound = sounds.itemPick;
        itemKey.onReleased = bark;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_DOG, tap))
            return false;

        if (model.gameCompleted)
            bark();
        else
            openGame(MINI_GAME_SNAKE);
        return true;
    }

    void bark()
    {
        sounds.dog[2].play();
        voiceTime = BARK_TIME;
    }

    protected override void update()
    {
        animationTime += 0.08f;
        if (voiceTime > 0)
            voiceTime--;
        eyeAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        bool grown = model.gameCompleted;
        resources.sausage_tail.draw(canvas, -100 + (grown ? 0 : GROWN), 548,
            rotationAngle: 15 * Math.cos(animationTime) - 15);
        resources.sausage_body.draw(canvas, -172, 520, grown ? 1 : 0);
        resources.sausage_head.draw(canvas, -34, 517, voiceTime > 0 ? 1 : 0);
        resources.sausage_eye.draw(canvas, -13, 530, eyeAnimation.getFrame());
    }

    /// <summary>The hint points a little above the dog's middle, still on the dog, which lies low and flat.</summary>
    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_DOG) ? hitAreasList.getMiddle(HIT_DOG) - new Vector2(0, 20) : base.findPosition(id);
}
