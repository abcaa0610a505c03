namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The road puzzle's pictures at full size, which its board has in small by the same names.</summary>
sealed class RoadSprites(ResourceSet set, string atlas)
{
    public readonly SimpleSprite background = set.sprite(atlas, "road_bg");
    public readonly SimpleSprite road = set.sprite(atlas, "road_cell", 2, pivot: Pivot.CENTER);
    public readonly SimpleSprite stone = set.sprite(atlas, "road_stone", pivot: Pivot.CENTER);
    public readonly SimpleSprite key = set.sprite(atlas, "road_key", pivot: Pivot.CENTER);
    public readonly SimpleSprite car = set.sprite(atlas, "road_car", pivot: Pivot.CENTER);
    public readonly SimpleSprite frame = set.sprite(atlas, "road_frame");
}
