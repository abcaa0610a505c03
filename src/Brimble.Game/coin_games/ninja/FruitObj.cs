namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>A fruit in the air: a ball while it is whole, and tumbling pieces once it is sliced.</summary>
sealed class FruitObj(FruitKind kind, Vector2 position, Vector2 speed)
{
    const int LOST_Y = 690;

    PhysicsObject[] parts = [];

    /// <summary>Its x counts from the middle of the canvas, and its y from the top.</summary>
    public PhysicsBall ball { get; } = new(position.X, position.Y, kind.radius) { speed = speed };

    public bool catched => parts.Length > 0;

    public bool removeAllowed =>
        catched ? Array.TrueForAll(parts, static part => part.y >= LOST_Y) : ball.y > LOST_Y && ball.ySpeed > 0;

    public void setCatched() => parts = Array.ConvertAll(kind.parts, part =>
    {
        var offset = Common.rotatePoint(part.x, part.y, ball.angle * Common.ANGLE_TO_PI);
        return new PhysicsObject(ball.x + offset.X, ball.y + offset.Y, ball.angle + part.angle)
        {
            frame = part.picture,
            speedX = (offset.X < 0 ? -8 : 8) * (0.5f + 0.5f * Math.random()),
            speedY = -5 - 8 * Math.random(),
        };
    });

    public void update()
    {
        foreach (var part in parts)
        {
            part.angle += part.speedX;
            part.x += part.speedX;
            part.y += part.speedY;
            part.speedY++;
        }
    }

    public void draw(GameCanvas canvas)
    {
        if (!catched)
            kind.whole.draw(canvas, CENTER_X + ball.x, ball.y, rotationAngle: ball.angle);
        foreach (var part in parts)
            kind.pieces[part.frame].draw(canvas, CENTER_X + part.x, part.y, rotationAngle: part.angle);
    }
}
