namespace com.nelo.brimble2.scenes.game;

/// <summary>A rope or a hose: a chain of points that sags between its ends.</summary>
sealed class ItemSpring : IPart
{
    const int STEPS_PER_FRAME = 35;
    const int STEPS_TO_SETTLE = 100;

    public float mass = 0.2f;
    public float minLineOffset = 5;
    public float bottomLimit = float.MaxValue;

    /// <summary>Drawn on every point with the frame of the pieces, so that a rope as thick as an arm bends roundly.</summary>
    public SimpleSprite? spriteJoint;

    readonly SimpleSprite sprite;
    readonly SimpleSprite? spritePlug;
    readonly int boneLength;
    readonly Vector2[] points;
    readonly Vector2[] pulls;
    readonly bool[] pinned;

    /// <param name="sprite">A level piece of the rope, which is stretched along each segment.</param>
    /// <param name="spritePlug">Drawn on both ends.</param>
    public ItemSpring(SimpleSprite sprite, SimpleSprite? spritePlug, int length, int defaultBoneLength)
    {
        this.sprite = sprite;
        this.spritePlug = spritePlug;
        int boneCount = Math.max(2, length / defaultBoneLength);
        boneLength = length / boneCount;
        points = new Vector2[boneCount];
        pulls = new Vector2[boneCount];
        pinned = new bool[boneCount];
    }

    /// <summary>The direction of the first segment, in radians.</summary>
    public float sideAngle => Common.getAngle(points[0], points[1]);

    public void setPosition(bool startPoint, bool fixedPosition, Vector2 point)
    {
        Index end = startPoint ? 0 : ^1;
        points[end] = point;
        pinned[end] = fixedPosition;
    }

    public Vector2 getPosition(bool startPoint) => points[startPoint ? 0 : ^1];

    /// <summary>Carries every point but the last along.</summary>
    public void movePoints(Vector2 offset)
    {
        for (int i = 0; i < points.Length - 1; i++)
            points[i] += offset;
    }

    /// <summary>Lets a rope that was just placed hang still.</summary>
    public void reset()
    {
        updatePositions(STEPS_TO_SETTLE, mass * 10);
        updatePositions(STEPS_TO_SETTLE, mass);
    }

    public void update() => updatePositions(STEPS_PER_FRAME, mass);

    public void draw(GameCanvas canvas, float x = 0, float y = 0, int frame = 0)
    {
        using var _ = canvas.shift(x, y);

        // Under the pieces, so that a joint only fills the gap on the outside of a bend.
        if (spriteJoint is not null)
        {
            foreach (var point in points)
                spriteJoint.draw(canvas, point.X, point.Y, frame);
        }

        for (int i = 1; i < points.Length; i++)
        {
            float length = Vector2.Distance(points[i - 1], points[i]);
            float angle = Common.getAngle(points[i - 1], points[i]);
            float overlap = Math.max(minLineOffset, length / 7);
            var from = points[i - 1] - Common.rotatePoint(overlap, 0, angle);
            var scale = new Vector2((length + 2 * overlap) / sprite.width, 1);
            sprite.draw(canvas, from.X, from.Y, frame, scale, angle * Common.ANGLE_TO_180, Pivot.LEFT);
        }


        spritePlug?.draw(canvas, points[0].X, points[0].Y, pivotPoint: Pivot.CENTER);
        spritePlug?.draw(canvas, points[^1].X, points[^1].Y, pivotPoint: Pivot.CENTER);
    }

    void updatePositions(int iterations, float gravity)
    {
        for (int step = 0; step < iterations; step++)
        {
            for (int i = 1; i < points.Length; i++)
            {
                var along = points[i] - points[i - 1];
                float length = along.Length();
                var pull = (length > 0 ? along / length : Vector2.UnitX) * ((length - boneLength) * 0.5f);
                pulls[i - 1] += pull;
                pulls[i] -= pull;
            }

            for (int i = 0; i < points.Length; i++)
            {
                if (!pinned[i])
                    points[i] += pulls[i] + new Vector2(0, gravity);
                points[i].Y = Math.min(points[i].Y, bottomLimit);
                pulls[i] = Vector2.Zero;
            }
        }
    }
}
