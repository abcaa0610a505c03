namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>A lemur on the branch: it idles in one of five ways, picked anew each time, and shows its own tail.</summary>
sealed class AnimationLemur : CharacterAnimation
{
    const int IDLES = 5;

    static readonly string[] IDLE_NAMES = [.. Enumerable.Range(1, IDLES).Select(id => $"idle{id}")];

    readonly int lemurId;

    public AnimationLemur(int lemurId)
    {
        this.lemurId = lemurId;
        actionsCount = 0;
        pickIdle();
    }

    protected override void onComplete(string animationName)
    {
        pickIdle();
        base.onComplete(animationName);
    }

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh.spriteName == "lemur_tail" ? mesh with { frameIndex = lemurId } : mesh);

    void pickIdle() => idleAnimation = IDLE_NAMES[Math.randomInt(IDLES)];
}
