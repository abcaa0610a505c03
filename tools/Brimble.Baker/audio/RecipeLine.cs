/*
 * Splits the tokens once, at the first ">", and hands out settings by name. Reading goes through
 * text, which notes the name in asked, and unused lists the settings that remain.
 */
namespace Brimble.Baker;

/// <summary>One line of a recipe: plain words, "name=value" settings, and the sox effects after a "&gt;".</summary>
sealed class RecipeLine
{
    readonly Dictionary<string, string> settings = [];
    readonly HashSet<string> asked = [];

    public RecipeLine(string[] tokens)
    {
        var own = tokens.TakeWhile(token => token != ">").ToArray();
        kind = own[0];
        words = [.. own.Skip(1).Where(token => !token.Contains('='))];
        effects = [.. tokens.Skip(own.Length).Where(token => token != ">")];
        // A setting given twice keeps the later value.
        foreach (var pair in own.Select(token => token.Split('=')).Where(pair => pair.Length == 2))
            settings[pair[0]] = pair[1];
    }

    public string kind { get; }
    public string[] words { get; }
    public string[] effects { get; }

    /// <summary>The settings that nothing has read, which after rendering are the misspelt ones.</summary>
    public IEnumerable<string> unused => settings.Keys.Except(asked);

    /// <summary>
    /// Testing for a setting does not count as reading it, so one that is only tested still shows
    /// up in unused.
    /// </summary>
    public bool has(string name) => settings.ContainsKey(name);

    public string text(string name, string? fallback = null)
    {
        asked.Add(name);
        return settings.GetValueOrDefault(name) ?? fallback ?? throw new FormatException($"{kind} needs {name}=");
    }

    public double number(string name) => double.Parse(text(name));

    public double number(string name, double fallback) => has(name) ? number(name) : fallback;

    /// <summary>
    /// An empty text gives an empty array, which is how Synth gets no body when the setting is left
    /// out.
    /// </summary>
    public double[] numbers(string name, string? fallback = null) =>
        [.. text(name, fallback).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];

    public Curve curve(string name, string? fallback = null) => new(text(name, fallback));
}
