namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>A fruit in the air: a ball while it is whole, and tumbling pieces once it is sliced.</summary>
/// <remarks>One stays with each slot of the scene and is tossed again and again, so that the game makes no garbage.</remarks>
sealed class FruitObj
{
    const int LOST_Y = 690;

    readonly PhysicsObject[] parts = [.. Enumerable.Range(0, FruitKind.MOST_PARTS).Select(_ => new PhysicsObject())];
    FruitKind kind = null!;
    int partsCount;

    /// <summary>Its x counts from the middle of the canvas, and its y from the top.</summary>
    public PhysicsBall ball { get; } = new(0, 0, 0);

    public bool catched => partsCount > 0;

    public bool removeAllowed => catched ? haveAllFallen() : ball.y > LOST_Y && ball.ySpeed > 0;

    ReadOnlySpan<PhysicsObject> pieces => parts.AsSpan(0, partsCount);

    /// <summary>Makes it a new whole fruit, which leaves the hand at that place and speed.</summary>
    public FruitObj toss(FruitKind kind, Vector2 position, Vector2 speed)
    {
        (this.kind, partsCount) = (kind, 0);
        ball.restart(position.X, position.Y, kind.radius);
        ball.speed = speed;
        return this;
    }

    public void setCatched()
    {
        foreach (var (x, y, angle, picture) in kind.parts)
        {
            var offset = Common.rotatePoint(x, y, ball.angle * Common.ANGLE_TO_PI);
            var part = parts[partsCount++];
            (part.x, part.y, part.angle, part.frame) = (ball.x + offset.X, ball.y + offset.Y, ball.angle + angle, picture);
            part.speedX = (offset.X < 0 ? -8 : 8) * (0.5f + 0.5f * Math.random());
            part.speedY = -5 - 8 * Math.random();
        }
    }

    public void update()
    {
        foreach (var part in pieces)
        {
            part.angle += part.speedX;
            part.x += part.speedX;
            part.y += part.speedY;
            part.speedY++;
        }
    }

    bool haveAllFallen()
    {
        foreach (var part in pieces)
        {
            if (part.y < LOST_Y)
                return false;
        }
        return true;
    }

    public void draw(GameCanvas canvas)
    {
        if (!catched)
            kind.whole.draw(canvas, CENTER_X + ball.x, ball.y, rotationAngle: ball.angle);
        foreach (var part in pieces)
            kind.pieces[part.frame].draw(canvas, CENTER_X + part.x, part.y, rotationAngle: part.angle);
    }
}
