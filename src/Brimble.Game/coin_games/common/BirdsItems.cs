namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The birds that cross the sky one at a time, and burst into coins when they are touched.</summary>
/// <param name="dispersionX">How far from the middle of the park a bird sets out.</param>
/// <param name="simplePhysics">A world of balls in which the bird is an obstacle.</param>
sealed class BirdsItems(
    SCoinGame main, int dispersionX = 2500, int startY = -400, int dispersionY = 100, int birdBonus = 6,
    SimplePhysics? simplePhysics = null)
{
    const int NO_BIRD = -1;
    const int SIZE = 65;
    const int SPEED = 5;

    /// <summary>It holds the bird's place whether or not there is a world for it to be in.</summary>
    readonly PhysicsWall body = new(WallKind.KIND_ELLIPSE, 0, 0, SIZE, SIZE);

    int kind = NO_BIRD;
    int dir;
    float scale;
    float animationTime;

    /// <summary>Where in the world the bird is, while one flies.</summary>
    public Vector2? position => kind == NO_BIRD ? null : new(body.x, body.y);

    /// <summary>On a narrow screen the camera can follow a bird past the end of its flight.</summary>
    bool isInSight => Math.abs(body.x + main.levelX) < CENTER_X + SIZE;

    public void update()
    {
        if (kind == NO_BIRD)
        {
            setupItem();
            return;
        }

        animationTime += 0.8f;
        body.x += SPEED * dir;
        if (body.x * dir > GAME_WIDTH && !isInSight)
            removeItem();
    }

    /// <summary>Takes the bird and pays for it, if it is closer than that to the point of the world.</summary>
    public bool checkPlayerCollision(float playerX, float playerY, float distance)
    {
        if (kind == NO_BIRD || Common.distance(body.x, body.y, playerX, playerY) >= distance)
            return false;

        main.addBonus(birdBonus, body.x, body.y, collected: true, mass: 0);
        main.gameSounds.birds.play();
        main.gameSounds.coin.play();
        removeItem();
        return true;
    }

    public void draw(GameCanvas canvas)
    {
        if (kind == NO_BIRD)
            return;

        var (x, y, size) = (body.x + main.drawX, body.y + main.drawY, new Vector2(scale * dir, scale));
        main.sceneResources.bird[kind].draw(canvas, x, y, 0, size);
        main.sceneResources.birdWing[kind].draw(
            canvas, x + size.X * 5, y + size.Y * 5, 0, size, 15 * Math.cos(animationTime));
    }

    void setupItem()
    {
        dir = Math.random() > 0.5f ? 1 : -1;
        (body.x, body.y) = (-dispersionX * dir, startY + (Math.random() - 0.5f) * dispersionY);
        kind = Math.randomInt(main.sceneResources.bird.Length);
        scale = 1 - 0.3f * Math.random();
        body.width = body.height = (int)(scale * SIZE);
        animationTime = 0;
        simplePhysics?.addWall(body);
    }

    void removeItem()
    {
        kind = NO_BIRD;
        simplePhysics?.removeWall(body);
    }
}
