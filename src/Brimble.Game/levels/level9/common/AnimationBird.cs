namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The parrot's figure: it talks with a beak of two frames, and shows only the tail feathers given back.</summary>
sealed class AnimationBird : CharacterAnimation
{
    static readonly string[] FEATHERS = ["bird_feather1", "bird_feather2", "bird_feather3"];

    public readonly bool[] featherPlaced = new bool[FEATHERS.Length];

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        int feather = Array.IndexOf(FEATHERS, image.spriteName);
        if (feather >= 0)
        {
            if (featherPlaced[feather])
                base.drawSprite(canvas, image);
        }
        else if (image.spriteName == "bird_mouth")
        {
            (image with { frameIndex = mouthAnimation.currentFrame == 0 ? 0 : 1 }).draw(canvas);
        }
        else
        {
            base.drawSprite(canvas, image);
        }
    }
}
