/*
 * Requests the menu's sprites and the bonus icon's skeleton while the object is being built, from
 * one atlas for the menu and another for the promo popup. The pivots given here fix which point of
 * a picture the coordinates in the drawing code refer to, so a changed pivot moves the picture
 * wherever it is drawn and changes the point it scales around.
 */
namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The pictures and figures of the title menu and of its two popups.</summary>
/// <param name="subtitle">The region that holds the subtitle in the player's language.</param>
sealed class SceneResources(ResourceSet set, string subtitle)
{
    const string ATLAS = "introMain/images";
    const string PROMO = "promo/images";

    public readonly SimpleSprite bg1 = set.sprite(ATLAS, "bg1");
    public readonly SimpleSprite bg2 = set.sprite(ATLAS, "bg2");
    public readonly SimpleSprite title = set.sprite(ATLAS, "title", pivot: Pivot.CENTER);
    /// <summary>
    /// The region's name comes from the translated texts, so each language's text has to name a
    /// region of this atlas.
    /// </summary>
    public readonly SimpleSprite title2 = set.sprite(ATLAS, subtitle, pivot: Pivot.CENTER);
    public readonly SimpleSprite title_num = set.sprite(ATLAS, "title_num");
    public readonly SimpleSprite title_num_shadow = set.sprite(ATLAS, "title_num_shadow");
    public readonly SimpleSprite ball = set.sprite(ATLAS, "ball", pivot: Pivot.CENTER);
    public readonly SimpleSprite ball_rope = set.sprite(ATLAS, "ball_rope", pivot: Pivot.TOP);
    /// <summary>
    /// LightRays maps its own origin to the middle of this picture, in line with the centre pivot.
    /// </summary>
    public readonly SimpleSprite light = set.sprite(ATLAS, "light", pivot: Pivot.CENTER);
    /// <summary>
    /// Bottom left corner: the loudspeaker stands on it while it stretches, and the mirrored one
    /// reaches inwards from the right.
    /// </summary>
    public readonly SimpleSprite dynamic_base = set.sprite(ATLAS, "dynamic_base", pivot: new(0, 1));
    public readonly SimpleSprite dynamic_1 = set.sprite(ATLAS, "dynamic_1", pivot: Pivot.CENTER);
    public readonly SimpleSprite dynamic_2 = set.sprite(ATLAS, "dynamic_2", pivot: Pivot.CENTER);
    /// <summary>
    /// The frame count is the constant at which MoreGamesIcon wraps its index, so the two cannot
    /// drift apart.
    /// </summary>
    public readonly SimpleSprite more_games_icon =
        set.sprite(ATLAS, "more_games_icon", MoreGamesIcon.PICTURES, pivot: Pivot.CENTER);
    public readonly SimpleSprite more_games_label = set.sprite(ATLAS, "more_games_label", pivot: Pivot.CENTER);
    public readonly SimpleSprite more_games_light = set.sprite(ATLAS, "more_games_light", pivot: Pivot.CENTER);
    public readonly SimpleSprite dailybonus_popup = set.sprite(ATLAS, "dailybonus_popup", pivot: Pivot.CENTER);

    public readonly SimpleSprite promo_bg = set.sprite(PROMO, "promo_bg");
    public readonly SimpleSprite promo_level_border = set.sprite(PROMO, "promo_level_border");
    public readonly SimpleSprite promo_level_icon = set.sprite(PROMO, "promo_level_icon");
    public readonly SimpleSprite promo_minigame_icon = set.sprite(PROMO, "promo_minigame_icon");
    public readonly SimpleSprite promo_app_icon = set.sprite(PROMO, "promo_app_icon");
    public readonly SimpleSprite promo_close = set.sprite(PROMO, "promo_close");
    public readonly SimpleSprite promo_tobo = set.sprite(PROMO, "promo_tobo");
    public readonly SimpleSprite promo_pemu = set.sprite(PROMO, "promo_pemu");
    public readonly SimpleSprite promo_button = set.sprite(PROMO, "promo_button");
    public readonly SimpleSprite promo_baloon = set.sprite(PROMO, "promo_baloon");

    /// <summary>
    /// DailyBonusIcon draws its label right after a slot whose sprite name contains "_overlay".
    /// Renaming that region would lose the label, and a second such name would draw it twice.
    /// </summary>
    public readonly DragonBonesLoader dailyBonusIconLoader = set.skeleton("dailyBonusIcon_ske", Hero.PEMU.sprites(set)
        .with(ATLAS, "dailybonus_icon_frame", "dailybonus_icon_overlay")
        .with(ATLAS, "dailybonus_icon_hand1", "dailybonus_icon_hand2"));
}
