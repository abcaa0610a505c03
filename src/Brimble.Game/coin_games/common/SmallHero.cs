namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>Pemu, Tobo or Zubo as they are in the coin games and on their cards: small, and all of one build.</summary>
class SmallHero : CoinGameFigure
{
    const int FACE_FRAMES = 3;
    const float TURN_STEP = 0.3f;

    static readonly string[] BOYS = ["pemu", "tobo", "zubo"];
    static readonly string[] PARTS = ["body", "eye", "mouth", "hand", "head", "leg"];

    /// <summary>Which of the three is drawn; it may change at any time.</summary>
    public int activeBoy;

    /// <summary>The parts of all three heroes, to which a game adds what they ride or carry.</summary>
    public static SpriteMap sprites(ResourceSet set)
    {
        var map = new SpriteMap(set);
        foreach (string part in PARTS)
        {
            var (rows, trim) = isFace($"_{part}") ? (FACE_FRAMES, 1) : (1, 0);
            var sprite = new SimpleSprite($"{BOYS[0]}_{part}", 1, rows, yOffset: trim, hOffset: 2 * trim);
            foreach (string boy in BOYS.Skip(1))
                sprite.addFrames($"{boy}_{part}", 1, rows);
            map.with($"hero_{part}", set.sprite(SceneResources.ATLAS, sprite));
        }
        return map;
    }

    /// <summary>One step of turning round like a paper doll: from 1, facing right, to -1, or back.</summary>
    public static float turnTowards(float dirScale, float speed) =>
        Math.clamp(dirScale + TURN_STEP * Common.numberDir(speed), -1, 1);

    protected override void drawSprite(GameCanvas canvas, SlotImage image) =>
        base.drawSprite(canvas, image with { frameIndex = image.frameIndex + getFrameIndex(image.spriteName) });

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh with { frameIndex = getFrameIndex(mesh.spriteName) });

    static bool isFace(string name) =>
        name.EndsWith("_eye", StringComparison.Ordinal) || name.EndsWith("_mouth", StringComparison.Ordinal);

    int getFrameIndex(string spriteName) => !spriteName.StartsWith("hero_", StringComparison.Ordinal) ? 0
        : isFace(spriteName) ? FACE_FRAMES * activeBoy
        : activeBoy;
}
