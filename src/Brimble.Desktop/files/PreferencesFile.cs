using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimble.Desktop;

/// <summary>The player's progress, as one flat JSON object with the save before it kept as a backup.</summary>
sealed class PreferencesFile : IPreferences
{
    public const string NAME = "preferences.json";
    public const string BACKUP_NAME = "preferences.json.bak";

    static readonly JsonSerializerOptions READABLE = new() { WriteIndented = true };

    readonly DataFolder folder;
    readonly JsonObject values;

    /// <summary>Damaged files that could not be moved away. Somebody may mend them: no save goes over them.</summary>
    readonly List<string> inTheWay = [];

    public PreferencesFile(DataFolder folder)
    {
        this.folder = folder;

        // The file may also be absent: it was set aside and no save followed, or Windows stopped halfway through one.
        values = load(NAME) ?? load(BACKUP_NAME) ?? [];
    }

    public int? getInt(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public string? getString(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public void setInt(string key, int value) => values[key] = value;

    public void setString(string key, string value) => values[key] = value;

    public void save()
    {
        inTheWay.RemoveAll(folder.setAside);
        if (inTheWay.Count == 0)
            folder.replace(NAME, values.ToJsonString(READABLE), BACKUP_NAME);
    }

    static JsonObject? parse(string text)
    {
        try
        {
            // A node is only read when it is first used; writing it out finds every fault now.
            var parsed = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            parsed?.ToJsonString();
            return parsed as JsonObject;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    JsonObject? load(string name)
    {
        if (!File.Exists(folder.pathOf(name)))
            return null;

        var loaded = folder.read(name) is { } text ? parse(text) : null;
        if (loaded is null && !folder.setAside(name))
            inTheWay.Add(name);
        return loaded;
    }
}
