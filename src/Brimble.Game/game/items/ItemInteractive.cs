namespace com.nelo.brimble2.scenes.game;

/// <summary>Something that hops or shakes when it is touched; without a sprite it only lends its offset.</summary>
class ItemInteractive(SimpleSprite? sprite = null) : IPart
{
    const float JUMP_SPEED = 5;
    const int SHAKE_TIME = 20;

    public readonly SimpleSprite? sprite = sprite;
    public float xOffset, yOffset;
    public float ySpeed;
    public float mass = 0.5f;

    int shakeTime;

    public Vector2 offset => new(xOffset, yOffset);

    public bool isShaken => shakeTime > 0;

    /// <summary>Hops, unless it is in the air already. A speed of 0 is the usual hop.</summary>
    public void jump(float speed = 0)
    {
        if (isShaken || yOffset >= 0)
            forceJump(speed);
    }

    public void forceJump(float speed = 0)
    {
        shakeTime = 0;
        ySpeed = speed == 0 ? -JUMP_SPEED : speed;
    }

    /// <summary>Rattles for that many frames; none or fewer is the usual rattle.</summary>
    public void shake(int time = 0) => shakeTime = time > 0 ? time : SHAKE_TIME;

    public virtual void update()
    {
        if (isShaken)
        {
            if (--shakeTime % 2 == 0)
                (xOffset, yOffset) = (3 - 6 * Math.random(), 3 - 6 * Math.random());
            return;
        }

        xOffset = 0;
        ySpeed += mass;
        yOffset += ySpeed;
        if (yOffset > 0)
            yOffset = ySpeed = 0;
    }

    public virtual void draw(GameCanvas canvas, float x, float y, int frame = 0) =>
        sprite?.draw(canvas, x + xOffset, y + yOffset, frame);
}
