namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>The ball from one serve to the next: who has touched it, what that pays, and who has won.</summary>
sealed class Rally(CoinGameVolleyball main, CharacterSettings settings, SimplePhysics simplePhysics)
{
    const int BIRD_DISTANCE = 90;
    const int HEADER_MARGIN = 5;
    const int HEADER_SPEED = 20;
    const int RISING_HEADER_SPEED = 25;
    const int HEADER_PAUSE = 10;
    const int GROUND_Y = -60;
    const int GONE_Y = 100;
    const int NET_TOP = -250;
    const int NET_HALF_WIDTH = 20;

    static readonly int[] FIRST_HIT_BONUS = [4, 5];
    static readonly int[] SECOND_HIT_BONUS = [6, 8];

    int hitTime;

    public PhysicsBall ball { get; } =
        new(10 - 30 * Math.randomInt(2), -500, settings.ballRadius) { wallFriction = 0.95f, mass = settings.mass };

    public bool ballVisible { get; private set; }

    /// <summary>The rally is decided or called off, and the ball falls through everything but the net.</summary>
    public bool ballRemoved { get; private set; }

    /// <summary>Who touched the ball last, if anyone.</summary>
    public Athlete? hitter { get; private set; }

    /// <summary>How often <see cref="hitter"/> has touched it in a row.</summary>
    public int hitsCount { get; private set; }

    public bool isWonByPlayer { get; private set; }

    /// <summary>Whether the ball of a decided rally has fallen out of sight.</summary>
    public bool isOver => ballRemoved && ball.y > GONE_Y;

    bool isOpen => ballVisible && !ballRemoved;

    GameSounds sounds => main.gameSounds;

    public void start(Vector2 from)
    {
        ball.position = from;
        ball.speed = new(Math.random() > 0.5f ? 5 : -5, -5);
        ball.angleSpeed = 0;
        simplePhysics.addBall(ball);
        ballVisible = true;
    }

    public void reset() => (ballVisible, ballRemoved, hitter) = (false, false, null);

    /// <summary>To be called after the ball's world has taken its step.</summary>
    public void update()
    {
        hitTime = Math.max(hitTime - 1, 0);
        if (isOpen && ball.collision)
            checkContacts();
        if (isOpen && main.time == 0)
            removeBall();

        if (ballRemoved)
        {
            fall();
        }
        else if (isOpen && ball.y > GROUND_Y)
        {
            ball.ySpeed = -15;
            decide(forPlayer: ball.x < 0);
        }
    }

    void checkContacts()
    {
        if (main.birdsItems.checkPlayerCollision(ball.x, ball.y, BIRD_DISTANCE))
            (hitter, hitsCount) = (null, 0);
        checkHeader(main.opponent);
        checkHeader(main.player);
    }

    void checkHeader(Athlete athlete)
    {
        bool isNear = Vector2.Distance(ball.position, athlete.head) < ball.radius + Athlete.HEAD_SIZE + HEADER_MARGIN;
        if (!isOpen || hitTime > 0 || !isNear || ball.y >= athlete.head.Y)
            return;

        hitsCount = athlete == hitter ? hitsCount + 1 : 1;
        hitter = athlete;
        bounceOff(athlete);
        if (hitsCount > settings.hitsCount)
        {
            decide(forPlayer: athlete != main.player);
            return;
        }

        sounds.coin.play();
        int count = Common.randomInRange(athlete == main.player && hitsCount > 1 ? SECOND_HIT_BONUS : FIRST_HIT_BONUS);
        main.addBonus(count, ball.x, ball.y, collected: true, mass: 0);
        hitTime = HEADER_PAUSE;
    }

    void bounceOff(Athlete athlete)
    {
        var away = Vector2.Normalize(ball.position - athlete.head);
        ball.speed = away * (athlete.isRising ? RISING_HEADER_SPEED : HEADER_SPEED);
        ball.position = athlete.head + away * (ball.radius + Athlete.HEAD_SIZE / 2);
        if (athlete.isRising)
            sounds.hitBall.play();
    }

    void decide(bool forPlayer)
    {
        isWonByPlayer = forPlayer;
        removeBall();
        sounds.whistle.play();
        (forPlayer ? sounds.kidsWow : sounds.errorVoice).play();
        main.player.mouthTime = 10;
    }

    void removeBall()
    {
        ballRemoved = true;
        simplePhysics.removeBall(ball);
    }

    void fall()
    {
        ball.xSpeed *= 0.97f;
        ball.ySpeed += settings.mass;
        ball.position += ball.speed;

        int side = Common.numberDir(ball.x);
        bool meetsNet = ball.x * side > NET_HALF_WIDTH && (ball.x + ball.xSpeed) * side < NET_HALF_WIDTH;
        if (main.time > 0 && ball.y > NET_TOP && meetsNet)
            ball.xSpeed = -ball.xSpeed;
    }
}
