namespace Brimble.Playtest;

/// <summary>The game did something that no player should meet, or failed to do what the script waited for.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
