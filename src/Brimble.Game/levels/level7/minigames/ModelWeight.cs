using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The rope over the ceiling that joins the bucket to the counterweight: as far as the weight is lifted, the bucket
/// comes down. Let go, the weight sinks back and hauls the bucket up again.
/// </summary>
sealed class ModelWeight(Game game)
{
    /// <summary>The weight's top as it rests on the floor, with the bucket all the way up.</summary>
    public const int REST_Y = 437;

    /// <summary>As high as the weight can be lifted.</summary>
    public const int TOP_Y = 60;

    /// <summary>The bucket is within reach while the weight is higher than this.</summary>
    public const int REACH_Y = 200;

    const int SINK_SPEED = 2;
    const int EMPTY_SINK_SPEED = 10;

    public int weightY = REST_Y;

    public bool bucketTaken => game.isSet(STATE_BUCKET_TAKEN);

    /// <summary>How far the bucket hangs below its place up by the ceiling.</summary>
    public int bucketDrop => REST_Y - weightY;

    /// <summary>Takes the bucket if it has come down far enough.</summary>
    public bool takeBucket()
    {
        if (weightY >= REACH_Y)
            return false;

        game.inventory.pickUp(INVENTORY_BUCKET, STATE_BUCKET_TAKEN, game.gameSounds.itemPick);
        return true;
    }

    /// <summary>The weight sinks back, faster once the bucket no longer hangs on the other end.</summary>
    public void update() => weightY = Math.min(weightY + (bucketTaken ? EMPTY_SINK_SPEED : SINK_SPEED), REST_Y);
}
