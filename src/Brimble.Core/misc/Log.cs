namespace com.nelo.core.misc;

/// <summary>The log of the game that runs on this thread.</summary>
public static class Log
{
    public static void write(string line) => Activity.current.host.log(line);

    /// <inheritdoc cref="IHost.reportMissing"/>
    public static void missing(string line) => Activity.current.host.reportMissing(line);
}
