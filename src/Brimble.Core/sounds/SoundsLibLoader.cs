using System.Text.Json;

namespace com.nelo.core.sounds;

/// <summary>Fills a library from its file. The clips lie in the folder that the library's path begins with.</summary>
static class SoundsLibLoader
{
    /// <summary>False when the library's file cannot be read.</summary>
    public static bool load(Activity activity, SoundsLib soundsLib)
    {
        if (activity.readJson($"{soundsLib.url}.json", parseSounds) is not { } entries)
            return false;

        string folder = soundsLib.url.Split('/')[0];
        foreach (var (name, fileName, volume) in entries)
        {
            string path = $"{folder}/{fileName}.ogg";
            var audioSource = activity.host.audio.loadSound(path);
            if (audioSource is null)
                activity.host.reportMissing($"Cannot read {path}");
            soundsLib.addSound(name, new(audioSource, volume));
        }
        return true;
    }

    static List<(string name, string fileName, float volume)> parseSounds(JsonElement library) =>
        [.. library.GetProperty("sounds").EnumerateObject().DistinctBy(sound => sound.Name).Select(parseSound)];

    static (string, string, float) parseSound(JsonProperty sound) => (
        sound.Name,
        sound.Value.TryGetProperty("fileName", out var fileName) ? fileName.ToString() : sound.Name,
        sound.Value.TryGetProperty("volume", out var volume) ? volume.GetSingle() : 1);
}
