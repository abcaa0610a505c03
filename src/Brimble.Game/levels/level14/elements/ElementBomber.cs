using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// A round bird flies to and fro over a wall of coloured bricks with a bomb in its feet. A tap on the bird lets the
/// bomb go: it bursts on the first brick or on the ground and blows away the bricks near it, and the bricks above a
/// gap drop into it. Under the last brick lies a key.
/// </summary>
sealed class ElementBomber : SElement
{
    public const int FIELD_WIDTH = 7, FIELD_HEIGHT = 3;
    public const int BRICK_SIZE = 46;
    const int BIRD_SPEED = 4;

    /// <summary>Where a brick stands on the ground.</summary>
    public const int FLOOR_Y = 535;

    const int HIT_BIRD = 0;
    const int BIRD_Y = 160;
    const int BIRD_RIGHT = 140, BIRD_LEFT = -150;

    /// <summary>Where the bomb hangs under the bird, and where it bursts on the ground.</summary>
    const int BOMB_Y = 205, BOMB_GROUND_Y = 540;

    /// <summary>A bomb this near a brick's middle bursts; every brick this near the burst flies off.</summary>
    const float TOUCH_DISTANCE = 40, BLAST_DISTANCE = 80;

    /// <summary>Where a brick goes that is gone.</summary>
    const int GONE_Y = 700;

    const int MOUTH_TIME = 20;
    const int EXPLOSION_FRAMES = 5;

    static readonly Vector2[] PUPIL_TARGETS = [new(0, 0), new(-3, 2), new(3, 2), new(3, -2)];

    readonly Level14Resources resources;
    readonly Prize itemKey;
    readonly PhysicsObject[] itemBrick = new PhysicsObject[FIELD_WIDTH * FIELD_HEIGHT];
    readonly PhysicsObject itemBomb = new() { dir = 1 };
    readonly EyeAnimation eyeAnimation = new();
    readonly AnimatedElement explodeAnimation = new(EXPLOSION_FRAMES + 1);
    readonly int[] state;
    bool keySearched;
    float birdX;
    int dir = 1;
    int fireTime, fireRotation;
    int mouthTime;
    Vector2 explodePosition;
    float animationTime;

