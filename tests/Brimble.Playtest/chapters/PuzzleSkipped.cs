namespace Brimble.Playtest;

/// <summary>Ends a step of a walkthrough early, because the hint button has solved its puzzle.</summary>
sealed class PuzzleSkipped : Exception;
