namespace com.nelo.brimble2;

/// <summary>Keeps reminders while the game is closed.</summary>
interface IReminders
{
    /// <summary>Cancels every reminder of the game and schedules these instead.</summary>
    void replaceAll(ReadOnlySpan<Reminder> reminders);
}
