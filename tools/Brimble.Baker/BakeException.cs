namespace Brimble.Baker;

/// <summary>A mistake in a source file, told to its author as one line that a build and an editor understand.</summary>
sealed class BakeException(string file, string message, int line = 0) : Exception(message)
{
    public override string ToString() => format("error", file, Message, line);

    public static string format(string severity, string file, string message, int line) =>
        $"{file}{(line > 0 ? $"({line})" : "")}: {severity} BAKE: {message.ReplaceLineEndings(" ")}";
}
