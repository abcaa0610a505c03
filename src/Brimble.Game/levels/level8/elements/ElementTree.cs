/*
 * Takes each ball from hanging, through a timed snip and a bouncing fall, to the floor, and
 * animates the lights. A tap in tryCut marks the ball as cut and stores that at once; update then
 * counts the snip down, sets the ball falling and moves it until it rests. Only the cut flags and
 * the toy's id go to the game's state, while positions, speeds and the falling and landed flags
 * live here, so the constructor puts balls already cut straight on the floor.
 */
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The decorated tree: the scissors cut its three glass balls down one by one. The first two break on the floor;
/// the last one stays whole, and is a toy.
/// </summary>
sealed class ElementTree : SElement
{
    public const int BALLS = 3;

    /// <summary>
    /// The ball keys must stay consecutive and in the order of BALL_POSITIONS, because the code
    /// finds a ball's area as HIT_BALL_1 plus its index.
    /// </summary>
    const int HIT_BALL_1 = 0;
    const int HIT_BALL_2 = 1;
    const int HIT_BALL_3 = 2;
    const int HIT_GIFT_1 = 3;
    const int HIT_GIFT_2 = 4;
    const int HIT_GIFT_3 = 5;
    const int HIT_TOY = 6;

    const int BALL_Y = 590;
    const int TAKE_RADIUS = 30;
    const int LIGHTS_FRAMES = 5, LIGHTS_PERIOD = 20;
    const int SNIP_TIME = 30, SNIP_ANGLE = 45, SNIP_REACH = 60;
    const float GRAVITY = 0.5f, BOUNCE = -4;
    const int REACH = 250;

    static readonly Vector2[] BALL_POSITIONS = [new(-74, 234), new(106, 353), new(-162, 462)];

    static readonly Vector2[] LIGHT_POSITIONS =
    [
        new(-40, 130), new(0, 194), new(31, 253), new(-50, 265), new(-59, 328), new(39, 329), new(-16, 377),
        new(-98, 402), new(51, 417), new(-25, 442),
    ];

    readonly Level8Resources resources;
    readonly ItemInteractive[] itemBalls;
    readonly Vector2[] balls = new Vector2[BALLS];
    readonly float[] ballSpeedX = new float[BALLS], ballSpeedY = new float[BALLS];
    /// <summary>
    /// Both flags are true during the bounce: landed is set at the first touch of the floor,
    /// falling is cleared at the second.
    /// </summary>
    readonly bool[] falling = new bool[BALLS], landed = new bool[BALLS];
    /// <summary>
    /// 0 for a ball that hangs, 1 for one that is cut. It turns 1 when the snip starts, before the
    /// ball moves.
    /// </summary>
    readonly int[] ballState;
    readonly Prop[] gifts;
    readonly Fountain scissorsParticles;

    /// <summary>
    /// scissorsTime counts updates down to 0, which means no snip is running; scissorsBallId and
    /// scissorsPosition matter only while it is above 0.
    /// </summary>
    int scissorsTime, scissorsBallId, colorOffset, animationTime;
    Vector2 scissorsPosition;

    public ElementTree(Level8 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        itemBalls = [new(resources.tree_ball), new(resources.tree_ball), new(resources.tree_ball)];
        hitAreasList.add(HIT_BALL_1, new Circle(-75, 227, 30));
        hitAreasList.add(HIT_BALL_2, new Circle(107, 346, 30));
        hitAreasList.add(HIT_BALL_3, new Circle(-163, 456, 30));
        hitAreasList.add(HIT_GIFT_1, [new(-101, 526, 41), new(-103, 557, 41)]);
        hitAreasList.add(HIT_GIFT_2, [new(-33, 557, 41), new(-1, 557, 41)]);
        hitAreasList.add(HIT_GIFT_3, new Circle(69, 557, 41));
        hitAreasList.add(HIT_TOY, new Circle(138, 546, 50));
        gifts =
        [
            addHopping(HIT_GIFT_1, resources.tree_box1, new(-154, 445)),
            addHopping(HIT_GIFT_2, resources.tree_box2, new(-87, 472)),
            addHopping(HIT_GIFT_3, resources.tree_box3, new(19, 488)),
            addHopping(HIT_TOY, resources.tree_bear, new(73, 483)),
        ];
        scissorsParticles = new(resources.scissors_rope_particle, 20);

        ballState = game.getArrState(ARR_STATE_TREE_BALLS, new int[BALLS], min: 0, max: 1);
        for (int ball = 0; ball < BALLS; ball++)
        {
            balls[ball] = BALL_POSITIONS[ball];
            if (ballState[ball] == 0)
                continue;
            // The drift of the real fall is not stored, so a cut ball is put 20 further out from
            // the trunk: the one at x 106 lies at 126.
            balls[ball] = new(BALL_POSITIONS[ball].X + (BALL_POSITIONS[ball].X > 0 ? 20 : -20), BALL_Y);
            landed[ball] = true;
        }
    }

