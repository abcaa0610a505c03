namespace com.nelo.brimble2.scenes.game;

/// <summary>A character whose paws open when they are raised.</summary>
class HeroAnimation(Hand[] hands) : CharacterAnimation
{
    /// <summary>The frame of a paw's sheet: by its height, unless the chapter's figure shows it holding something.</summary>
    protected virtual int handFrame(Hand hand) => hand.frameIn(this);

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh)
    {
        foreach (var hand in hands)
        {
            if (hand.slotName == mesh.slotName)
                mesh = mesh with { frameIndex = handFrame(hand) };
        }
        base.drawPoly(canvas, mesh);
    }
}
