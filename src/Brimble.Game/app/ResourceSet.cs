namespace com.nelo.brimble2;

/// <summary>
/// The pictures, figures and sounds of one scene. Declare them, then <see cref="load"/>: it waits for all that they
/// need, announces that once, and <see cref="destroy"/> releases it again.
/// </summary>
/// <param name="commonAtlas">The shared atlas, which the set uses and does not own; null before it is loaded.</param>
sealed class ResourceSet(
    Activity activity, TexturesProvider texturesProvider, SoundsProvider soundsProvider,
    TexturesAtlas? commonAtlas = null)
{
    public const string COMMON = "common/images";

    readonly OrderedDictionary<string, List<SimpleSprite>> spritesByAtlas = [];
    readonly Dictionary<string, TexturesAtlas> atlases = [];
    readonly List<(string url, DragonBonesLoader loader)> skeletons = [];
    (string id, string url)? soundsLib;
    Action? onResourcesLoaded;
    int atlasesAnswered;
    bool destroyed;

    /// <summary>For a scene that only shows something: a lost atlas leaves it blank, but not stuck.</summary>
    public bool picturesAreOptional { get; set; }

    /// <summary>Declares a sprite. It has no size until the set is loaded, unless it is of the common atlas.</summary>
    public SimpleSprite sprite(string atlasUrl, string name, int cols = 1, int rows = 1, Vector2 pivot = default) =>
        sprite(atlasUrl, new SimpleSprite(name, cols, rows).setPivotPoint(pivot));

    /// <inheritdoc cref="sprite(string, string, int, int, Vector2)"/>
    public SimpleSprite sprite(string atlasUrl, SimpleSprite sprite)
    {
        if (findAtlas(atlasUrl) is { } atlas)
            sprite.cutFrom(atlas);
        else if (!spritesByAtlas.TryAdd(atlasUrl, [sprite]))
            spritesByAtlas[atlasUrl].Add(sprite);
        return sprite;
    }

    /// <summary>Declares the sprites that are called <paramref name="name"/> and 1, 2 and so on.</summary>
    public SimpleSprite[] sprites(
        string atlasUrl, string name, int count, int cols = 1, int rows = 1, Vector2 pivot = default) =>
        [.. Enumerable.Range(1, count).Select(number => sprite(atlasUrl, name + number, cols, rows, pivot))];

    /// <summary>Declares a skeleton, such as "gameTobo_ske", to build figures from once the set is loaded.</summary>
    public DragonBonesLoader skeleton(string url, IReadOnlyDictionary<string, SimpleSprite> spriteMap)
    {
        var loader = new DragonBonesLoader(activity);
        loader.init(spriteMap);
        loader.onLoaded += checkResourcesLoaded;
        skeletons.Add((url, loader));
        return loader;
    }

    /// <summary>Declares a skeleton whose pictures are all regions of one atlas, named as in its rig.</summary>
    public DragonBonesLoader skeleton(string url, string atlasUrl, params string[] names) =>
        skeleton(url, new SpriteMap(this).with(atlasUrl, names));

    public void sounds(string libId, string url) => soundsLib = (libId, url);

    /// <summary>A set with nothing to wait for announces itself at once; one that lacks a file never does.</summary>
    public void load(Action onLoaded)
    {
        onResourcesLoaded = onLoaded;
        foreach (string url in spritesByAtlas.Keys)
            texturesProvider.loadTexturesAtlas(url, atlas => onTexturesAtlasLoaded(url, atlas));
        foreach (var (url, loader) in skeletons)
            loader.load(url);
        if (soundsLib is var (libId, libUrl))
        {
            soundsProvider.onSoundsLibLoaded += onSoundsLibLoaded;
            soundsProvider.loadSoundsLib(libId, libUrl);
        }
        checkResourcesLoaded();
    }

    /// <summary>An atlas that some sprite of this set was declared in, once the set is loaded.</summary>
    public TexturesAtlas atlas(string url) => findAtlas(url) ?? throw new InvalidOperationException($"No atlas {url}");

    public void destroy()
    {
        destroyed = true;
        onResourcesLoaded = null;
        foreach (var atlas in atlases.Values)
            atlas.destroy();
        atlases.Clear();
        skeletons.ForEach(each => each.loader.destroy());
        soundsProvider.onSoundsLibLoaded -= onSoundsLibLoaded;
        if (soundsLib is var (libId, _))
            soundsProvider.unloadSoundsLib(libId);
    }

    TexturesAtlas? findAtlas(string url) => url == commonAtlas?.url ? commonAtlas : atlases.GetValueOrDefault(url);

    void onTexturesAtlasLoaded(string url, TexturesAtlas? atlas)
    {
        if (destroyed || (atlas is null && !picturesAreOptional))
        {
            atlas?.destroy();
            return;
        }

        atlasesAnswered++;
        if (atlas is not null)
            atlases[url] = atlas;
        foreach (var sprite in spritesByAtlas[url])
            sprite.cutFrom(atlas);
        checkResourcesLoaded();
    }

    void onSoundsLibLoaded(string _) => checkResourcesLoaded();

    void checkResourcesLoaded()
    {
        if (atlasesAnswered < spritesByAtlas.Count || !skeletons.TrueForAll(each => each.loader.loaded))
            return;
        if (soundsLib is var (libId, _) && !soundsProvider.isLibLoaded(libId))
            return;

        var announce = onResourcesLoaded;
        onResourcesLoaded = null;
        announce?.Invoke();
    }
}
