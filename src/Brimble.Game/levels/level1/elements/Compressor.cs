/*
 * Turns the pump's state and the last reading into two motions: a piston that follows a cosine
 * while the pump is on, and a needle that eases towards a target. showPressure holds a reading for
 * only ten updates, so the caller has to repeat it for as long as the gauge should show it. After
 * that the needle sinks back to empty, trembling if the pump is on.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The pump under the ceiling, with a piston that chugs and a gauge for the wheel being filled.</summary>
sealed class Compressor(Level1Resources resources, ModelPump model) : IPart
{
    const int EMPTY_ANGLE = -90;
    const int READING_TIME = 10;

    float pumpTime;
    float arrowAngle;
    float wheelPressure;
    int pressureResetTime;

    public void showPressure(float pressure) => (wheelPressure, pressureResetTime) = (pressure, READING_TIME);

    public void update()
    {
        if (model.pumpInitialized)
            pumpTime = (pumpTime + 0.3f) % (2 * Math.PI);

        float target = EMPTY_ANGLE;
        if (pressureResetTime > 0)
        {
            pressureResetTime--;
            // A pressure of 65 turns the needle 240 degrees, from -90 to 150.
            target += wheelPressure / 65 * 240;
        }
        else if (model.pumpInitialized)
        {
            target += 4 - 8 * Math.random();
        }
        arrowAngle += (target - arrowAngle) * 0.2f;
    }

    public void draw(GameCanvas canvas)
    {
        float stroke = Math.cos(pumpTime) * 33 + 34;
        resources.pump_bg.draw(canvas, -145, 88);
        resources.pump_piston.draw(canvas, -49 - stroke, 89);
        resources.pump_red.draw(canvas, -75 - stroke, 87);
        resources.pump_base.draw(canvas, -192, 0);
        resources.pump_arrow.draw(canvas, -10, 140, rotationAngle: arrowAngle);
    }
}
