namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>What a set of fruit holds, and what it is good for.</summary>
/// <param name="levelFruits">Its fruits, from 1.</param>
/// <param name="delay">The frames between two tosses, once the ninjas have warmed up.</param>
/// <param name="fruitBonus">The coins in a fruit.</param>
/// <param name="extraTime">Seconds added to the game.</param>
sealed record CharacterSettings(int[] levelFruits, int[] delay, int[] fruitBonus, int extraTime = 0)
{
    public static readonly CharacterSettings[] SETS =
    [
        new([1, 2, 3], delay: [30, 50], fruitBonus: [3, 5]),
        new([4, 5, 6], delay: [30, 40], fruitBonus: [3, 5]),
        new([7, 8], delay: [20, 30], fruitBonus: [3, 5]),
        new([9, 10, 11], delay: [30, 40], fruitBonus: [4, 6]),
        new([12, 13, 14, 15], delay: [30, 40], fruitBonus: [4, 8], extraTime: 20),
    ];
}
