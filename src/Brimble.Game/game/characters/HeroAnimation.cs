namespace com.nelo.brimble2.scenes.game;

/// <summary>A character whose paws open when they are raised.</summary>
class HeroAnimation(Hand[] hands) : CharacterAnimation
{
    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh)
    {
        foreach (var hand in hands)
        {
            if (hand.slotName == mesh.slotName)
                mesh = mesh with { frameIndex = hand.frameIn(this) };
        }
        base.drawPoly(canvas, mesh);
    }
}
