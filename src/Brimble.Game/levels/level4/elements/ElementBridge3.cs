/*
 * Draws the bridge and answers taps on its two hit circles, first the wheel, which opens its
 * mini-game, then the lifebuoy. The element keeps no progress itself: the saved state tells
 * whether the lifebuoy still hangs, and the wheel's angle comes from the level's shared
 * modelRotateLock.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>A bridge of wafer with a lifebuoy hanging on it, and wheel 3 of the ice-cream stand's lock.</summary>
sealed class ElementBridge3 : SElement
{
    const int HIT_GAME = 0;
    const int HIT_LIFEBUOY = 1;

    readonly Level4Resources resources;
    readonly Level4 level;

    public ElementBridge3(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_GAME, new Circle(5, 332, 32));
        hitAreasList.add(HIT_LIFEBUOY, new Circle(-137, 517, 46));
    }

    public override bool hitTest(Vector2 tap) =>
        tryOpenGame(HIT_GAME, tap, MINI_GAME_ROTATE_LOCK_4)
        || tryPickUp(HIT_LIFEBUOY, tap, INVENTORY_LIFEBUOY, STATE_LIFEBUOY_TAKEN);

    protected override void draw(GameCanvas canvas)
    {
        resources.bridge3.draw(canvas, -258, 308);
        if (!game.isSet(STATE_LIFEBUOY_TAKEN))
            resources.bridge3_lifebuoy.draw(canvas, -185, 461);
        // The model counts wheels from 0, so index 3 belongs to the mini-game numbered 4.
        resources.bridge3_rotate.draw(canvas, 6, 331, rotationAngle: level.modelRotateLock.getAngle(3));
    }
}
