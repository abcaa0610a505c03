namespace com.nelo.core.misc;

/// <summary>A plain record of a moving thing; its owner gives the fields their meaning. Angles are degrees.</summary>
public class PhysicsObject(float x = 0, float y = 0, float angle = 0)
{
    public bool active, locked, jumping;
    public float x = x, y = y;
    public float targetX, targetY;
    public float floatFrame;
    public int frame;
    public int time;
    public int liveTime;
    public float targetSpeedX, targetSpeedY;
    public float speedX, speedY;
    public float speedAngle;
    public float angle = angle, targetAngle;
    public float k;
    public float scale = 1, targetScale;
    public int dir;
}
