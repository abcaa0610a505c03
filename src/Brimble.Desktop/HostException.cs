namespace Brimble.Desktop;

/// <summary>Something that this machine lacks, said in one sentence for the player.</summary>
sealed class HostException(string message) : Exception(message);
