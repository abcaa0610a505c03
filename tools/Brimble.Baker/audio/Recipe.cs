namespace Brimble.Baker;

/// <summary>How one clip is made: a heading with its name and overall settings, and the layers to mix.</summary>
sealed record Recipe(RecipeLine heading, List<RecipeLine> layers)
{
    public string name => heading.kind.Trim('[', ']');

    public bool isLoop => heading.words.Contains("loop");

    public bool isSpoken => layers.Any(layer => layer.kind == "say");

    /// <summary>Reads a recipe file. "name = ..." defines a shorthand, "$name" uses it, "$name*4" repeats it.</summary>
    public static List<Recipe> parse(string text)
    {
        var shorthands = new Dictionary<string, string[]>();
        var recipes = new List<Recipe>();
        foreach (var tokens in statements(text))
        {
            string[] expanded = [.. tokens.SelectMany(token => expand(token, shorthands))];
            if (expanded is [var name, "=", .. var meaning])
                shorthands[name] = meaning;
            else if (expanded[0].StartsWith('['))
                recipes.Add(new(new(expanded), []));
            else if (recipes.Count > 0)
                recipes[^1].layers.Add(new(expanded));
            else
                throw new FormatException($"\"{tokens[0]}\" stands before the first [name]");
        }
        return recipes;
    }

    // An indented line goes on from the one above it.
    static IEnumerable<string[]> statements(string text) => text.ReplaceLineEndings("\n").Replace("\n ", " ")
        .Split('\n')
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(tokens => tokens.Length > 0 && tokens[0] != "#");

    static IEnumerable<string> expand(string token, Dictionary<string, string[]> shorthands)
    {
        if (!token.StartsWith('$'))
            return [token];

        var parts = token[1..].Split('*');
        var meaning = shorthands.GetValueOrDefault(parts[0]) ?? throw new FormatException($"{token} is not defined");
        return Enumerable.Repeat(meaning, parts.Length > 1 ? int.Parse(parts[1]) : 1).SelectMany(tokens => tokens);
    }
}
