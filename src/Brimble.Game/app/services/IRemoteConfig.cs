namespace com.nelo.brimble2;

/// <summary>Values that can be tuned without a new build; null where there is none of that key and kind.</summary>
interface IRemoteConfig
{
    int? getInt(string key);
    bool? getBool(string key);
}
