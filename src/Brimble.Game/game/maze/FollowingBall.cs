namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A ball that a child leads with a finger through a maze: each step it heads for the finger, and the walls of its
/// world hold it back, so the finger may run ahead while the ball finds its way.
/// </summary>
/// <remarks>
/// Its owner calls <see cref="follow"/> before each step of the world. The defaults cover the whole distance in one
/// step; a <see cref="step"/> makes it go at an even pace, a <see cref="share"/> makes it slow down as it nears.
/// </remarks>
public sealed class FollowingBall(PhysicsBall ball)
{
    public readonly PhysicsBall ball = ball;

    /// <summary>The most it moves in one step.</summary>
    public float step = float.PositiveInfinity;

    /// <summary>The part of its way to the finger that it covers in one step, unless that is over a step.</summary>
    public float share = 1;

    /// <summary>
    /// Within this distance of the finger it is left to roll on and slow down, so that it does not tremble under a
    /// finger that stands still. With none it is steered however close it is.
    /// </summary>
    public float deadZone;

    public Vector2 position => ball.position;

    public void follow(Vector2 finger)
    {
        var way = finger - ball.position;
        float distance = way.Length();
        if (deadZone > 0 && distance <= deadZone)
            return;

        float heading = Math.atan2(way.Y, way.X);
        float speed = Math.min(step, share * distance);
        ball.speed = new(speed * Math.cos(heading), speed * Math.sin(heading));
    }
}
