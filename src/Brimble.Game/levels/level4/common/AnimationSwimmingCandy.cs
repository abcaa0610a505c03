/*
 * Plays the rescue in steps that its owner drives, and picks how body, mouth and key look from two
 * flags, saved and hasKey. The owner starts the rescue clip, marks the candy as saved and sets
 * hasKey from outside; marking it changes which clip counts as idle but starts nothing, so
 * playIdleAnimation has to follow.
 */
namespace com.nelo.brimble2.scenes.game.level4.common;

/// <summary>The sweet in the lemonade: it frowns until it is saved, then floats in the lifebuoy holding up its key.</summary>
sealed class AnimationSwimmingCandy : CharacterAnimation
{
    const string SAVED_IDLE = "idle_save";
    const string TAKEN_IDLE = "idle_taken";

    public AnimationSwimmingCandy() => actionsCount = 0;

    public bool saved { get; private set; }

    public bool hasKey;

    public void candyStartSave() => animation.play("save", 1);

    public void candySaved() => (saved, idleAnimation) = (true, SAVED_IDLE);

    public void playIdleAnimation() => animation.play(idleAnimation);

    public void takeKey()
    {
        hasKey = false;
        idleAnimation = TAKEN_IDLE;
        animation.play(TAKEN_IDLE);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        switch (image.spriteName)
        {
            case "swimming_key":
                if (saved && hasKey)
                    base.drawSprite(canvas, image);
                break;
            case "swimming_body":
                base.drawSprite(canvas, image with { frameIndex = saved ? 1 : 0 });
                break;
            case "swimming_mouth":
                // Before the rescue the mouth is turned half round: a slot at 10 degrees is drawn
                // at 190.
                base.drawSprite(canvas,
                    image with { frameIndex = 0, rotationAngle = image.rotationAngle + (saved ? 0 : 180) });
                break;
            default:
                base.drawSprite(canvas, image);
                break;
        }
    }
}
