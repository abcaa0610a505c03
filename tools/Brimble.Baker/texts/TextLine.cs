namespace Brimble.Baker;

/// <summary>One key's text in one language, and where it was written.</summary>
sealed record TextLine(string key, string langCode, string text, string file, int line)
{
    public BakeException mistake(string message) => new(file, $"{langCode}, [{key}]: {message}", line);
}
