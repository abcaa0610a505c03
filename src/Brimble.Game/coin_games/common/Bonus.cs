namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>A coin, a bag of ten or a power-up, which once it is taken flies to its counter and pays there.</summary>
sealed class Bonus
{
    // A kind is also its frame in the sheet; coins and bags have their doubled look in the frame after.
    public const int KIND_COIN = 0;
    public const int KIND_COIN_10 = 2;
    public const int KIND_MULTIPLIER = 4;
    public const int KIND_TIME = 5;
    public const int KIND_MAGNET = 6;

    const int BURST_TIME = 30;
    const float ARRIVED = 0.95f;
    const float DRAG = 0.9f;
    const float FLIP_STEP = 0.1f;

    /// <summary>Where it is in the world. Until it is collected, only its game moves it.</summary>
    public float x, y;

    /// <summary>Once a pull has caught it, it is never let go.</summary>
    public bool magnet;

    /// <summary>Paid out or lost; the scene frees its slot.</summary>
    public bool readyToRemove;

    readonly SCoinGame main;
    float mass;
    float speedX, speedY;
    float angle, speedAngle;
    float scale;
    int coinFrame;
    float coinScale;
    int fixedTime;
    float targetTime;
    bool hidden;

    /// <summary>One of the scene's slots, empty until it is <see cref="spawn"/>ed.</summary>
    public Bonus(SCoinGame main) => this.main = main;

    public int kind { get; private set; }
    public bool collected { get; private set; }

    /// <summary>Makes it a new bonus in its slot, so that a scene full of coins makes no garbage.</summary>
    public Bonus spawn(int kind, float x, float y, bool collected, float mass)
    {
        (this.kind, this.x, this.y, this.collected, this.mass) = (kind, x, y, collected, mass);
        (magnet, readyToRemove, hidden) = (false, false, false);
        (angle, scale, coinScale, targetTime) = (360 * Math.random(), 0, 1, 0);
        coinFrame = wantedCoinFrame;
        (speedX, speedY, speedAngle, fixedTime) = (0, 0, 0, 0);
        if (!collected)
            return this;

        speedX = 20 - 40 * Math.random();
        speedY = mass == 0 ? 20 - 40 * Math.random() : -20 * Math.random();
        speedAngle = 5 - 10 * Math.random();
        fixedTime = BURST_TIME;
        return this;
    }

    bool isDoubled => main.multiplierTime > 0;

    int wantedCoinFrame => isDoubled ? 1 : 0;

    /// <param name="moveToBalance">Whether it is seen to fly; if not, it vanishes and pays in the next frame.</param>
    public void setCollected(bool moveToBalance)
    {
        collected = true;
        hidden = !moveToBalance;
        targetTime = moveToBalance ? 0 : 1;
    }

    public void update()
    {
        flipLook();
        scale += ((kind == KIND_COIN ? 0.8f : 1) - scale) * 0.2f;
        move();
        if (fixedTime > 0)
            fixedTime--;
        else if (collected)
            fly();
    }

    public void draw(GameCanvas canvas)
    {
        if (hidden)
            return;

        bool isMoney = kind is KIND_COIN or KIND_COIN_10;
        var at = Vector2.Lerp(new(x + main.drawX, y + main.drawY), new(100, kind == KIND_TIME ? 100 : 40), targetTime);
        main.sceneResources.bonuses.draw(
            canvas, at.X, at.Y, isMoney ? kind + coinFrame : kind, new(isMoney ? scale * coinScale : scale), angle);
    }

    void flipLook()
    {
        if (coinFrame != wantedCoinFrame)
        {
            coinScale -= FLIP_STEP;
            if (coinScale <= 0)
                coinFrame = wantedCoinFrame;
        }
        else if (coinScale < 1)
        {
            coinScale += FLIP_STEP;
        }
    }

    void move()
    {
        // Its mass would otherwise build up a speed while it waits, and hurl it down when it is taken.
        if (!collected)
            return;

        x += speedX;
        y += speedY;
        angle += speedAngle;
        speedX *= DRAG;
        speedY = mass == 0 ? speedY * DRAG : speedY + mass;
        speedAngle *= DRAG;
    }

    void fly()
    {
        targetTime += (1 - targetTime) * 0.2f;
        if (targetTime <= ARRIVED || readyToRemove)
            return;

        readyToRemove = true;
        if (kind == KIND_MULTIPLIER)
            main.takeMultiplier();
        else if (kind == KIND_TIME)
            main.takeTime();
        else if (kind == KIND_MAGNET)
            main.takeMagnet();
        else
            main.takeCoin((kind == KIND_COIN_10 ? 10 : 1) * (isDoubled ? 2 : 1));
    }
}
