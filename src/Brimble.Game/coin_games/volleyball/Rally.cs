using static com.nelo.brimble2.scenes.coin_games.volleyball.CharacterAnimation;

namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>The ball from one serve to the next: who has touched it, what that pays, and who has won.</summary>
sealed class Rally(CoinGameVolleyball main, CharacterSettings settings, SimplePhysics simplePhysics)
{
    const int NOBODY = -1;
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

    /// <summary>The side that touched the ball last, if any.</summary>
    public int hitId { get; private set; } = NOBODY;

    /// <summary>How often that side has touched it in a row.</summary>
    public int hitsCount { get; private set; }

    /// <summary>The side that a decided rally goes to.</summary>
    public int lastWinPlayer { get; private set; }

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

    public void reset() => (ballVisible, ballRemoved, hitId) = (false, false, NOBODY);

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
            decide(ball.x < 0 ? PLAYER : OPPONENT);
        }
    }

    void checkContacts()
    {
        if (main.birdsItems.checkPlayerCollision(ball.x, ball.y, BIRD_DISTANCE))
            (hitId, hitsCount) = (NOBODY, 0);
        checkHeader(main.opponent);
        checkHeader(main.player);
    }

    void checkHeader(CharacterAnimation character)
    {
        bool isNear = Vector2.Distance(ball.position, character.head) < ball.radius + HEAD_SIZE + HEADER_MARGIN;
        if (!isOpen || hitTime > 0 || !isNear || ball.y >= character.head.Y)
            return;

        hitsCount = character.id == hitId ? hitsCount + 1 : 1;
        hitId = character.id;
        bounceOff(character);
        if (hitsCount > settings.hitsCount)
        {
            decide(hitId == PLAYER ? OPPONENT : PLAYER);
            return;
        }

        sounds.coin.play();
        int count = Common.randomInRange(hitId == PLAYER && hitsCount > 1 ? SECOND_HIT_BONUS : FIRST_HIT_BONUS);
        main.addBonus(count, ball.x, ball.y, collected: true, mass: 0);
        hitTime = HEADER_PAUSE;
    }

    void bounceOff(CharacterAnimation character)
    {
        var away = Vector2.Normalize(ball.position - character.head);
        ball.speed = away * (character.isRising ? RISING_HEADER_SPEED : HEADER_SPEED);
        ball.position = character.head + away * (ball.radius + HEAD_SIZE / 2);
        if (character.isRising)
            sounds.hitBall.play();
    }

    void decide(int winner)
    {
        lastWinPlayer = winner;
        removeBall();
        sounds.whistle.play();
        (winner == PLAYER ? sounds.kidsWow : sounds.errorVoice).play();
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
