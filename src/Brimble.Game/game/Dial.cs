namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// Something round that the player turns by going round its middle with a finger: a knob, a crank, a wheel, a lamp.
/// Angles are in degrees, clockwise on the screen. It only counts; its owner says when the finger takes and leaves
/// it, and gives it the pointer in the coordinates of its centre.
/// </summary>
/// <param name="min">The least rotation, or null for none.</param>
/// <param name="max">The greatest rotation, or null for none.</param>
/// <param name="ease">
/// The share of the way to the finger that it goes in one update: less than 1 for a heavy wheel that lags behind.
/// </param>
/// <param name="handleAngle">
/// With <see cref="DialGrip.HANDLE"/>, where the handle points at a rotation of 0; null for the place that the finger
/// took hold of.
/// </param>
/// <param name="wholeDegrees">Whether the finger is measured, and the rotation kept, in whole degrees.</param>
sealed class Dial(
    Vector2 centre, DialGrip grip = DialGrip.FINGER, float? min = null, float? max = null, float ease = 1,
    float? handleAngle = null, bool wholeDegrees = true)
{
    /// <summary>
    /// A finger that went a quarter turn or more round the middle between two updates jumped, most often across the
    /// middle itself, in no direction that it meant; it turns nothing. In radians.
    /// </summary>
    const float SLIP = Math.PI / 2;

    /// <summary>What it turns about; an owner whose dial rides on something else moves it.</summary>
    public Vector2 centre = centre;

    public float? min = min, max = max;

    /// <summary>
    /// The turn, set freely while it is not held. Without limits a dial turned from the press stays within 0 to 359.
    /// </summary>
    public float rotation;

    /// <summary>
    /// The finger's angle with a finger grip, the handle's less the rotation with a handle, or the rotation when it
    /// was taken.
    /// </summary>
    float reference;

    Vector2 pressedAt;

    public bool isHeld { get; private set; }

    /// <summary>Whether the last turn ran past a limit and was stopped there.</summary>
    public bool isStopped { get; private set; }

    /// <param name="pressedAt">Where the press began, for a dial turned from the press; by default, here.</param>
    public void grab(Vector2 pointer, Vector2? pressedAt = null)
    {
        this.pressedAt = pressedAt ?? pointer;
        isHeld = true;
        isStopped = false;
        float finger = whole(Common.getAngle(centre, pointer) * Common.ANGLE_TO_180);
        reference = grip switch
        {
            DialGrip.FINGER => finger,
            DialGrip.HANDLE => handleAngle ?? finger - rotation,
            _ => rotation,
        };
    }

    public void letGo() => isHeld = false;

    /// <summary>Follows the finger for one update while it is held, and says by how many degrees it turned.</summary>
    public float turn(Vector2 pointer)
    {
        if (!isHeld)
            return 0;

        float before = rotation;
        if (grip == DialGrip.FROM_PRESS)
            turnFromPress(pointer);
        else
            followFinger(pointer);
        return rotation - before;
    }

    void followFinger(Vector2 pointer)
    {
        float finger = Common.getAngle(centre, pointer);
        float held = toRadians(grip == DialGrip.HANDLE ? rotation + reference : reference);
        float gap = Common.getAnglesStep(finger, held);
        if (gap >= SLIP)
            return;

        float step = Common.getAnglesDir(finger, held) * whole(gap * Common.ANGLE_TO_180);
        if (grip == DialGrip.FINGER)
            reference += step;
        rotation = limit(rotation + step * ease);
    }

    void turnFromPress(Vector2 pointer)
    {
        float from = Common.getAngle(centre, pressedAt);
        float to = Common.getAngle(centre, pointer);
        float target = whole(reference - Common.getAnglesStep(from, to) * Common.getAnglesDir(from, to) * 180 / Math.PI);
        if (min is not null || max is not null)
        {
            rotation = whole(rotation + (limit(target) - rotation) * ease);
            return;
        }

        rotation = easeAround(rotation, target, ease, wholeDegrees);
    }

    /// <summary>An angle moved by a share of its way to a target, the short way round, and kept within 0 to 359.</summary>
    public static float easeAround(float rotation, float target, float ease, bool wholeDegrees = true)
    {
        target = Common.mod(target, 360);
        if (rotation + 180 < target)
            target -= 360;
        if (rotation - 180 > target)
            target += 360;
        float eased = rotation + (target - rotation) * ease;
        return Common.mod(wholeDegrees ? MathF.Truncate(eased) : eased, 360);
    }

    float limit(float wanted)
    {
        float kept = Math.clamp(wanted, min ?? float.MinValue, max ?? float.MaxValue);
        isStopped = kept != wanted;
        return kept;
    }

    float whole(float degrees) => wholeDegrees ? MathF.Truncate(degrees) : degrees;

    /// <summary>Degrees as radians above -pi and up to pi, as the finger's angle is read.</summary>
    static float toRadians(float degrees)
    {
        float angle = Common.mod(degrees, 360) * Math.PI / 180;
        return angle > Math.PI ? angle - 2 * Math.PI : angle;
    }
}
