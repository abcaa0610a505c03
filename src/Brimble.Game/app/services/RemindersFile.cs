/*
 * Turns the reminders into one JSON document, a channel and an array of texts with their times,
 * and writes it under a fixed name. Nothing is read back or merged, so a call must bring the full
 * schedule; an empty list gives an empty array.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace com.nelo.brimble2;

/// <summary>The schedule of reminders as a file in the data directory; on a desktop nothing delivers them.</summary>
sealed class RemindersFile(IDataFiles dataFiles) : IReminders
{
    public const string FILE_NAME = "reminders.json";

    const string CHANNEL_ID = "Brimble2";

    static readonly JsonSerializerOptions READABLE =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public void replaceAll(ReadOnlySpan<Reminder> reminders)
    {
        var schedule = new JsonArray();
        // The format "s" is the same in every culture, and drops fractions of a second and the
        // time zone.
        foreach (var (text, fireTime) in reminders)
            schedule.Add((JsonNode)new JsonObject { ["fireTime"] = fireTime.ToString("s"), ["text"] = text });

        var channel = new JsonObject
        {
            ["id"] = CHANNEL_ID,
            ["name"] = "Default Channel",
            ["description"] = "Generic notifications",
        };
        var file = new JsonObject { ["channel"] = channel, ["reminders"] = schedule };
        dataFiles.write(FILE_NAME, file.ToJsonString(READABLE));
    }
}
