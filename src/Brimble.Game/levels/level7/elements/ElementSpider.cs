namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A little spider that haunts the whole room: it lets itself down on a thread from the ceiling and climbs back, or
/// wanders across the wall, and then turns up somewhere else.
/// </summary>
sealed class ElementSpider : SElement
{
    const int HANGING = 0;
    const int KINDS = 3;
    const int HANG_TIME = 120;
    const float START_Y = -10;
    const float FLOOR_Y = 520;
    const float CLIMB_SPEED = 10;
    const float CRAWL_SPEED = 5;
    const int TURN_EVERY = 3;

    /// <summary>The strip's length, which the chapter gives the scene only once every element is placed.</summary>
    const int STRIP_LENGTH = 5222;

    readonly Level7Resources resources;
    readonly AnimatedElement animation = new(3);
    int animationKind;
    int time;
    int maxOffset;
    float dir;
    int changeDirTime;
    Vector2 position;

    public ElementSpider(Level7 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        resetAnimation();
    }

    protected override void update()
    {
        animation.updateFramesRound();
        if (time > 0)
            time--;
        if (animationKind == HANGING)
            hang();
        else
            crawl();
        (x, y) = (MathF.Floor(position.X), MathF.Floor(position.Y));
    }

    protected override void draw(GameCanvas canvas)
    {
        if (animationKind != HANGING)
            resources.spider.draw(canvas, 0, 0, animation.currentFrame, rotationAngle: dir / Common.ANGLE_TO_PI,
                pivotPoint: Pivot.CENTER);
    }

    /// <summary>A spider on its thread hangs in front of the room's things.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        if (animationKind != HANGING)
            return;

        resources.spider_rope.draw(canvas, -3, -resources.spider_rope.height);
        resources.spider.draw(canvas, 0, 0, animation.currentFrame, rotationAngle: 90, pivotPoint: Pivot.CENTER);
    }

    void hang()
    {
        if (time != 0)
        {
            if (position.Y < maxOffset)
                position.Y += CLIMB_SPEED;
        }
        else if ((position.Y -= CLIMB_SPEED) < START_Y)
        {
            resetAnimation();
        }
    }

    void crawl()
    {
        if (++changeDirTime > TURN_EVERY)
        {
            changeDirTime = 0;
            dir += 0.6f - 1.2f * Math.random();
        }
        position += CRAWL_SPEED * new Vector2(Math.cos(dir), Math.sin(dir));
        if (position.Y > FLOOR_Y)
            (position.Y, dir) = (FLOOR_Y, -MathF.PI * Math.random());
        if (position.Y < START_Y)
            resetAnimation();
    }

    void resetAnimation()
    {
        animationKind = Math.randomInt(KINDS);
        position = new(Math.randomInt(STRIP_LENGTH), START_Y);
        (x, y) = (position.X, position.Y);
        if (animationKind == HANGING)
        {
            (time, maxOffset) = (HANG_TIME, 50 + Math.randomInt(100));
            return;
        }
        (changeDirTime, dir) = (0, Math.random() * MathF.PI);
    }
}
