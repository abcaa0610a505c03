namespace com.nelo.brimble2.scenes.game;

/// <summary>A chapter's pictures for its keypads, which every chapter names alike.</summary>
/// <param name="colors">How many colours of key the chapter has.</param>
/// <param name="lights">Whether its keypads have the lamp that turns from red to green; without it none is drawn.</param>
sealed class KeypadSprites(ResourceSet set, string atlas, int colors = 1, bool lights = true)
{
    public readonly SimpleSprite background = set.sprite(atlas, "elock_bg");
    public readonly SimpleSprite buttonsSprite = set.sprite(atlas, "elock_buttons", colors, pivot: Pivot.CENTER);
    public readonly SimpleSprite? lightsSprite = lights ? set.sprite(atlas, "elock_lights", 2) : null;
    public readonly SimpleSprite? lightsBgSprite = lights ? set.sprite(atlas, "elock_light_bg") : null;
}
