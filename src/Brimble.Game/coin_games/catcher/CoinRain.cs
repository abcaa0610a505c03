namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>The showers of coins, each in one of five patterns, with a breather after it.</summary>
sealed class CoinRain(SCoinGame main)
{
    const int START_Y = -600;
    const int BONUS_DELAY = 15;

    static readonly (int pause, Action<CoinRain> fall)[] PATTERNS =
    [
        (170, rain => rain.wave()),
        (110, rain => rain.diagonal(1)),
        (110, rain => rain.diagonal(-1)),
        (150, rain => rain.stacks()),
        (130, rain => rain.scatter()),
    ];

    int addBonusTime = 50;

    public void update()
    {
        if (--addBonusTime > 0 || main.time < 1)
            return;

        var (pause, fall) = PATTERNS[Math.randomInt(PATTERNS.Length)];
        addBonusTime = BONUS_DELAY + pause;
        fall(this);
    }

    void wave()
    {
        float phase = Math.random() * Math.PI;
        for (int i = 0; i < 15; i++)
            drop(150 * Math.cos(phase + 0.8f * i), 100 * i);
    }

    void diagonal(int dir)
    {
        for (int i = 0; i < 10; i++)
            drop(dir * (80 * i - 400), 70 * i);
    }

    void stacks()
    {
        for (int stack = 0; stack < 5; stack++)
        {
            float x = 200 - 400 * Math.random();
            for (int i = 0; i < 3; i++)
                drop(x, 250 * stack + 60 * i);
        }
    }

    void scatter()
    {
        for (int i = 0; i < 20; i++)
            drop(300 - 600 * Math.random(), 50 * i);
    }

    /// <summary>Showers fall halfway between the hero and the middle, to draw him back from the ends.</summary>
    void drop(float x, float height) =>
        main.addBonus(1, main.playerX * 0.5f + x, START_Y - height, collected: false, mass: 1);
}
