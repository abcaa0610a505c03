namespace com.nelo.brimble2;

/// <summary>An invitation to come back and play, and the local time at which it is due.</summary>
readonly record struct Reminder(string text, DateTime fireTime);
