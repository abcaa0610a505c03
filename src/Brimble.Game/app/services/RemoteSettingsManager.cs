namespace com.nelo.brimble2;

/// <summary>The switches that the maker can turn from afar, each with the value that holds when nobody has.</summary>
sealed class RemoteSettingsManager(IRemoteConfig config)
{
    const int REWARDED_ADS_INDEX = 4;
    const int NO_INDEX = -1;

    readonly int rewardedIndex = config.getInt("rewardedIndex") ?? NO_INDEX;

    /// <summary>When false, an interstitial advert stands in for the rewarded video.</summary>
    public bool rewardedAdsAllowed => rewardedIndex is NO_INDEX or >= REWARDED_ADS_INDEX;

    public bool level5TutorialEnabled { get; } = config.getBool("level5TutorialEnabled") ?? true;

    /// <summary>Locks nothing: every chapter that it could concern is part of the game.</summary>
    public int lastAvailableLevel { get; } = config.getInt("lastAvailableLevel") ?? 1;

    public bool newAppPromoAllowed { get; } = config.getBool("newAppPromoAllowed") ?? false;
}
