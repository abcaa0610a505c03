namespace com.nelo.brimble2;

/// <summary>What the title menu has to announce.</summary>
enum PromoKind
{
    PROMO_NONE,
    PROMO_KIND_NEW_LEVEL,
    PROMO_KIND_NEW_GAME,
    PROMO_KIND_NEW_APP,
}
