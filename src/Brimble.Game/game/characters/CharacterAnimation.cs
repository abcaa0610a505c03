/*
 * Plays a skeleton's idle and action animations in turn, and lays the moving hat, eyes and mouth
 * over whichever one plays. Each update steps the skeleton and then those parts, which keep their
 * own state apart from the animation. When a slot's picture is drawn, its name decides which part
 * shifts it or adds to its frame. The end of an animation picks the next one.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>Anyone who is alive: idles, does something now and then, blinks, looks about and talks.</summary>
class CharacterAnimation : ArmatureComponent
{
    const int IDLE_LOOPS_AT_FIRST = 5;
    const int IDLE_LOOPS = 3;
    const int IDLE_LOOPS_SPREAD = 10;

    static readonly Vector2[] PUPIL_OFFSETS = [new(0, 0), new(-2, 0), new(2, 0)];
    /// <summary>
    /// Holds "action1" to "action9", so an actionsCount above 9 could lead to an index past the
    /// end.
    /// </summary>
    static readonly string[] ACTIONS = [.. Enumerable.Range(1, 9).Select(id => $"action{id}")];

    public readonly ItemInteractive itemHat = new();
    public readonly Mouth mouth = new();
    public readonly EyeAnimation eyeAnimation = new();
    public int actionsCount = 3;
    public string idleAnimation = "idle";

    /// <summary>The number of the action that plays, or 0.</summary>
    protected int actionId;

    public CharacterAnimation() => eyeAnimation.setPointPositions(PUPIL_OFFSETS);

    public AnimatedElement mouthAnimation => mouth.animation;

    /// <inheritdoc cref="Mouth.time"/>
    public int mouthTime
    {
        get => mouth.time;
        set => mouth.time = value;
    }

    public void jumpHat() => itemHat.jump();

    public override void update()
    {
        base.update();
        updateMouth();
        eyeAnimation.update();
        itemHat.update();
    }

    protected override void initialize() => playIdle(IDLE_LOOPS_AT_FIRST);

    protected virtual void updateMouth() => mouth.update();

    protected override void onComplete(string animationName)
    {
        // An actionId of 0 means that an idle has just ended, so an action follows; with an
        // actionsCount of 0 the figure only goes on idling.
        if (actionId <= 0 && actionsCount != 0)
        {
            playRandomAction();
            return;
        }

        // Without this reset the next idle's end would look like an action's, and no further
        // action would come.
        actionId = 0;
        playIdle(IDLE_LOOPS);
    }

    protected void playRandomAction()
    {
        actionId = 1 + Math.randomInt(actionsCount);
        // Actions count from 1 but the array from 0: an actionId of 3 plays ACTIONS[2], "action3",
        // once.
        animation.play(ACTIONS[actionId - 1], 1);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => enliven(image).draw(canvas);

    /// <summary>Pupils come before eyes, because the name of every pupil holds the name of an eye.</summary>
    SlotImage enliven(SlotImage image) => image.spriteName switch
    {
        var name when name.Contains("_hat") => image.moved(0, itemHat.yOffset),
        var name when name.Contains("_eye_point") =>
            image.moved(eyeAnimation.pointPosition.X, eyeAnimation.pointPosition.Y),
        var name when name.Contains("_eye") => image with { frameIndex = image.frameIndex + eyeAnimation.getFrame() },
        var name when name.Contains("_mouth") =>
            image with { frameIndex = image.frameIndex + mouthAnimation.currentFrame },
        _ => image,
    };

    void playIdle(int leastLoops) => animation.play(idleAnimation, leastLoops + Math.randomInt(IDLE_LOOPS_SPREAD));
}
