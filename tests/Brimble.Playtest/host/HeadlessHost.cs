namespace Brimble.Playtest;

/// <summary>A machine with no window, speaker or disk. What a game stores on it is there for the next game.</summary>
/// <example><c>new HeadlessHost { randomSeed = 7, preferences = { ["coins"] = 500 } }</c></example>
sealed class HeadlessHost : IHost
{
    public HeadlessHost()
    {
        audio = new(assets);
        renderer = nullRenderer = new(assets);
    }

    public BakedAssets assets { get; } = new();
    public RecordedAudio audio { get; }
    public MemoryPreferences preferences { get; } = new();
    public MemoryFiles dataFiles { get; } = [];

    /// <summary>The renderer, unless a real one is given.</summary>
    public NullRenderer nullRenderer { get; }

    public IRenderer renderer { get; init; }
    public InputFrame input { get; set; }
    public DateTimeOffset now { get; set; } = new(2026, 6, 15, 10, 0, 0, TimeSpan.Zero);
    public string languageCode { get; set; } = "en";
    public int randomSeed { get; set; } = 1;

    /// <summary>When false, what the assets lack is only noted in <see cref="missing"/>.</summary>
    public bool failsOnMissing { get; init; } = true;

    public HashSet<string> missing { get; } = [];
    public List<string> logLines { get; } = [];

    /// <summary>The links and packaged pages that were opened, in order.</summary>
    public List<string> links { get; } = [];

    /// <summary>Whether the game has asked to end.</summary>
    public bool hasQuit { get; set; }

    IAssets IHost.assets => assets;
    IAudio IHost.audio => audio;
    IPreferences IHost.preferences => preferences;
    IDataFiles IHost.dataFiles => dataFiles;

    public void log(string line) => logLines.Add(line);

    public void reportMissing(string line)
    {
        if (failsOnMissing)
            throw new PlaytestFailure(line);
        missing.Add(line);
    }

    public void openUrl(string url) => links.Add(url);

    public void openPage(string assetPath)
    {
        if (!assets.exists(assetPath))
            reportMissing($"Cannot read {assetPath}");
        links.Add(assetPath);
    }

    public void quit() => hasQuit = true;
}
