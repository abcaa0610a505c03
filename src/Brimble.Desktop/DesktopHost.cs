using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>The player's computer as the game sees it, and the loop that ticks it thirty times a second.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    static readonly TimeSpan TICK = TimeSpan.FromSeconds(1.0 / IGame.TICKS_PER_SECOND);

    readonly GameWindow window;
    readonly Action<string> writeLine;
    readonly Mixer mixer;
    readonly Housekeeper housekeeper = new();
    readonly HashSet<string> reported = [];
    bool quitting;

    /// <param name="writeLine">Takes the log, from any thread.</param>
    public DesktopHost(GameWindow window, string dataDir, Action<string> writeLine)
    {
        this.window = window;
        this.writeLine = writeLine;
        var dataFolder = new DataFolder(dataDir, writeLine);
        dataFiles = dataFolder;
        preferences = new PreferencesFile(dataFolder);
        mixer = new(AssetFolder.BESIDE_PROGRAM, writeLine);
        window.renderer.onDamagedPicture += reportMissing;
    }

    public IRenderer renderer => window.renderer;
    public IAudio audio => mixer;
    public IAssets assets => AssetFolder.BESIDE_PROGRAM;
    public IPreferences preferences { get; }
    public IDataFiles dataFiles { get; }
    public InputFrame input { get; private set; }
    public DateTimeOffset now => DateTimeOffset.Now;
    public string languageCode { get; } = readLanguage();
    public int randomSeed { get; } = Random.Shared.Next();

    /// <summary>Plays until asked to stop, and shuts the game down come what may. False when it has crashed.</summary>
    public bool run(IGame game, CancellationToken stop = default) =>
        survive(() => loop(game, stop)) & survive(game.destroy);

    public void log(string line) => writeLine(line);

    public void reportMissing(string line)
    {
        if (reported.Add(line))
            log(line);
    }

    public void openUrl(string url) => Task.Run(async () =>
    {
        if (!await tryOpen(url))
            log($"Nothing on this computer opens {url}");
    });

    public void openPage(string assetPath)
    {
        if (AssetFolder.BESIDE_PROGRAM.locate(assetPath) is { } file)
            openUrl(new Uri(file).AbsoluteUri);
        else
            reportMissing($"Cannot read {assetPath}");
    }

    public void quit() => quitting = true;

    public void Dispose() => mixer.Dispose();

    static unsafe string readLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) ?? "en";
    }

    static async Task<bool> tryOpen(string url)
    {
        try
        {
            // There is no process when a browser that was running already has taken the link.
            using var opener = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            if (opener is not null)
                await opener.WaitForExitAsync();
            return opener is null or { ExitCode: 0 };
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    void loop(IGame game, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!quitting && !window.isClosed && !stop.IsCancellationRequested)
        {
            input = window.readInput();
            game.update();
            game.redraw();
            window.present();
            housekeeper.tidyIfDue(window.renderer.picturesCount);

            // Time lost in a stall is given up: catching up would show as a burst of fast motion.
            due += TICK;
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                due -= spare;
        }
    }

    bool survive(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault)
        {
            log($"Brimble 2 has to stop: {fault}");
            return false;
        }
    }
}
