namespace Brimble.Tests;

/// <summary>An empty folder that goes with the test.</summary>
sealed class TempFolder : IDisposable
{
    public readonly string path = Directory.CreateTempSubdirectory("brimble-").FullName;

    public string this[string name] => Path.Combine(path, name);

    public void Dispose() => Directory.Delete(path, recursive: true);
}
