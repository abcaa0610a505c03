namespace Brimble.Baker;

/// <summary>An animation, or a shared move that only others use, as written; it may replace an inherited one.</summary>
sealed record RigMotion(string name, bool isShared, RigLine heading, RigMotion? replaced);
