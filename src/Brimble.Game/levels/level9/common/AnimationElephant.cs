/*
 * Draws the caged elephant and lays the shake of one ItemInteractive over the skeleton's own
 * movement. A call to headShake starts the shake, and update steps it on after the skeleton. The
 * two draw methods add its offset to the gear, the eyes and the head, so that these move as one.
 */
namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>The caged elephant's figure: it shakes its head when tapped, and holds the gear until it is taken.</summary>
sealed class AnimationElephant : CharacterAnimation
{
    public readonly ItemInteractive itemHead = new();
    /// <summary>
    /// The owner sets this, both on building the figure and when the gear is picked up, since the
    /// figure does not read the game's state.
    /// </summary>
    public bool gearTaken;

    public AnimationElephant() => actionsCount = 0;

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (image.spriteName == "elephant_gear")
        {
            if (!gearTaken)
                image.moved(itemHead.xOffset, itemHead.yOffset).draw(canvas);
        }
        else if (image.spriteName.Contains("_eye"))
        {
            base.drawSprite(canvas, image.moved(itemHead.xOffset, itemHead.yOffset));
        }
        else
        {
            base.drawSprite(canvas, image);
        }
    }

    /// <summary>
    /// The head comes as a mesh and not as a plain image, so it needs its offset here.
    /// </summary>
    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) =>
        base.drawPoly(canvas, mesh.spriteName.Contains("_head") ? mesh.moved(itemHead.xOffset, itemHead.yOffset) : mesh);
}
