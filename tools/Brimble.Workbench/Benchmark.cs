using System.Diagnostics;

namespace Brimble.Workbench;

/// <summary>The measuring of one scene.</summary>
/// <param name="open">Starts a game in that scene.</param>
/// <param name="play">Plays it from start to end.</param>
sealed class Benchmark(string scene, Func<HeadlessHost, Player> open, Action<Player> play)
{
    const int FRAMES_BETWEEN_DRAWINGS = 7;
    const double TICK_MS = 1000.0 / IGame.TICKS_PER_SECOND;

    /// <summary>By then the save that follows the opening of a scene is over.</summary>
    const int SETTLING_FRAMES = 15 * IGame.TICKS_PER_SECOND;

    const int IDLE_FRAMES = 10 * IGame.TICKS_PER_SECOND;

    public readonly string scene = scene;

    readonly List<double> logicTimes = [];
    readonly List<double> drawTimes = [];
    readonly List<double> floorTimes = [];
    int drawCalls;

    public Figures run(Camera camera)
    {
        var idler = open(new() { renderer = camera });
        double loadMs = measureLoading(idler, camera);
        double bytesPerFrame = measureAllocation(idler, camera);
        idler.gameManager.destroy();

        var player = open(new() { renderer = camera });
        measureFrames(player, camera);
        player.gameManager.destroy();
        return new(scene, median(logicTimes), median(drawTimes), median(floorTimes), drawCalls,
            double.Round(bytesPerFrame, 1), double.Round(loadMs));
    }

    static double median(List<double> times) => double.Round(times.Order().ElementAt(times.Count / 2), 4);

    static double msSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static double time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return msSince(start);
    }

    static double measureLoading(Player player, Camera camera)
    {
        double loadMs = time(() => player.scenes.setScene(player.sceneCode));
        while (!player.scenes.scene!.isInitialized())
            loadMs += double.Max(time(() => camera.expose(() => player.wait())), TICK_MS);
        return loadMs;
    }

    static double measureAllocation(Player player, Camera camera)
    {
        Action tick = () => player.wait();
        player.wait(SETTLING_FRAMES);
        camera.expose(tick);
        // The list of what was heard grows as a scene plays sounds of its own while idle; that is the recorder's
        // allocation, not the game's, so it is given room for a sound a frame beforehand.
        var heard = player.host.audio.played;
        heard.EnsureCapacity(heard.Count + IDLE_FRAMES);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IDLE_FRAMES; frame++)
            camera.expose(tick);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IDLE_FRAMES;
    }

    /// <summary>A solid picture as fine as the game's own backdrops, so that nothing but it has to be drawn.</summary>
    static ITexture createFloorTexture(OffscreenRenderer renderer)
    {
        using var picture = new Picture(2280, 1280);
        for (int i = 0; i < picture.pixels.Length; i++)
            picture.pixels[i] = 0xFF000000 | (uint)i;
        return renderer.createTexture(picture);
    }

    static void drawFloor(IRenderer renderer, ITexture texture)
    {
        Vertex corner(int x, int y) => new(new(x * renderer.screenWidth, y * renderer.screenHeight), new(x, y));
        renderer.beginFrame();
        renderer.drawQuad(texture, corner(0, 0), corner(1, 0), corner(1, 1), corner(0, 1), Color.WHITE);
        renderer.endFrame();
    }

    void measureFrames(Player player, Camera camera)
    {
        var floor = createFloorTexture(camera.renderer);
        long start = 0;
        player.onFrameBegun += () => start = Stopwatch.GetTimestamp();
        player.onFrame += () =>
        {
            logicTimes.Add(msSince(start));
            if (player.frame % FRAMES_BETWEEN_DRAWINGS != 0)
                return;

            drawTimes.Add(time(() => camera.expose(player.gameManager.redraw)));
            drawCalls = Math.max(drawCalls, camera.renderer.drawCalls);
            floorTimes.Add(time(() => camera.expose(() => drawFloor(camera, floor))));
        };
        play(player);
        floor.destroy();
    }
}
