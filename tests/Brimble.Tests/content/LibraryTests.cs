/*
 * Loads the sound libraries for one language on a host without a screen, plays the sounds that the
 * game's table names, and compares the names with the packaged files. It fails both for a clip
 * that is missing and for one that nothing names.
 */
using com.nelo.brimble2;
using com.nelo.core.sounds;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Every sound library loads in every language, with exactly the clips that the game names.</summary>
public sealed class LibraryTests
{
    static readonly string[] SCENE_LIBRARIES =
    [
        .. Enumerable.Range(1, 14).Select(chapter => $"level{chapter}"),
        "gameBikes", "gameCatcher", "gameNinja", "gameVolleyball",
    ];

    public static TheoryData<string> languages => [.. SettingsManager.LANG_ORDER];

    [Theory]
    [MemberData(nameof(languages))]
    public void everyLibraryLoadsAndTheClipsAreExactlyThoseThatTheGameNames(string language)
    {
        var host = new HeadlessHost();
        var activity = new Activity(host);
        var provider = new SoundsProvider(activity);
        string[] urls =
            ["Sounds/common", "Voices/common", $"Voices/{language}", .. SCENE_LIBRARIES.Select(id => $"Sounds/{id}")];
        foreach (var url in urls)
            provider.loadSoundsLib(url, url);
        // The libraries count as loaded only once the activity has been updated, so this comes
        // before the check.
        activity.update();
        Assert.All(urls, url => Assert.True(provider.isLibLoaded(url)));

        var table = new GameSounds(provider);
        var fields = Array.ConvertAll(typeof(GameSounds).GetFields(), field => field.GetValue(table));
        // Playing goes through the provider, so the host's record shows the clips it really
        // resolved for this language.
        foreach (var name in fields.OfType<Sound>().SelectMany(sound => sound.soundIds).Distinct())
            provider.playSound(name, loop: false);

        // A name without a dot is common to all languages, and one with a dot belongs to the
        // language after it.
        var packaged = Clip.files("Sounds", "Voices", "Music").Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(clip => !clip.Contains('.') || clip.EndsWith($".{language}"));
        Assert.Equal(packaged.Order(), host.audio.played.Concat(fields.OfType<string>()).Order());
    }
}
