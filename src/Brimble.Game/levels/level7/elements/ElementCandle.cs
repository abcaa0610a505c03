/*
 * Shows a burning candle until it is picked up, with the saved STATE_CANDLE_TAKEN deciding
 * everything. While that state is unset, update runs the flame's frames and draw lays the flame
 * over the candle; once it is set, the flame is gone and the holder is drawn with its other frame.
 */
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>A candle that flickers in its holder on a stand, and can be taken to light the fire with.</summary>
sealed class ElementCandle : SElement
{
    const int HIT_CANDLE = 0;

    readonly Level7Resources resources;
    readonly AnimatedElement fireAnimation = new(2);

    public ElementCandle(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 50)
    {
        resources = level.resources;
        // Three circles stacked from y 144 to 221 overlap, so the tall candle takes a tap along
        // its height.
        hitAreasList.add(HIT_CANDLE, [new(0, 144, 25), new(0, 184, 25), new(0, 221, 25)]);
    }

    bool candleTaken => game.isSet(STATE_CANDLE_TAKEN);

    public override bool hitTest(Vector2 tap) => tryPickUp(HIT_CANDLE, tap, INVENTORY_CANDLE, STATE_CANDLE_TAKEN);

    protected override void update()
    {
        if (!candleTaken)
            fireAnimation.updateFramesRound();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.candle.draw(canvas, -32, 132, candleTaken ? 1 : 0);
        if (!candleTaken)
            resources.candle_fire.draw(canvas, -31, 96, fireAnimation.currentFrame);
    }
}
