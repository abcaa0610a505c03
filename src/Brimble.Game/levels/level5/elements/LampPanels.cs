/*
 * Handles two panels laid out alike by getLamp. A tap on the right panel changes modelLamps for
 * good, while one on the left only makes a lamp flash, which update then returns to the target.
 * Once the model is complete, touch does nothing.
 */
using com.nelo.brimble2.scenes.game.level5.minigames;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The lamps beside the stage: the right ones are switched until they match the left ones.</summary>
sealed class LampPanels(SimpleSprite light, ModelPlatform modelLamps, GameSounds sounds) : IPart
{
    public const int LEFT_X = -381;
    public const int RIGHT_X = 358;

    const int LAMP_RADIUS = 16;
    const int FLASH_TIME = 30;
    const int FLICKER_TIME = 20;

    /// <summary>
    /// A copy, so that flashing a lamp leaves TARGET_STATE as it was.
    /// </summary>
    readonly int[] leftLampState = [.. ModelPlatform.TARGET_STATE];
    readonly int[] leftLampTime = new int[ModelPlatform.LAMPS_COUNT];

    /// <summary>
    /// Two lamps to a row: lamp 3 of the left panel is at (-346, 184). Neighbours are 35 apart with
    /// radius 16, so a tap hits one lamp at most.
    /// </summary>
    public static Circle getLamp(int panelX, int lamp) =>
        new(panelX + 35 * (lamp % 2), 149 + 35 * (lamp / 2), LAMP_RADIUS);

    public void touch(Vector2 tap)
    {
        for (int lamp = 0; lamp < ModelPlatform.LAMPS_COUNT && !modelLamps.gameCompleted; lamp++)
        {
            if (getLamp(LEFT_X, lamp).contains(tap))
                flashLeft(lamp);
            else if (getLamp(RIGHT_X, lamp).contains(tap))
                switchRight(lamp);
        }
    }

    public void update()
    {
        for (int lamp = 0; lamp < ModelPlatform.LAMPS_COUNT; lamp++)
        {
            if (leftLampTime[lamp] == 0)
                continue;

            int time = --leftLampTime[lamp];
            // The flips between 19 and 1 may leave the lamp either way, so the last frame sets it
            // from the target instead of flipping it.
            if (time == 0)
                leftLampState[lamp] = ModelPlatform.TARGET_STATE[lamp];
            else if (time < FLICKER_TIME && Blink.isOn(time))
                leftLampState[lamp] ^= 1;
        }
    }

    public void draw(GameCanvas canvas)
    {
        drawPanel(canvas, LEFT_X, leftLampState);
        drawPanel(canvas, RIGHT_X, modelLamps.state);
    }

    void flashLeft(int lamp)
    {
        sounds.click.play();
        leftLampState[lamp] ^= 1;
        leftLampTime[lamp] = FLASH_TIME;
    }

    void switchRight(int lamp)
    {
        sounds.click.play();
        modelLamps.switchLamp(lamp);
        // touch stops once the puzzle is complete, so these sounds play only for the switch that
        // completes it.
        if (!modelLamps.gameCompleted)
            return;

        sounds.complete.play();
        sounds.burn1.play();
    }

    void drawPanel(GameCanvas canvas, int panelX, int[] lamps)
    {
        for (int lamp = 0; lamp < lamps.Length; lamp++)
        {
            var place = getLamp(panelX, lamp);
            light.draw(canvas, place.x, place.y, lamps[lamp]);
        }
    }
}
