using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>
/// The winch that holds the bucket up on its rope. Its wheel and the bucket stand far apart in the park; turning the
/// wheel lets the bucket down, and the winch slowly winds it up again once the handle is let go.
/// </summary>
sealed class ModelBucket(Game game)
{
    /// <summary>The winch's turn, in degrees, with the bucket at its highest and at its lowest.</summary>
    public const int TOP = 765, BOTTOM = -525;

    /// <summary>How far down the bucket hangs at a turn of 0, and how many degrees let it down by a unit.</summary>
    const int HANG_Y = 260, DEGREES_PER_UNIT = 4;

    /// <summary>The wheel, about its centre on the wheel's element; its handle points right at a turn of 0.</summary>
    public readonly Dial winch = new(new(-7, 460), DialGrip.HANDLE, min: BOTTOM, max: TOP, handleAngle: 0)
    {
        rotation = TOP,
    };

    public bool bucketSearched => game.isSet(STATE_BUCKET_SEARCHED);

    public bool bucketTaken => game.isSet(STATE_BUCKET_TAKEN);

    public int rotation => (int)winch.rotation;

    /// <summary>Where the rope's end hangs below the bucket element's top: 69 at the top, 391 at the bottom.</summary>
    public float bucketY => HANG_Y - rotation / DEGREES_PER_UNIT;

    /// <summary>A handle that is not held creeps back a degree a frame, also once the rope is cut.</summary>
    public void update()
    {
        if (!winch.isHeld && winch.rotation < TOP)
            winch.rotation++;
    }

    public void takeBucket() => game.inventory.pickUp(INVENTORY_BUCKET, STATE_BUCKET_TAKEN, game.gameSounds.itemPick);
}
