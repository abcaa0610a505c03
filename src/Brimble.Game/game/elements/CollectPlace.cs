namespace com.nelo.brimble2.scenes.game;

/// <summary>One row of a collecting goal's table: the item that belongs there, and where it is put.</summary>
/// <param name="area">
/// The name of its hit area, which is also what hints point at. Places that share an area give its circles once, in
/// the first of their rows.
/// </param>
sealed record CollectPlace(int item, string area, params Circle[] circles)
{
    /// <summary>An item that has to be in place before this one, as a head needs the body under it.</summary>
    public int? after { get; init; }

    /// <summary>Another area on which the item is taken as well.</summary>
    public string? alsoOn { get; init; }
}
