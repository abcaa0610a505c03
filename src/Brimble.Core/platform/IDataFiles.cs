namespace com.nelo.core.platform;

/// <summary>Small text files beside the saved progress. Neither call throws.</summary>
public interface IDataFiles
{
    /// <summary>The file's text, or null when it is absent or cannot be read.</summary>
    string? read(string name);

    /// <summary>Replaces the file; a failure is logged.</summary>
    void write(string name, string text);
}
