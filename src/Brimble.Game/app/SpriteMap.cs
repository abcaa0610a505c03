namespace com.nelo.brimble2;

/// <summary>The pictures of one figure, by the names that its rig gives them. A name given again is replaced.</summary>
sealed class SpriteMap(ResourceSet set) : Dictionary<string, SimpleSprite>
{
    public const int FACE_FRAMES = 3;

    const int HAND_FRAMES = 2;

    /// <summary>Adds regions under their own names: eyes and mouths of three rows, a hero's hand of two.</summary>
    public SpriteMap with(string atlasUrl, params IEnumerable<string> names)
    {
        foreach (string name in names)
            this[name] = set.sprite(atlasUrl, usualCut(name));
        return this;
    }

    /// <summary>Adds a picture whose region has another name, or another grid than the usual.</summary>
    public SpriteMap with(string name, SimpleSprite sprite)
    {
        this[name] = sprite;
        return this;
    }

    /// <summary>Faces lose a row at the top and the bottom, so that no frame shows a sliver of its neighbour.</summary>
    public static SimpleSprite usualCut(string name) =>
        isFace(name) ? new(name, 1, FACE_FRAMES, yOffset: 1, hOffset: 2)
        : name is "tobo_hand" or "pemu_hand" or "zubo_hand" ? new(name, 1, HAND_FRAMES)
        : new(name);

    public static bool isFace(string name) =>
        name.EndsWith("_eye", StringComparison.Ordinal) || name.EndsWith("_mouth", StringComparison.Ordinal);
}
