namespace Brimble.Playtest;

/// <summary>A data directory in memory: the text of each file by its name.</summary>
sealed class MemoryFiles : Dictionary<string, string>, IDataFiles
{
    public string? read(string name) => this.GetValueOrDefault(name);

    public void write(string name, string text) => this[name] = text;
}