    public ElementBomber(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 280)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BIRD, new Circle(5, 169, 53));
        itemKey = addPrize(DD_KEY_BOMBER, INVENTORY_KEY_BOMBER, STATE_KEY_BOMBER_TAKEN, new(0, 547),
            () => keySearched, speed: new(1, -8), bottomY: 576);
        eyeAnimation.setPointPositions(PUPIL_TARGETS);
        explodeAnimation.setFrame(EXPLOSION_FRAMES);
        state = game.getArrState(ARR_STATE_BOMBER, new int[FIELD_WIDTH * FIELD_HEIGHT], 0, 1);
        for (int i = 0; i < itemBrick.Length; i++)
        {
            int column = i % FIELD_WIDTH, row = i / FIELD_WIDTH;
            float standingY = brickY(row);
            itemBrick[i] = new(-138 + BRICK_SIZE * column, state[i] == 1 ? GONE_Y : standingY)
            {
                targetY = state[i] == 1 ? GONE_Y : standingY,
                frame = (2 * row + column) % FIELD_WIDTH,
            };
        }
        keySearched = game.isSet(STATE_KEY_BOMBER_SEARCHED);
        calcBricksY(animated: false);
    }

    public int birdDirection => dir;

    public bool isBombFalling => itemBomb.active;

    /// <summary>The bomb is back under the bird at full size and may be let go.</summary>
    public bool isBombReady => !keySearched && !itemBomb.active && itemBomb.scale > 0.9f;

    public Vector2 bombPosition => new(itemBomb.x, itemBomb.y);

    public bool isStanding(int brick) => !itemBrick[brick].active && itemBrick[brick].targetY != GONE_Y;

    public Vector2 brickPosition(int brick) => new(itemBrick[brick].x, itemBrick[brick].y);

    public static float brickY(int row) => 443 + BRICK_SIZE * row;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_BIRD, tap))
            return false;

        sounds.birds.play();
        mouthTime = MOUTH_TIME;
        if (isBombReady)
        {
            itemBomb.speedY = 0;
            itemBomb.active = true;
        }
        return true;
    }

    /// <summary>
    /// Lets every standing brick drop onto the one below it in its column, or onto the ground; from the bottom row up,
    /// so that one call closes every gap.
    /// </summary>
    void calcBricksY(bool animated)
    {
        for (int i = itemBrick.Length - 1; i >= 0; i--)
        {
            var brick = itemBrick[i];
            if (brick.active || brick.targetY == GONE_Y || brick.targetY >= FLOOR_Y)
                continue;

            float targetY = FLOOR_Y;
            foreach (var below in itemBrick)
            {
                if (isStandingBrick(below) && below.x == brick.x && below.targetY > brick.targetY)
                {
                    targetY = below.targetY - BRICK_SIZE;
                    break;
                }
            }
            brick.targetY = targetY;
            if (!animated)
                brick.y = brick.targetY;
        }
    }

    protected override void update()
    {
        animationTime += 0.7f;
        if (mouthTime > 0)
            mouthTime--;

        birdX += BIRD_SPEED * dir;
        if (birdX >= BIRD_RIGHT)
            (birdX, dir) = (BIRD_RIGHT, -1);
        else if (birdX <= BIRD_LEFT)
            (birdX, dir) = (BIRD_LEFT, 1);

        if (itemBomb.active)
            fall();
        else
        {
            if (itemBomb.scale < 1)
                itemBomb.scale += 0.05f;
            (itemBomb.x, itemBomb.y, itemBomb.dir) = (birdX + BIRD_SPEED * dir, BOMB_Y, dir);
        }

        foreach (var brick in itemBrick)
            moveBrick(brick);

        if (++fireTime % 3 == 0)
            fireRotation = (int)(Math.random() * 360);
        hitAreasList.replace(HIT_BIRD, new Circle(birdX + 5 * dir, 169, 53));
        if (explodeAnimation.frame < EXPLOSION_FRAMES)
            explodeAnimation.updateFramesInc(checkLimit: true);
        eyeAnimation.update();
    }

    void fall()
    {
        itemBomb.y += itemBomb.speedY;
        itemBomb.speedY += 0.5f;
        bool bursts = itemBomb.y >= BOMB_GROUND_Y;
        foreach (var brick in itemBrick)
        {
            if (!bursts && isStandingBrick(brick)
                && Common.distance(brick.x, brick.y, itemBomb.x, itemBomb.y) < TOUCH_DISTANCE)
                bursts = true;
        }
        if (bursts)
            explode();
    }

    void explode()
    {
        for (int i = 0; i < itemBrick.Length; i++)
        {
            var brick = itemBrick[i];
            if (!isStandingBrick(brick) || Common.distance(brick.x, brick.y, itemBomb.x, itemBomb.y) >= BLAST_DISTANCE)
                continue;
            brick.speedX = 2 + 2 * Math.random();
            if (brick.x < itemBomb.x)
                brick.speedX = -brick.speedX;
            brick.speedY = -(5 + 5 * Math.random());
            brick.targetY = GONE_Y;
            brick.active = true;
            state[i] = 1;
        }

        sounds.explode1.play();
        itemBomb.scale = 0;
        itemBomb.active = false;
        explodePosition = new(itemBomb.x, itemBomb.y);
        explodeAnimation.setFrame(0);
        if (Array.IndexOf(state, 0) < 0)
        {
            keySearched = true;
            itemKey.throwFrom(explodePosition, explodePosition.X < 0 ? 2 : -2);
            game.setState(STATE_KEY_BOMBER_SEARCHED, 1);
        }
        calcBricksY(animated: true);
        game.setArrState(ARR_STATE_BOMBER, state);
        game.saveState();
    }

    /// <summary>A brick in flight spins off and down out of sight; a standing one drops onto its place.</summary>
    static void moveBrick(PhysicsObject brick)
    {
        if (brick.active)
        {
            brick.x += brick.speedX;
            brick.y += brick.speedY;
            brick.angle += 4 * brick.speedX;
            brick.speedY += 0.5f;
            if (brick.y > GONE_Y)
                brick.active = false;
        }
        else if (brick.y < brick.targetY)
        {
            // Its speed is kept on landing, so a brick that drops again later starts at the speed it landed with.
            brick.y = Math.min(brick.y + brick.speedY, brick.targetY);
            brick.speedY += 0.5f;
        }
    }

    static bool isStandingBrick(PhysicsObject brick) => !brick.active && brick.targetY != GONE_Y;

    protected override void draw(GameCanvas canvas)
    {
        var r = resources;
        foreach (var brick in itemBrick)
        {
            if (brick.active || brick.targetY == GONE_Y)
                continue;
            if (brick.y > 530)
                r.bomber_shadow.draw(canvas, brick.x, brick.y + 19);
            r.bomber_blocks.draw(canvas, brick.x, brick.y, brick.frame, rotationAngle: brick.angle);
        }
        if (!keySearched)
        {
            float scale = itemBomb.scale;
            var size = new Vector2(scale * itemBomb.dir, scale);
            r.bomber_bomb.draw(canvas, itemBomb.x, itemBomb.y, scale: size);
            r.bomber_bomb_fire.draw(canvas, itemBomb.x + scale * itemBomb.dir * 42, itemBomb.y, scale: size,
                rotationAngle: fireRotation);
        }
        var facing = new Vector2(dir, 1);
        r.bomber_bird_body.draw(canvas, birdX, BIRD_Y, mouthTime > 0 ? 1 : 0, facing);
        var pupil = eyeAnimation.pointPosition;
        r.bomber_bird_eye_point.draw(canvas, birdX + 23 * dir + pupil.X * dir, 152 + pupil.Y, scale: facing);
        r.bomber_bird_wing.draw(canvas, birdX + 4 * dir, 157, scale: facing,
            rotationAngle: 20 * Math.cos(animationTime));
        r.bomber_grass1.draw(canvas, -250, 515);
        r.bomber_grass2.draw(canvas, 143, 532);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        var r = resources;
        foreach (var brick in itemBrick)
        {
            if (brick.active)
                r.bomber_blocks.draw(canvas, brick.x, brick.y, brick.frame, rotationAngle: brick.angle);
        }
        if (explodeAnimation.frame < EXPLOSION_FRAMES)
            r.bomber_explosion.draw(canvas, explodePosition.X, explodePosition.Y, explodeAnimation.currentFrame);
    }
}
