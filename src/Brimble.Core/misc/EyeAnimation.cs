/*
 * Runs two independent countdowns, one for the blink and one for the pupil, both stepped by update
 * once per call. The blink plays the frames of animation forward when its wait is over and
 * backward during the next wait. The pupil stays out of update until setPointPositions has given
 * it places to look at; draw and drawPoint only read the state.
 */
namespace com.nelo.core.misc;

/// <summary>Eyes that blink now and then, with a pupil that wanders between given offsets.</summary>
public sealed class EyeAnimation
{
    const int BLINK_WAIT = 60;

    public readonly AnimatedElement animation = new(3);
    public int pointMaxTime = 150;
    public Vector2 pointPosition;

    readonly SimpleSprite? sprite;
    readonly SimpleSprite? pointSprite;
    bool lockClosed;
    int time;
    int pointTime;
    Vector2 pointTargetPosition;
    Vector2[]? pointTargetPositions;

    public EyeAnimation(SimpleSprite? sprite = null, SimpleSprite? pointSprite = null)
    {
        this.sprite = sprite;
        this.pointSprite = pointSprite;
        time = getTime();
        pointTime = getPointTime();
    }

    public int getFrame() => animation.currentFrame;

    public void setTotalFrames(int totalFrames) => animation.totalFrames = totalFrames;

    public void setPointPositions(Vector2[] positions)
    {
        pointTargetPositions = positions;
        // The pupil starts on the first position without gliding there, so the array must not be
        // empty.
        pointPosition = pointTargetPosition = positions[0];
    }

    public void setLockClosed(bool locked)
    {
        lockClosed = locked;
        // A fresh wait is above 0, so the next updates step the frames back instead of starting
        // another blink.
        if (!locked)
            time = getTime();
    }

    public void update()
    {
        updateBlink();
        if (pointTargetPositions is null)
            return;

        if (pointTime > 0 && --pointTime == 0)
        {
            pointTime = getPointTime();
            pointTargetPosition = pointTargetPositions[Math.randomInt(pointTargetPositions.Length)];
        }
        // Covers a fifth of the remaining way each update, so the pupil slows as it arrives: a gap
        // of 10 shrinks to 8, then 6.4.
        pointPosition += (pointTargetPosition - pointPosition) * 0.2f;
    }

    public void draw(GameCanvas canvas, float x, float y, int frame = 0) =>
        sprite?.draw(canvas, x, y, frame + getFrame());

    public void drawPoint(GameCanvas canvas, float x, float y) =>
        pointSprite?.draw(canvas, x + pointPosition.X, y + pointPosition.Y, pivotPoint: Pivot.CENTER);

    /// <summary>
    /// From 60 to 119 updates.
    /// </summary>
    static int getTime() => BLINK_WAIT + Math.randomInt(BLINK_WAIT);

    int getPointTime() => pointMaxTime + Math.randomInt(pointMaxTime);

    void updateBlink()
    {
        if (lockClosed)
        {
            animation.updateFramesInc(true);
        }
        else if (time > 0)
        {
            time--;
            animation.updateFramesDec(true);
        }
        else if (!animation.updateFramesInc(true))
        {
            // The frames could go no further forward, so the eye starts its next wait.
            time = getTime();
        }
    }
}
