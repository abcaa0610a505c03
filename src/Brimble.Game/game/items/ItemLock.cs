namespace com.nelo.brimble2.scenes.game;

/// <summary>A padlock that springs open, blinks and is gone.</summary>
/// <param name="framesCount">Above 1, the frame after the one that is drawn shows the padlock open.</param>
sealed class ItemLock(SimpleSprite? sprite, int framesCount, bool unlocked) : ItemInteractive(sprite)
{
    const int LOCK_DISAPPEAR_TIME = 40;
    const int BLINK_TIME = 30;

    int time;

    public bool unlocked { get; private set; } = unlocked;

    public bool allowShowLock => !unlocked || time > BLINK_TIME || Blink.isOn(time);

    public void unlock()
    {
        unlocked = true;
        time = LOCK_DISAPPEAR_TIME;
    }

    public override void update()
    {
        base.update();
        if (time > 0)
            time--;
    }

    public override void draw(GameCanvas canvas, float x, float y, int frame = 0)
    {
        if (allowShowLock)
            base.draw(canvas, x, y, unlocked && framesCount > 1 ? frame + 1 : frame);
    }
}
