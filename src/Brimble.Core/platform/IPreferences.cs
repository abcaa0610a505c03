namespace com.nelo.core.platform;

/// <summary>Integers and strings, by key, that outlive the run once they are saved.</summary>
public interface IPreferences
{
    /// <summary>Null when the key is absent or holds something else.</summary>
    int? getInt(string key);

    /// <summary>Null when the key is absent or holds something else.</summary>
    string? getString(string key);

    void setInt(string key, int value);
    void setString(string key, string value);

    /// <summary>Stores all values or none; a failure is logged.</summary>
    void save();
}
