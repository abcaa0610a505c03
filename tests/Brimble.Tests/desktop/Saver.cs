using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>
/// The program that the test assembly is when it is run by itself: it holds the data folder and saves progress as fast
/// as it can until it is killed, and says after each save that it has finished.
/// </summary>
static class Saver
{
    public const string VERB = "save-until-killed";

    /// <summary>As many values as a player's progress has, so that a save takes as long as a real one.</summary>
    const int VALUES = 2000;

    const string COUNT = "saves";

    static int Main(string[] args)
    {
        if (args is not [VERB, var dataDir])
            return 2;

        // Held as the game holds it, so that each start after a kill shows that the kill left the folder free.
        using var held = FolderLock.take(dataDir);
        var preferences = new PreferencesFile(new DataFolder(dataDir, Console.Error.WriteLine));
        for (int count = (preferences.getInt(COUNT) ?? 0) + 1; ; count++)
        {
            for (int value = 0; value < VALUES; value++)
                preferences.setInt($"level_{value / 100}_state{value % 100}", count);
            preferences.setInt(COUNT, count);
            preferences.save();
            Console.WriteLine(count);
        }
    }

    /// <summary>The number of the save in that folder, as the game would load it, and what loading it logged.</summary>
    public static (int? count, List<string> log) load(string dataDir)
    {
        List<string> log = [];
        return (new PreferencesFile(new DataFolder(dataDir, log.Add)).getInt(COUNT), log);
    }
}
