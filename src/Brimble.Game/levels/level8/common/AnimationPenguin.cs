/*
 * Picks the walking animation by whether the penguin still holds its present, and draws or hides
 * the present by the same flag, so throwGift has to change both together.
 */
namespace com.nelo.brimble2.scenes.game.level8.common;

/// <summary>A penguin's figure: it waddles with its present until it throws it, and opens its beak to squawk.</summary>
sealed class AnimationPenguin : CharacterAnimation
{
    readonly int giftFrame;
    bool hasGift;

    public AnimationPenguin(int giftFrame, bool hasGift)
    {
        this.giftFrame = giftFrame;
        this.hasGift = hasGift;
        actionsCount = 0;
        idleAnimation = hasGift ? "walk" : "walk2";
    }

    public void throwGift()
    {
        // Cleared before the throw plays, so the box is gone from the figure from the throw's
        // first frame.
        hasGift = false;
        idleAnimation = "walk2";
        // Plays once, with walk2 already set as the idle animation.
        animation.play("throw", 1);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == "penguin_box")
        {
            if (hasGift)
                (image with { frameIndex = giftFrame }).draw(canvas);
        }
        else if (image.spriteName.Contains("_mouth"))
        {
            (image with { frameIndex = mouth.time > 0 ? 1 : 0 }).draw(canvas);
        }
        else
        {
            base.drawSprite(canvas, image);
        }
    }
}
