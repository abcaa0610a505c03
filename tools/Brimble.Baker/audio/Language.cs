namespace Brimble.Baker;

/// <summary>A language that the heroes speak: the game's code for it, the espeak-ng voice, and what they say.</summary>
sealed record Language(string code, string voice, string words)
{
    public static Language[] readAll(string audioFolder) => [.. File.ReadLines(Path.Combine(audioFolder, "speech.txt"))
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(line => line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries))
        .Select(columns => new Language(columns[0], columns[1], columns[2].Trim()))];
}
