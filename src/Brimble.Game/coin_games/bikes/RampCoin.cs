namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>A place over the ramp where a coin hangs, and comes back a while after the rider has taken it.</summary>
sealed class RampCoin(SCoinGame main, Vector2 place, int[] rampBonusTime)
{
    public static readonly Vector2[][] RAMP_BONUS_POSITIONS =
    [
        [new(-434, -296), new(-298, -177), new(300, -178), new(434, -296)],
        [
            new(453, -386), new(402, -255), new(291, -176), new(150, -134),
            new(-454, -393), new(-166, -134), new(-297, -177), new(-403, -255),
        ],
    ];

    const int COLLECT_DISTANCE = 50;

    // Let go of as soon as it is taken: its slot may soon hold another bonus.
    Bonus? coin;
    int collectTime;
    bool isWaiting;

    /// <summary>While the scene has no room for another coin, the place stays empty and asks again.</summary>
    public void update()
    {
        if (isWaiting || coin is { collected: true })
        {
            coin = null;
            isWaiting = --collectTime != 0;
        }
        else if (coin is null)
        {
            coin = main.addBonus(1, place.X, place.Y - 10, collected: false, mass: 1);
            collectTime = Common.randomInRange(rampBonusTime);
        }
        else if (Common.distance(coin.x, coin.y, main.playerX, main.playerY) < COLLECT_DISTANCE)
        {
            coin.setCollected(moveToBalance: true);
            (coin, isWaiting) = (null, true);
        }
    }
}
