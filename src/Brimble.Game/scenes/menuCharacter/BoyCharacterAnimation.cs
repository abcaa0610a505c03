/*
 * Animates the hero in the porthole and changes him for another halfway through a "switch"
 * movement. setActiveBoy starts the movement and a countdown, and update swaps the hero and plays
 * his laugh as the countdown runs. The frame of each body part is picked from activeBoy at drawing
 * time, so one skeleton serves all the heroes.
 */
namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The hero in his porthole, who ducks to let the next one pop up laughing.</summary>
sealed class BoyCharacterAnimation(SScene scene) : CharacterAnimation
{
    const int SWITCH_FRAMES = 15;
    const int OUT_OF_SIGHT_AT = 5;
    const int EYE_FRAMES = 3;

    /// <summary>
    /// Indexed by activeBoy, so the order must match that of the heroes' ids.
    /// </summary>
    readonly Sound[] laughs = [scene.gameSounds.pemuHaha, scene.gameSounds.toboHaha, scene.gameSounds.zhuboHaha];
    int nextBoy;
    int switchBoyTime;

    /// <summary>The hero who is drawn.</summary>
    public int activeBoy { get; private set; } = scene.settingsManager.activeBoy;

    public static DragonBonesLoader skeleton(ResourceSet set, string atlas) =>
        set.skeleton("selectCharacter_ske", new SpriteMap(set)
            .with("chars_body", set.sprite(atlas, "chars_body", 3, 1))
            .with("chars_head", set.sprite(atlas, "chars_head", 3, 1))
            .with("chars_hand", set.sprite(atlas, "chars_hand", 1, 3))
            .with("chars_mouth", set.sprite(atlas, "chars_mouth", 1, 3))
            .with("chars_eye", set.sprite(atlas, new SimpleSprite("chars_eye", 3, 3, yOffset: 1, hOffset: 2))));

    /// <summary>
    /// A call during a switch starts the countdown again with the newer id, so only the last hero
    /// asked for gets to laugh.
    /// </summary>
    public void setActiveBoy(int id)
    {
        nextBoy = id;
        switchBoyTime = SWITCH_FRAMES;
        actionId = 1;
        animation.play("switch", 1);
    }

    public override void update()
    {
        base.update();
        if (switchBoyTime == 0)
            return;

        // The countdown goes from 15 to 0: the new hero is in place after ten updates, while out
        // of sight, and laughs five updates later.
        if (--switchBoyTime == OUT_OF_SIGHT_AT)
            activeBoy = nextBoy;
        if (switchBoyTime > 0)
            return;

        mouthTime = 25;
        laughs[activeBoy].play();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) =>
        base.drawSprite(canvas, image with { frameIndex = getFrameIndex(image.spriteName) });

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh with { frameIndex = getFrameIndex(mesh.spriteName) });

    /// <summary>
    /// The eyes have three frames to a hero, so hero 2 starts at frame 6; the mouth starts at frame
    /// 0 for each hero, and other parts have one frame apiece.
    /// </summary>
    int getFrameIndex(string spriteName) => spriteName switch
    {
        "chars_mouth" => 0,
        "chars_eye" => EYE_FRAMES * activeBoy,
        _ => activeBoy,
    };
}
