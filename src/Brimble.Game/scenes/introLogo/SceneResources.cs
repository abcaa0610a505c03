/*
 * Asks the set for each logo picture while the object is being built, which the scene does before
 * it starts the set's load.
 */
namespace com.nelo.brimble2.scenes.introLogo;

/// <summary>The pictures of the maker's logo.</summary>
sealed class SceneResources(ResourceSet set)
{
    const string ATLAS = "introLogo/images";

    public readonly SimpleSprite background = set.sprite(ATLAS, "background");
    public readonly SimpleSprite logo_text1 = set.sprite(ATLAS, "logo_text1", pivot: Pivot.CENTER);
    public readonly SimpleSprite logo_text2 = set.sprite(ATLAS, "logo_text2", pivot: Pivot.CENTER);
    public readonly SimpleSprite puffo_big = set.sprite(ATLAS, "puffo_big", pivot: new(0.5f, 0.92f));
    public readonly SimpleSprite puffo_big_eye = set.sprite(ATLAS, eyes("puffo_big_eye"));
    /// <summary>
    /// The pivot lies low in the picture, so the swelling goes mostly upwards.
    /// </summary>
    public readonly SimpleSprite puffo_small = set.sprite(ATLAS, "puffo_small", pivot: new(0.5f, 0.86f));
    /// <summary>
    /// The eyes are drawn at the body's point and scale, so this pivot is what keeps them in place
    /// while it swells.
    /// </summary>
    public readonly SimpleSprite puffo_small_eye = set.sprite(ATLAS, eyes("puffo_small_eye").setPivotPoint(28, 101));
    public readonly SimpleSprite splash = set.sprite(ATLAS, "splash", pivot: Pivot.RIGHT);

    static SimpleSprite eyes(string name) => new(name, 1, 3, yOffset: 1, hOffset: 2);
}
