namespace com.nelo.brimble2.scenes.game.level2.common;

/// <summary>A worm that rises out of the opened chest: it sways in one of three ways and blinks.</summary>
sealed class AnimationWorm : CharacterAnimation
{
    const int IDLES_COUNT = 3;

    public AnimationWorm()
    {
        actionsCount = 0;
        idleAnimation = $"idle{(int)(Math.random() * IDLES_COUNT + 1)}";
    }

    /// <summary>The whole worm carries its eyes, so it blinks by its frame.</summary>
    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh with { frameIndex = eyeAnimation.getFrame() });
}
