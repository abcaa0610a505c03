using System.Text.Json;

namespace com.nelo.core.misc;

/// <summary>Everything that the game says in writing, in the player's language.</summary>
public sealed class TextsProvider(Activity activity)
{
    readonly Dictionary<string, string> textsDictionary = [];

    /// <summary>Raised at the end of every load, on a later frame; <see cref="loaded"/> tells how it went.</summary>
    public event Action? onTextsLoadedAction;

    public bool loaded { get; private set; }

    /// <summary>Lays a table over the texts so far: a key that it lacks keeps its old text.</summary>
    public void load(string url) => activity.nextFrame(() => readTable(url));

    /// <summary>
    /// The text for a key, or the key itself when there is none. Filling in parameters (name, value, name, value)
    /// makes a new string; a redraw fills them in with a <see cref="TextBuffer"/>.
    /// </summary>
    public string getText(string key, params ReadOnlySpan<string> paramPairs)
    {
        if (textsDictionary.TryGetValue(key, out string? text))
            return replaceParams(text, paramPairs);

        if (textsDictionary.Count > 0)
            Log.missing($"Incorrect text key: {key}");
        return replaceParams(key, paramPairs);
    }

    public static string replaceParams(string value, params ReadOnlySpan<string> paramPairs)
    {
        for (int i = 0; i < paramPairs.Length; i += 2)
            value = value.Replace("$" + paramPairs[i], paramPairs[i + 1]);
        return value;
    }

    void readTable(string url)
    {
        var texts = activity.readJson($"{url}.json", parseTexts);
        foreach (var (key, text) in texts ?? [])
            textsDictionary[key] = text;
        loaded = texts is not null;
        onTextsLoadedAction?.Invoke();
    }

    static List<(string key, string text)> parseTexts(JsonElement table) =>
        [.. table.GetProperty("texts").EnumerateObject().Select(entry => (entry.Name, parseText(entry.Value)))];

    // The format knows one escape only, the line break; every other backslash belongs to the text.
    static string parseText(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? value.GetRawText()[1..^1].Replace(@"\n", "\n")
        : throw new FormatException($"{value} is not a text.");
}
