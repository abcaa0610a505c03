using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// A snowball in the park: each tap rolls it a stretch to the right, turning and growing as it goes, and once it is big
/// enough the next tap picks it up. The first becomes the snowman's bottom ball, the second his middle and the third
/// his head, so each takes one roll fewer than the one before.
/// </summary>
sealed class ElementBall : SElement
{
    const int HIT_BALL = 0;

    const int START_SPEED = 7;
    const float SLOW_DOWN = 0.1f;
    const float GROWTH = 0.00357f;
    const float START_SCALE = 0.25f, SCALE_PER_ROLL = 0.15f;

    /// <summary>Where the balls rest: the bottom of the picture, less a little that sinks into the snow.</summary>
    const int GROUND_Y = 610;
    const int SINK = 25;

    /// <summary>Where a ball rolled that many times is put when the chapter opens again.</summary>
    static readonly int[] ROLLED_DISTANCE = [0, 248, 528, 845, 1199, 1588, 0];

    readonly Level13Resources resources;
    readonly ItemInteractive itemBall;
    readonly int id;
    readonly int rolls;

    int ballSize;
    float ballScale, rotation, moveSpeed;

    public ElementBall(Level13 level, int kind, int x, int id) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        this.id = id;
        rolls = 5 - id;
        itemBall = add(new ItemInteractive());
        hitAreasList.add(HIT_BALL, new Circle(0, 487, 117));
        ballSize = game.getState(STATE_BALL_1_SIZE + id, max: rolls + 1);
        ballScale = START_SCALE + SCALE_PER_ROLL * ballSize;
        this.x += ROLLED_DISTANCE[ballSize];
        keepOnStrip();
    }

    public bool ballTaken => ballSize > rolls;

    /// <summary>The middle of the ball, from the element, where a tap surely lands on it however small it is.</summary>
    public Vector2 centre => hitAreasList.getMiddle(HIT_BALL);

    /// <summary>Whether it still rolls too fast to be tapped again.</summary>
    public bool isRolling => (int)moveSpeed != 0;

    float radius => ballScale * (resources.ball.height - SINK) * 0.5f;

    public override bool hitTest(Vector2 tap)
    {
        if (isRolling || ballTaken || !isHit(HIT_BALL, tap))
            return false;

        sounds.itemPick.play();
        if (ballSize < rolls)
        {
            sounds.snowRoll.play();
            itemBall.jump();
            moveSpeed = START_SPEED;
        }
        else
        {
            game.inventory.addItem(INVENTORY_BALL_1 + id);
        }
        ballSize++;
        game.store(STATE_BALL_1_SIZE + id, ballSize);
        return true;
    }

    protected override void update()
    {
        if (moveSpeed > 0)
        {
            moveSpeed -= SLOW_DOWN;
            x += moveSpeed * ballScale;
            keepOnStrip();
            // It turns and gathers snow only while it is on the ground, not in the hop at the start of a roll.
            if (itemBall.yOffset == 0 && (int)moveSpeed >= 1)
            {
                rotation += moveSpeed * ballScale;
                ballScale += GROWTH;
            }
        }
        float r = radius;
        hitAreasList.replace(HIT_BALL, new Circle(0, GROUND_Y - r, (int)r));
    }

    protected override void draw(GameCanvas canvas)
    {
    }

    protected override void drawFront(GameCanvas canvas)
    {
        if (ballTaken)
            return;

        float ground = GROUND_Y + id * 5;
        var scale = new Vector2(ballScale);
        resources.ball_shadow.draw(canvas, 0, ground, scale: scale);
        resources.ball.draw(canvas, 0, ground - radius + itemBall.yOffset, scale: scale, rotationAngle: rotation);
    }

    /// <summary>The last ball rolls on past the strip's end, and comes round at its start.</summary>
    void keepOnStrip()
    {
        if (x >= game.totalLength)
            x -= game.totalLength;
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_BALL) ? hitAreasList.getMiddle(HIT_BALL) - new Vector2(0, 50) : null;
}
