namespace com.nelo.core.platform;

/// <summary>All that the game knows of the machine that it runs on.</summary>
public interface IHost
{
    IRenderer renderer { get; }
    IAudio audio { get; }
    IAssets assets { get; }
    IPreferences preferences { get; }
    IDataFiles dataFiles { get; }

    /// <summary>What the player did since the last tick.</summary>
    InputFrame input { get; }

    /// <summary>The local date and time, with its distance from UTC.</summary>
    DateTimeOffset now { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    string languageCode { get; }

    /// <summary>Fixes every random choice of the run.</summary>
    int randomSeed { get; }

    void log(string line);

    /// <summary>
    /// The game asked for a region, frame, animation, marker, sound, text or glyph that its assets lack, and went on
    /// without it. May be called on every frame.
    /// </summary>
    void reportMissing(string line);

    /// <summary>Hands a link to the system's opener; one that nothing takes is logged.</summary>
    void openUrl(string url);

    /// <summary>Shows a page that is packaged with the game, as <see cref="openUrl"/> would.</summary>
    void openPage(string assetPath);

    /// <summary>Ends the run after this tick, with the usual shut-down.</summary>
    void quit();
}
