/*
 * Reads a JSON object once, when the instance is built, and answers typed lookups from it. No
 * text, broken JSON, an absent key or a value of the wrong kind all end as null, so the caller's
 * own default holds.
 */
using System.Text.Json;

namespace com.nelo.brimble2;

/// <summary>A JSON object in the data directory that plays the configuration server.</summary>
sealed class RemoteConfigFile(IDataFiles dataFiles) : IRemoteConfig
{
    public const string FILE_NAME = "remote-settings.json";

    readonly JsonElement root = parse(dataFiles.read(FILE_NAME));

    /// <summary>
    /// A fraction such as 2.5, or a number beyond 32 bits, also gives null.
    /// </summary>
    public int? getInt(string key) =>
        find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number) ? number : null;

    public bool? getBool(string key) =>
        find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : null;

    static JsonElement parse(string? text)
    {
        try
        {
            return text is null ? default : JsonElement.Parse(text);
        }
        catch (JsonException fault)
        {
            Log.write($"Cannot read {FILE_NAME}: {fault.Message}");
            return default;
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object, the
    /// default element included.
    /// </summary>
    JsonElement find(string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var value) ? value : default;
}
