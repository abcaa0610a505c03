namespace com.nelo.brimble2;

/// <summary>
/// One pass over the saved game, in either direction, so that each key is named once. On loading, a value that is
/// absent, of the wrong kind or out of range leaves the default that the variable already holds.
/// </summary>
readonly struct StoredValues(IPreferences preferences, bool saving)
{
    public bool isSaving => saving;

    /// <summary>The largest count that is believed; it leaves room to add to without overflowing.</summary>
    public const int MAX_COUNT = 999_999_999;

    public void number(string key, ref int value, int min = int.MinValue, int max = int.MaxValue)
    {
        if (saving)
            preferences.setInt(key, value);
        else if (preferences.getInt(key) is { } stored && min <= stored && stored <= max)
            value = stored;
    }

    public void count(string key, ref int value, int max = MAX_COUNT) => number(key, ref value, 0, max);

    public void numbers(string keyPrefix, Span<int> values)
    {
        for (int i = 0; i < values.Length; i++)
            number(keyPrefix + i, ref values[i]);
    }

    public void flag(string key, ref bool value)
    {
        int stored = value ? 1 : 0;
        number(key, ref stored);
        value = stored == 1;
    }

    public void text(string key, ref string value)
    {
        if (saving)
            preferences.setString(key, value);
        else
            value = preferences.getString(key) ?? value;
    }
}
