namespace Brimble.Playtest;

/// <summary>A saved game in memory. As on disk, what is set counts only once it has been saved.</summary>
sealed class MemoryPreferences : IPreferences
{
    public readonly Dictionary<string, object> stored = [];

    readonly Dictionary<string, object> unsaved = [];

    public int savesCount { get; private set; }

    /// <summary>A stored integer or string; null takes the key away.</summary>
    public object? this[string key]
    {
        get => stored.GetValueOrDefault(key);
        set
        {
            if (value is null)
                stored.Remove(key);
            else
                stored[key] = value;
        }
    }

    public int? getInt(string key) => find(key) as int?;

    public string? getString(string key) => find(key) as string;

    public void setInt(string key, int value) => unsaved[key] = value;

    public void setString(string key, string value) => unsaved[key] = value;

    public void save()
    {
        foreach (var (key, value) in unsaved)
            stored[key] = value;
        unsaved.Clear();
        savesCount++;
    }

    object? find(string key) => unsaved.GetValueOrDefault(key) ?? this[key];
}
