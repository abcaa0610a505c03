namespace com.nelo.core.platform;

/// <summary>The files that are packaged with the game, named by their path below the asset root.</summary>
public interface IAssets
{
    /// <summary>The file's bytes, or null when it cannot be read.</summary>
    byte[]? read(string path);
}
