namespace com.nelo.core.graphics;

/// <summary>Loads the atlases that are asked for, one a frame and in order, and announces each to everyone.</summary>
public sealed class TexturesProvider(Activity activity)
{
    readonly Queue<string> loadingQueue = new();

    /// <summary>Raised once for each request, on a later frame; the atlas is null when it cannot be read.</summary>
    public event Action<string, TexturesAtlas?>? onTexturesAtlasLoaded;

    public void loadTexturesAtlas(string url)
    {
        loadingQueue.Enqueue(url);
        if (loadingQueue.Count == 1)
            activity.nextFrame(loadNextFile);
    }

    void loadNextFile()
    {
        string url = loadingQueue.Peek();
        var atlas = TexturesAtlas.read(activity, url);
        onTexturesAtlasLoaded?.Invoke(url, atlas);
        loadingQueue.Dequeue();
        if (loadingQueue.Count > 0)
            activity.nextFrame(loadNextFile);
    }
}
