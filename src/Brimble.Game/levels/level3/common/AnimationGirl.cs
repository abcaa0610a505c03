namespace com.nelo.brimble2.scenes.game.level3.common;

/// <summary>
/// The girl at the apple house. What she holds out is drawn over her dress and her tail but under her head and arms, so
/// that her tail, which curls up behind her paw, does not hide it and her fingers still close over it.
/// </summary>
sealed class AnimationGirl() : HeroAnimation(Hero.GIRL.hands)
{
    const string BODY = "girl_body";

    /// <summary>Draws what she holds, in the element's coordinates; left out when she holds nothing.</summary>
    public Action<GameCanvas>? drawHeld;

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh)
    {
        base.drawPoly(canvas, mesh);
        if (mesh.slotName == BODY)
            drawHeld?.Invoke(canvas);
    }
}
