namespace com.nelo.brimble2.scenes.game.level6.common;

/// <summary>Pemu the patient, who drinks the glass he is given and pulls a face at water too hot or too cold.</summary>
sealed class AnimationPemu(Level6Resources resources) : HeroAnimation(HANDS)
{
    /// <summary>His paw hanging, raised with the pads showing, and closed round the glass.</summary>
    public const int HAND_FRAMES = 3;

    const int ERROR_TIME = 50;
    const int HOLDING = 2;

    // Seated, his paws rest lower than a standing friend's, so they open at a lower height.
    static readonly Hand[] HANDS = Hand.pemuBoth(-100);

    readonly AnimatedElement waterAnimation = new(3);
    readonly ItemInteractive itemMouth = new();
    bool showWater;
    int errorTime;

    /// <summary>Whether a drink is under way; false again once it has ended.</summary>
    public bool glassPlaced { get; private set; }

    public void placeGlass()
    {
        glassPlaced = true;
        animation.play("drink", count: 1);
    }

    public void showError()
    {
        errorTime = ERROR_TIME;
        itemMouth.shake();
    }

    public override void update()
    {
        base.update();
        if (errorTime > 0)
            errorTime--;
        if (showWater)
            waterAnimation.updateFramesRound();
        itemMouth.update();
    }

    protected override int handFrame(Hand hand) =>
        glassPlaced && hand.slotName == Hand.PEMU_LEFT.slotName ? HOLDING : base.handFrame(hand);

    protected override void onComplete(string animationName)
    {
        if (glassPlaced && animationName == "drink")
        {
            // Back to standing about for a while, rather than straight into another antic.
            glassPlaced = false;
            actionId = 1;
        }
        base.onComplete(animationName);
    }

    protected override void onFrameEvent(string eventName) => showWater = eventName switch
    {
        "showWater" => true,
        "hideWater" => false,
        _ => showWater,
    };

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        switch (image.slotName)
        {
            case "pemu_glass" when !glassPlaced:
            case "pemu_water" when !showWater:
                return;
            case "pemu_water":
                base.drawSprite(canvas, image with { frameIndex = waterAnimation.currentFrame });
                return;
            case "pemu_mouth" when errorTime > 0:
                base.drawSprite(canvas,
                    image.moved(itemMouth.xOffset, itemMouth.yOffset) with { sprite = resources.pemu_mouth, frameIndex = 0 });
                return;
            case "pemu_mouth" when showWater:
                return;
            default:
                base.drawSprite(canvas, image);
                return;
        }
    }
}
