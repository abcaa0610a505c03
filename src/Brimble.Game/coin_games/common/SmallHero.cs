namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>Pemu, Tobo or Zubo as they are in the coin games and on their cards: small, and all of one build.</summary>
class SmallHero : CoinGameFigure
{
    const float TURN_STEP = 0.3f;

    static readonly string[] BOYS = ["pemu", "tobo", "zubo"];
    static readonly string[] PARTS = ["body", "eye", "mouth", "hand", "head", "leg"];

    /// <summary>Which of the three is drawn; it may change at any time.</summary>
    public int activeBoy;

    public virtual bool isJumping => false;

    protected bool isWalking { get; private set; }

    /// <summary>The parts of all three heroes, to which a game adds what they ride or carry.</summary>
    public static SpriteMap sprites(ResourceSet set)
    {
        var map = new SpriteMap(set);
        foreach (string part in PARTS)
        {
            string first = $"{BOYS[0]}_{part}";
            var sprite = SpriteMap.isFace(first) ? SpriteMap.usualCut(first) : new(first);
            foreach (string boy in BOYS.Skip(1))
                sprite.addFrames($"{boy}_{part}", 1, framesOf(first));
            map.with($"hero_{part}", set.sprite(SceneResources.ATLAS, sprite));
        }
        return map;
    }

    /// <summary>One step of turning round like a paper doll: from 1, facing right, to -1, or back.</summary>
    public static float turnTowards(float dirScale, float speed) =>
        Math.clamp(dirScale + TURN_STEP * Common.numberDir(speed), -1, 1);

    public void setWalking(bool isWalking)
    {
        if (isWalking == this.isWalking)
            return;

        this.isWalking = isWalking;
        if (!isJumping)
            runOrIdle();
    }

    protected void runOrIdle() => animation.play(isWalking && !isJumping ? "run" : "idle");

    protected override void onComplete(string animationName) => runOrIdle();

    protected override void drawSprite(GameCanvas canvas, SlotImage image) =>
        base.drawSprite(canvas, image with { frameIndex = image.frameIndex + getFrameIndex(image.spriteName) });

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh with { frameIndex = getFrameIndex(mesh.spriteName) });

    static int framesOf(string part) => SpriteMap.isFace(part) ? SpriteMap.FACE_FRAMES : 1;

    int getFrameIndex(string spriteName) =>
        spriteName.StartsWith("hero_", StringComparison.Ordinal) ? framesOf(spriteName) * activeBoy : 0;
}
