using System.Text.Json;

namespace com.nelo.core.misc;

/// <summary>One run of the game: its host, its random source and the work that waits for a later frame.</summary>
public sealed class Activity
{
    [ThreadStatic] static Activity? entered;

    readonly PriorityQueue<Action, (long frame, long order)> tasks = new();
    long frame;
    long tasksAdded;

    public Activity(IHost host)
    {
        this.host = host;
        random = new Random(host.randomSeed);
        enter();
    }

    public IHost host { get; }

    internal Random random { get; }

    internal static Activity current => entered ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>Makes this the run that <see cref="Math.random"/> and <see cref="Log"/> serve on this thread.</summary>
    public void enter() => entered = this;

    public void nextFrame(Action task) => afterFrames(1, task);

    public void afterFrames(int frames, Action task) => tasks.Enqueue(task, (frame + frames, tasksAdded++));

    /// <summary>Begins a frame by running the tasks that are due, in the order they were added.</summary>
    public void update()
    {
        enter();
        frame++;
        while (tasks.TryPeek(out _, out var due) && due.frame <= frame)
            tasks.Dequeue()();
    }

    /// <summary>What <paramref name="parse"/> makes of a packaged file; null, and reported, when that fails.</summary>
    public T? read<T>(string path, Func<byte[], T> parse) where T : class
    {
        if (host.assets.read(path) is not { } bytes)
        {
            host.reportMissing($"Cannot read {path}");
            return null;
        }

        try
        {
            return parse(bytes);
        }
        catch (Exception fault) when (isMalformed(fault))
        {
            host.reportMissing($"Cannot read {path}: {fault.Message}");
            return null;
        }
    }

    public T? readJson<T>(string path, Func<JsonElement, T> parse) where T : class => read(path, bytes =>
    {
        using var document = JsonDocument.Parse(bytes);
        return parse(document.RootElement);
    });

    static bool isMalformed(Exception fault) => fault is JsonException or FormatException or OverflowException
        or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException or ArgumentException;
}
