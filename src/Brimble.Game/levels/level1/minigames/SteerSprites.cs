namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The driving game's pictures at full size, some of which the toy has in small by the same names.</summary>
sealed class SteerSprites(ResourceSet set, string atlas)
{
    public readonly SimpleSprite steer_black = set.sprite(atlas, "steer_black");
    public readonly SimpleSprite steer_progress = set.sprite(atlas, "steer_progress");
    public readonly SimpleSprite steer_base = set.sprite(atlas, "steer_base");
    public readonly SimpleSprite steer_progress_star = set.sprite(atlas, "steer_progress_star", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_wheel = set.sprite(atlas, "steer_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_small_wheel = set.sprite(atlas, "steer_small_wheel", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_star = set.sprite(atlas, "steer_star", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_car = set.sprite(atlas, "steer_car", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_middle = set.sprite(atlas, "steer_middle", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_bridge = set.sprite(atlas, "steer_bridge", pivot: new(-0.17f, 0.5f));
    public readonly SimpleSprite steer_panel = set.sprite(atlas, "steer_panel");
    public readonly SimpleSprite steer_control = set.sprite(atlas, "steer_control", pivot: Pivot.CENTER);
    public readonly SimpleSprite steer_hand = set.sprite(atlas, "steer_hand");

    /// <summary>Also holds the map of the track's walls, which is never drawn.</summary>
    public TexturesAtlas texturesAtlas => set.atlas(atlas);
}
