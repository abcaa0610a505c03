namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The zebra's head over the piano, which sings with its mouth wide open for each note played.</summary>
sealed class AnimationZebraMg : CharacterAnimation
{
    /// <summary>Frames for which the mouth stays open.</summary>
    public int voiceTime;

    public AnimationZebraMg() => actionsCount = 0;

    public override void update()
    {
        base.update();
        if (voiceTime > 0)
            voiceTime--;
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName.Contains("_mouth"))
            (image with { frameIndex = voiceTime > 0 ? 1 : 0 }).draw(canvas);
        else
            base.drawSprite(canvas, image);
    }
}
