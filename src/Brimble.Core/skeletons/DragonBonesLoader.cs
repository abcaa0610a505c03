namespace com.nelo.core.skeletons;

/// <summary>Reads one skeleton file and builds figures from it, drawn with the sprites that it was given.</summary>
public sealed class DragonBonesLoader(Activity activity)
{
    Skeleton? skeleton;
    IReadOnlyDictionary<string, SimpleSprite>? sprites;
    int request;

    /// <summary>Raised once for each load, on a later frame; <see cref="loaded"/> tells how it went.</summary>
    public event Action? onLoaded;

    public bool loaded => skeleton is not null;

    public void load(string url)
    {
        skeleton = null;
        int thisRequest = ++request;
        activity.nextFrame(() =>
        {
            if (thisRequest != request)
                return;
            skeleton = activity.readJson($"Animations/{url}.json", file => SkeletonReader.read(url, file));
            onLoaded?.Invoke();
        });
    }

    /// <summary>Names the sprite of each picture for the figures built from now on; any other draws nothing.</summary>
    public void init(IReadOnlyDictionary<string, SimpleSprite> sprites) => this.sprites = sprites;

    /// <summary>Gives a new figure its own skeleton and starts it.</summary>
    public T initArmatureComponent<T>(T figure) where T : ArmatureComponent
    {
        if (skeleton is null || sprites is null)
            Log.missing($"No skeleton is ready for {typeof(T).Name}");
        else
            figure.attach(skeleton, sprites);
        return figure;
    }

    /// <summary>Forgets the file, or the request for it. Figures that are already built go on working.</summary>
    public void destroy()
    {
        request++;
        (skeleton, sprites) = (null, null);
    }
}
