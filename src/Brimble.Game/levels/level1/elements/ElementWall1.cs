/*
 * Draws a doorway with a roller shutter that bears a code, one digit to a plate. The Blind handles
 * the grabbing and rolling and tells of them through two callbacks; draw only reads its y, which
 * moves shutter and digits together.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The workshop's doorway, whose roller shutter shows a code for as long as it is held down.</summary>
sealed class ElementWall1 : SElement
{
    const int HIT_DOOR = 0;
    const int DOOR_TRAVEL = 440;
    const int ROLL_SPEED = 15;

    readonly Level1Resources resources;
    readonly Blind door;

    public ElementWall1(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        door = add(new Blind(this, HIT_DOOR, DOOR_TRAVEL, ROLL_SPEED)
        {
            onGrabbed = () => sounds.click.play(),
            onReleased = () => sounds.rotate.play(),
        });
        hitAreasList.add(HIT_DOOR, new Circle(124, 124, 32));
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.wall1.draw(canvas, 0, -1);
        resources.wall1_door.draw(canvas, 47, -393 + door.y);
        // Plates lie 74 apart, so at door.y = 440 the first is at 134 and the second at 208.
        // DOOR_CODE must hold digits only, as subtracting '0' turns '7' into 7.
        for (int plate = 0; plate < DOOR_CODE.Length; plate++)
        {
            game.resourcesManager.defaultFont.textOut(
                canvas, 124, -306 + 74 * plate + door.y, DOOR_CODE[plate] - '0', 0, 0, DrawFont.ALIGN_CENTER, 1);
        }
        resources.wall1_overlay.draw(canvas, 46, -1);
    }
}
