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

    /// <summary>Hops, unless it is in the air already.</summary>
    public void jump(float speed = -JUMP_SPEED)
    {
        if (isShaken || yOffset >= 0)
            forceJump(speed);
    }

    public void forceJump(float speed = -JUMP_SPEED)
    {
        shakeTime = 0;
        ySpeed = speed;
    }

    public void shake(int time = SHAKE_TIME) => shakeTime = time;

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
