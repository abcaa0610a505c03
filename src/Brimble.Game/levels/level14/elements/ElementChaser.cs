using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// A little robot who pops up out of a tube: a tap sends him down it into his maze game, and once that is won the key
/// of padlock 7 rises out of the tube in his place.
/// </summary>
sealed class ElementChaser : SElement
{
    const int HIT_CHASER = 0;

    /// <summary>Frames that he sinks before his game opens.</summary>
    const int SINK_TIME = 40;

    /// <summary>How deep he or the key goes into the tube, and how fast.</summary>
    const int DEEPEST = 80, SINK_STEP = 2;

    /// <summary>Where he stands out of the tube, and where the key does; hints point a little above it.</summary>
    public static readonly Circle ROBOT = new(3, 339, 48);

    static readonly Vector2 CHASER_RAISE = new(0, -50);

    static readonly Vector2[] PUPIL_TARGETS = [new(0, 0), new(-3, -2), new(-3, 2), new(3, 2), new(3, -2)];

    readonly Level14 level;
    readonly Level14Resources resources;
    readonly ModelChaser model;
    readonly AnimatedElement chaserAnimation = new(2);
    readonly EyeAnimation eyeAnimation;
    int chaserY;
    int gameTime;

    public ElementChaser(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelChaser;
        hitAreasList.add(HIT_CHASER, ROBOT);
        eyeAnimation = new EyeAnimation(resources.chaser_eye);
        eyeAnimation.setPointPositions(PUPIL_TARGETS);
    }

    bool keyTaken => game.isSet(STATE_KEY_CHASER_TAKEN);

    /// <summary>He has been tapped and is going down; his maze opens when he is at the bottom.</summary>
    public bool isSinking => gameTime > 0;

    /// <summary>How deep in the tube he or the key is: 0 fully up.</summary>
    public int depth => chaserY;

    public override bool hitTest(Vector2 tap)
    {
        if (!isHit(HIT_CHASER, tap))
            return false;

        if (!model.gameCompleted)
        {
            sounds.robot1.play();
            gameTime = SINK_TIME;
        }
        else if (!keyTaken && chaserY == 0)
        {
            game.inventory.pickUp(INVENTORY_KEY_CHASER, STATE_KEY_CHASER_TAKEN, sounds.keyPick);
        }
        return true;
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_CHASER" ? hitAreasList.getMiddle(HIT_CHASER) + CHASER_RAISE : Vector2.Zero;

    protected override void update()
    {
        if (gameTime > 0)
        {
            chaserY += SINK_STEP;
            chaserAnimation.updateFramesLoop();
            if (--gameTime == 0)
            {
                chaserY = DEEPEST;
                level.openGame(MINI_GAME_CHASER);
            }
        }
        else if (chaserY > 0)
        {
            if (chaserY == DEEPEST && !model.gameCompleted)
                sounds.robot1.play();
            chaserY -= SINK_STEP;
            chaserAnimation.updateFramesLoop();
            if (chaserY <= 0)
                (chaserY, chaserAnimation.frame) = (0, 0);
        }
        eyeAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        if (!model.gameCompleted)
        {
            resources.chaser_body.draw(canvas, -48, 285 + chaserY, chaserAnimation.currentFrame);
            var pupil = eyeAnimation.pointPosition;
            resources.chaser_eye_point.draw(canvas, pupil.X, 318 + pupil.Y + chaserY);
            resources.chaser_eye.draw(canvas, -15, 305 + chaserY, eyeAnimation.getFrame());
        }
        else if (!keyTaken)
        {
            resources.chaser_key.draw(canvas, -52, 313 + chaserY);
        }
        resources.chaser_tube.draw(canvas, -88, 361);
    }
}
