using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>The presents that the three penguins carry: whether each was thrown, and where it lies.</summary>
sealed class ModelPenguin(Game game)
{
    /// <summary>How far ahead of its penguin a thrown present lands.</summary>
    public const int THROW_DISTANCE = 166;

    /// <summary>Since the chapter was entered: where a present was thrown from, and which way.</summary>
    public readonly int[] thrownFrom = new int[3];
    public readonly int[] giftDir = new int[3];

    public bool isDropped(int id) => game.isSet(STATE_GIFT_1_DROPPED + id);

    /// <summary>Where a present lies, once it has landed.</summary>
    public int landedX(int id) => game.getState(STATE_GIFT_1_X + id, game.totalLength);

    public void dropGift(int id, float x, int dir)
    {
        (thrownFrom[id], giftDir[id]) = ((int)x, dir);
        game.setState(STATE_GIFT_1_X + id, (int)Common.mod(x + THROW_DISTANCE * dir, game.totalLength));
        game.store(STATE_GIFT_1_DROPPED + id);
    }
}
