namespace com.nelo.brimble2.scenes.game.level14.common;

/// <summary>A little astronaut who only ever walks; the three of them wear suits of three colours.</summary>
sealed class AnimationAstro : CharacterAnimation
{
    readonly int id;

    public AnimationAstro(int id)
    {
        this.id = id;
        actionsCount = 0;
        idleAnimation = "walk";
    }

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh.slotName.Contains("_body") ? mesh with { frameIndex = id } : mesh);
}
