/*
 * Turns a vertical drag into an offset that is 0 in the ground and negative as the carrot rises.
 * Each update reads the drag, sets the offset and moves the hit circle with it, and draw uses the
 * same offset. The taken flag in the game state ends both grabbing and drawing.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>A carrot in the vegetable bed, which comes out only when it is pulled well up; the donkey wants it.</summary>
sealed class ElementCarrot : SElement
{
    const int HIT_CARROT = 0;
    const int PULL_LIMIT = 100;
    const int PULLED_OUT = 80;
    const int SPRING_BACK = 8;
    const int RADIUS = 36;

    readonly Level9Resources resources;
    readonly Drag drag;
    float carrotYOffset;
    float startDragY;

    public ElementCarrot(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        resources = level.resources;
        drag = new(this);
        hitAreasList.add(HIT_CARROT, new Circle(1, 538, RADIUS));
    }

    bool carrotTaken => game.isSet(STATE_CARROT_TAKEN);

    protected override void update()
    {
        if (!carrotTaken && drag.tryGrab(HIT_CARROT))
        {
            sounds.itemPick.play();
            // Starts from the present offset, so a carrot caught while sinking back does not jump.
            startDragY = carrotYOffset;
        }
        if (drag.isHeld)
        {
            carrotYOffset = Math.clamp(startDragY + drag.moved.Y, -PULL_LIMIT, 0);
            // The test is strict: at exactly -80 the carrot is still held, and beyond that it goes
            // to the inventory.
            if (carrotYOffset < -PULLED_OUT)
            {
                drag.letGo();
                game.inventory.pickUp(INVENTORY_CARROT, STATE_CARROT_TAKEN, sounds.itemPick);
            }
        }
        else
        {
            drag.tryRelease();
            // Sinks 8 a frame and stops at 0, so from -80 it takes ten frames.
            carrotYOffset = Math.min(carrotYOffset + SPRING_BACK, 0);
        }
        hitAreasList.replace(HIT_CARROT, 0, new Circle(1, 538 + carrotYOffset, RADIUS));
    }

    protected override void draw(GameCanvas canvas)
    {
        if (carrotTaken)
            return;

        canvas.setRectMask(-50, 360, 100, 203);
        resources.carrot.draw(canvas, 0, 510 + carrotYOffset);
        canvas.clearMask();
        resources.carrot_ground.draw(canvas, 0, 560);
    }
}
