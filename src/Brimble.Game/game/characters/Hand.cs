namespace com.nelo.brimble2.scenes.game;

/// <summary>A hero's paw, which opens while its marker is lifted to a height.</summary>
readonly record struct Hand(string slotName, string marker, float raisedY)
{
    public static readonly Hand[] TOBO_BOTH =
        [new("tobo_hand", "tobo_hand2_point", -250), new("tobo_hand1", "tobo_hand1_point", -250)];

    public static readonly Hand[] PEMU_ONE = [new("pemu_hand", "tobo_hand_point", -100)];

    /// <summary>The frame of the paw's sheet that the figure shows in its pose now: 1 with the pads.</summary>
    public int frameIn(ArmatureComponent figure) => figure.getPosition(marker).Y <= raisedY ? 1 : 0;
}