    /// <summary>
    /// The ball cut last, which is the toy, plus 1; 0 while a ball still hangs. With every ball down one of them is the
    /// toy, so a damaged store makes it the first.
    /// </summary>
    int toySearchedId => allBallsRemoved ? game.getState(STATE_TREE_TOY_ID, 1, BALLS) : 0;

    /// <summary>Whether the scissors are still at a string, so that no other can be cut yet.</summary>
    public bool isSnipping => scissorsTime > 0;

    /// <summary>Whether the whole ball lies on the floor near that point, to be picked up.</summary>
    public bool isToyAt(Vector2 point, float radius) => toySearchedId > 0 && !game.isSet(STATE_TOY_4_TAKEN)
        && landed[toySearchedId - 1] && Vector2.Distance(point, balls[toySearchedId - 1]) < radius;

    /// <summary>
    /// IndexOf gives -1 when no 0 is left, that is, when no ball hangs.
    /// </summary>
    bool allBallsRemoved => Array.IndexOf(ballState, 0) < 0;

    /// <summary>
    /// The toy goes first: it rests at y 590, and the gift circles centred at 557 with radius 41
    /// reach down to 598, so a gift could otherwise take its tap.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        tryTakeToy(tap) || tryCut(tap) || gifts.Any(gift => gift.tryTap(tap));

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_BALL" => Array.IndexOf(ballState, 0) is var ball and >= 0
            ? hitAreasList.getMiddle(HIT_BALL_1 + ball) : Vector2.Zero,
        "itemBall" => toySearchedId > 0 ? balls[toySearchedId - 1] - new Vector2(0, 20) : Vector2.Zero,
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        if (++animationTime % LIGHTS_PERIOD == 0)
            colorOffset = (colorOffset + 1) % LIGHTS_FRAMES;
        // The snip runs before the falls, so a ball released in this update also makes its first
        // move in it.
        if (scissorsTime > 0)
            snip();
        for (int ball = 0; ball < BALLS; ball++)
        {
            if (falling[ball])
                fall(ball);
            itemBalls[ball].update();
        }
        scissorsParticles.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree.draw(canvas, -218, 11);
        for (int light = 0; light < LIGHT_POSITIONS.Length; light++)
            resources.tree_lights.draw(canvas, LIGHT_POSITIONS[light].X, LIGHT_POSITIONS[light].Y,
                (colorOffset + light) % LIGHTS_FRAMES);
        foreach (var gift in gifts)
            gift.draw(canvas);
        for (int ball = 0; ball < BALLS; ball++)
        {
            // The whole ball may be taken while it still hangs or falls: then it is gone from the tree at once.
            bool isToy = ball + 1 == toySearchedId;
            // A landed ball is drawn broken unless it is the toy. The toy is drawn here only until
            // it lands, then by drawFront, and by neither once taken.
            if (landed[ball] && !isToy)
                resources.tree_ball_broken.draw(canvas, balls[ball].X, balls[ball].Y + 10);
            else if (!isToy || !(landed[ball] || game.isSet(STATE_TOY_4_TAKEN)))
                itemBalls[ball].draw(canvas, balls[ball].X, balls[ball].Y);
        }
        drawScissors(canvas);
    }

    /// <summary>The whole ball on the floor is a toy to pick up, so it lies in front of the penguins' presents.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        int toy = toySearchedId - 1;
        if (toy >= 0 && landed[toy] && !game.isSet(STATE_TOY_4_TAKEN))
            itemBalls[toy].draw(canvas, balls[toy].X, balls[toy].Y);
    }

    bool tryTakeToy(Vector2 tap)
    {
        // The test for 0 has to come first, as it keeps the index below from becoming -1.
        if (toySearchedId == 0 || game.isSet(STATE_TOY_4_TAKEN)
            || Vector2.Distance(tap, balls[toySearchedId - 1]) >= TAKE_RADIUS)
            return false;

        game.inventory.pickUp(INVENTORY_TOY_4, STATE_TOY_4_TAKEN, sounds.itemPick);
        return true;
    }

    bool tryCut(Vector2 tap)
    {
        // The default is -1 because 0 is a valid ball.
        int ball = Enumerable.Range(0, BALLS).FirstOrDefault(
            each => ballState[each] == 0 && isHit(HIT_BALL_1 + each, tap), -1);
        if (ball < 0)
            return false;

        if (game.inventory.activeItem != INVENTORY_SCISSORS)
        {
            sounds.click.play();
            itemBalls[ball].shake();
            return true;
        }
        // A tap during a snip is swallowed. Starting another would overwrite scissorsBallId, and
        // the first ball, already marked as cut, would never fall.
        if (scissorsTime > 0)
            return true;

        sounds.scissors.play();
        (scissorsTime, scissorsBallId) = (SNIP_TIME, ball);
        scissorsPosition = BALL_POSITIONS[ball] + new Vector2(0, -20);
        ballState[ball] = 1;
        itemBalls[ball].shake();
        // The last cut uses up the scissors and makes this ball the toy. Its id is the index plus
        // 1, since 0 stands for no toy: ball 2 is stored as 3.
        if (allBallsRemoved)
        {
            game.inventory.removeItem(INVENTORY_SCISSORS);
            game.setState(STATE_TREE_TOY_ID, ball + 1);
        }
        game.store(ARR_STATE_TREE_BALLS, ballState);
        return true;
    }

    /// <summary>The scissors snip at the string and shed bits of it; then the ball drops.</summary>
    void snip()
    {
        scissorsTime--;
        // Even counts from 28 down to 0 shed one bit each, 15 in a snip, scattered up to 15 either
        // way from the string.
        if (scissorsTime % 2 == 0)
            scissorsParticles.addItems(1, scissorsPosition + new Vector2(15 - 30 * Math.random(), 15 - 30 * Math.random()));
        if (scissorsTime > 0)
            return;

        sounds.jump.play();
        falling[scissorsBallId] = true;
        // The ball drifts away from the trunk at x 0, one unit per update.
        ballSpeedX[scissorsBallId] = balls[scissorsBallId].X < 0 ? -1 : 1;
    }

    void fall(int ball)
    {
        // Moving comes before gravity, so the first step is purely sideways and the drop then
        // grows by 0.5 per update.
        balls[ball] += new Vector2(ballSpeedX[ball], ballSpeedY[ball]);
        ballSpeedY[ball] += GRAVITY;
        if (balls[ball].Y < BALL_Y)
            return;

        balls[ball].Y = BALL_Y;
        if (!landed[ball])
        {
            landed[ball] = true;
            // From -4 the ball rises 4, 3.5, 3 and so on, 18 units in all, and is back on the
            // floor 17 updates later.
            ballSpeedY[ball] = BOUNCE;
            if (ball + 1 != toySearchedId)
                sounds.bottleBreak.play();
        }
        else if (ballSpeedY[ball] > 0)
        {
            // The second touch, with the speed at 4.5 downwards, ends the motion. The speed test
            // keeps a ball that is still heading up from being stopped.
            falling[ball] = false;
        }
    }

    void drawScissors(GameCanvas canvas)
    {
        scissorsParticles.draw(canvas, 0, 0);
        if (scissorsTime == 0)
            return;

        // The half-angle between the blades swings between 10 and 50 degrees as the time runs
        // down, so they never close fully.
        float opening = Math.abs(Math.cos(0.3f * scissorsTime) * 40) + 10;
        // 45 minus 180 degrees is -135, which puts the pivot about 42 left of and 42 above the
        // string, with the blades pointing back at it.
        float angle = SNIP_ANGLE * MathF.PI / 180 - MathF.PI;
        var at = scissorsPosition + SNIP_REACH * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        resources.scissors.draw(canvas, at.X, at.Y, rotationAngle: SNIP_ANGLE + opening);
        // The same picture flipped makes the other blade; at an opening of 10 the two stand at 35
        // and 55 degrees.
        resources.scissors.draw(canvas, at.X, at.Y, scale: new(1, -1), rotationAngle: SNIP_ANGLE - opening);
    }
}
