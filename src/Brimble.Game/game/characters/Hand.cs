namespace com.nelo.brimble2.scenes.game;

/// <summary>A hero's paw, which opens while its marker is lifted to a height.</summary>
/// <param name="marker">The figure's point that goes with the paw, where a chapter also hangs what the paw holds.</param>
/// <param name="raisedY">The height from the feet, y growing down, at which the paw opens, and above.</param>
readonly record struct Hand(string slotName, string marker, float raisedY)
{
    public static readonly Hand TOBO_RIGHT = new("tobo_hand", "tobo_hand2_point", -250);
    public static readonly Hand TOBO_LEFT = new("tobo_hand1", "tobo_hand1_point", -250);
    public static readonly Hand[] TOBO_BOTH = [TOBO_RIGHT, TOBO_LEFT];

    /// <summary>Pemu where only his right paw opens, by a marker that a chapter's own figure may move elsewhere.</summary>
    public static readonly Hand[] PEMU_ONE = [new("pemu_hand", "tobo_hand_point", -100)];

    public static readonly Hand PEMU_RIGHT = new("pemu_hand", "pemu_hand2_point", -200);
    public static readonly Hand PEMU_LEFT = new("pemu_hand1", "pemu_hand1_point", -200);

    /// <summary>Pemu with each paw opening by its own marker, as Tobo's do.</summary>
    public static readonly Hand[] PEMU_BOTH = [PEMU_RIGHT, PEMU_LEFT];

    /// <summary>Pemu's two paws, for a chapter in which they open at a height of its own.</summary>
    public static Hand[] pemuBoth(float raisedY) =>
        [PEMU_RIGHT with { raisedY = raisedY }, PEMU_LEFT with { raisedY = raisedY }];

    /// <summary>Where the marker is now, from the figure's feet.</summary>
    public Vector2 positionIn(ArmatureComponent figure)
    {
        var position = figure.getPosition(marker);
        return new(position.X, position.Y);
    }

    /// <summary>The frame of the paw's sheet that the figure shows in its pose now: 1 with the pads.</summary>
    public int frameIn(ArmatureComponent figure) => positionIn(figure).Y <= raisedY ? 1 : 0;
}
