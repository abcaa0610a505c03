namespace com.nelo.core.graphics;

/// <summary>Loads the atlases that are asked for, one a frame and in order.</summary>
public sealed class TexturesProvider(Activity activity)
{
    readonly Queue<(string url, Action<TexturesAtlas?> onTexturesAtlasLoaded)> loadingQueue = new();

    /// <summary>Hands the atlas over on a later frame, or null when it cannot be read.</summary>
    public void loadTexturesAtlas(string url, Action<TexturesAtlas?> onTexturesAtlasLoaded)
    {
        loadingQueue.Enqueue((url, onTexturesAtlasLoaded));
        if (loadingQueue.Count == 1)
            activity.nextFrame(loadNextFile);
    }

    void loadNextFile()
    {
        var (url, onTexturesAtlasLoaded) = loadingQueue.Peek();
        onTexturesAtlasLoaded(TexturesAtlas.read(activity, url));
        loadingQueue.Dequeue();
        if (loadingQueue.Count > 0)
            activity.nextFrame(loadNextFile);
    }
}
