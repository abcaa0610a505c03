namespace com.nelo.brimble2.scenes.game;

/// <summary>Something that hangs from its pivot and swings for a while when it is touched.</summary>
sealed class ItemSwing(SimpleSprite? sprite = null) : IPart
{
    const int SHAKE_TIME = 30;
    const float SWING_DEGREES = 20;

    int shakeTime;
    float shakeSize;
    float shakeAngle;

    public bool isShaken => shakeTime > 0;

    public float drawAngle => Math.cos(shakeAngle) * shakeSize;

    /// <summary>Swings for that many frames; none or fewer is the usual swing.</summary>
    public void shake(int time = 0) => shakeTime = time > 0 ? time : SHAKE_TIME;

    /// <summary>Makes it hang straight and still at once.</summary>
    public void stop() => (shakeTime, shakeSize, shakeAngle) = (0, 0, 0);

    public void update()
    {
        if (isShaken)
            shakeTime--;
        shakeSize += ((isShaken ? SWING_DEGREES : 0) - shakeSize) * 0.1f;
        shakeAngle += 0.3f;
    }

    public void draw(GameCanvas canvas, float x, float y, int frame = 0) =>
        sprite?.draw(canvas, x, y, frame, rotationAngle: drawAngle);
}
