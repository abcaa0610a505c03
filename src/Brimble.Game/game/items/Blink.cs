namespace com.nelo.brimble2.scenes.game;

/// <summary>The beat to which things blink as they go away.</summary>
static class Blink
{
    const int RUN_TIME = 3;

    public static bool isOn(int time) => time / RUN_TIME % 2 == 1;
}
