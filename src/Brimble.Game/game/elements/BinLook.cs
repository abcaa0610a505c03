namespace com.nelo.brimble2.scenes.game;

/// <summary>The pictures of a waste bin and where they stand, with where each ball of paper lies in it.</summary>
sealed record BinLook(
    SimpleSprite bin, Vector2 binAt, SimpleSprite shadow, Vector2 shadowAt, SimpleSprite paper, Vector2[] papers);
