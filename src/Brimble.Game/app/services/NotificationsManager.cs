namespace com.nelo.brimble2;

/// <summary>Keeps seven reminders scheduled in the days ahead, for a player who stops coming.</summary>
sealed class NotificationsManager(IReminders reminders, SettingsManager settingsManager, TextsProvider textsProvider)
{
    const long TICKS_PER_GUARD_UNIT = 100_000_000;
    const int NEVER = 0;

    static readonly TimeSpan RESCHEDULE_PAUSE = TimeSpan.FromMinutes(30);
    static readonly TimeSpan FIRST_DELAY = new(23, 45, 0);
    static readonly int[] DAYS_AFTER_FIRST = [0, 2, 4, 7, 10, 15, 20];
    static readonly string[] MESSAGES = ["push_0", "push_1", "push_2", "push_3", "push_4"];

    /// <summary>Moves the series on to start from now, unless that was done in the last half hour.</summary>
    public void checkToPrepareMessage()
    {
        var now = settingsManager.now;
        if (!textsProvider.loaded || isGuarded(now))
            return;

        settingsManager.lastPushTime = toGuard(now + RESCHEDULE_PAUSE);
        settingsManager.saveState();
        reminders.replaceAll(Array.ConvertAll(DAYS_AFTER_FIRST, days => remindAt(now.AddDays(days) + FIRST_DELAY)));
    }

    static int toGuard(DateTime time) => unchecked((int)(time.Ticks / TICKS_PER_GUARD_UNIT));

    Reminder remindAt(DateTime time) => new(textsProvider.getText(MESSAGES[Math.randomInt(MESSAGES.Length)]), time);

    // The guard turns negative in 2042; the wrapped difference stays right across that.
    bool isGuarded(DateTime now) =>
        settingsManager.lastPushTime != NEVER && unchecked(settingsManager.lastPushTime - toGuard(now)) >= 0;
}
