namespace com.nelo.brimble2;

/// <summary>The kinds of full-screen advert.</summary>
enum AdType
{
    REWARDED,
    INTERSTITIAL,
}
